// Darkens the bottom as a sheet of tinted glass would. White changes nothing.
#include "Include/Blend.glsl"

vec3 blend(vec3 bottom, vec3 top)
{
    return bottom * top;
}
