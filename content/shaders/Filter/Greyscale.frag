// The picture's brightness alone.
#include "Include/Color.glsl"
#include "Include/Pixels.glsl"

uniform sampler2D _MainTex;

void main()
{
    outColor = vec4(vec3(luma(pixelOf(_MainTex).rgb)), 1.0);
}
