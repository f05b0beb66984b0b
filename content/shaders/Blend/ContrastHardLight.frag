// Lays the top's light and shade over the bottom, as a harsh lamp would: where the top is darker than mid-grey it
// darkens, where it is lighter it lightens, and mid-grey changes nothing. Against Overlay, the top decides.
#include "Include/Blend.glsl"

vec3 blend(vec3 bottom, vec3 top)
{
    return hardLight(bottom, top, top);
}
