// Covers the bottom with the top's colour, keeps the bottom's shadows and flattens its highlights, as a matte cream
// does.
#include "Include/Blend.glsl"
#include "Include/Color.glsl"
#include "Include/Disk.glsl"
#include "Include/Shading.glsl"

uniform float _Highlights = 0.3; // how much of the bottom's highlights shows

vec3 blend(vec3 bottom, vec3 top)
{
    float light = relativeLight(bottom);
    return shaded(top, light > 1.0 ? 1.0 + _Highlights * (light - 1.0) : light);
}
