// Covers the bottom with the top.
#include "Include/Blend.glsl"

vec3 blend(vec3 bottom, vec3 top)
{
    return top;
}
