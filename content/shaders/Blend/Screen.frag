// Lightens the bottom as a second lamp would. Black changes nothing.
#include "Include/Blend.glsl"

vec3 blend(vec3 bottom, vec3 top)
{
    return 1.0 - (1.0 - bottom) * (1.0 - top);
}
