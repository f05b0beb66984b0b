// Tints the bottom and keeps its black and its white. Mid-grey changes nothing.
#include "Include/Blend.glsl"

vec3 blend(vec3 bottom, vec3 top)
{
    return hardLight(bottom, top, bottom);
}
