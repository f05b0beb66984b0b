#include "Include/Broken.glsl"

void main()
{
    outColor = broken();
}
