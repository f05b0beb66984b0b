// The top's colour with the bottom's own light and shade: lipstick that keeps the lips' creases and highlights. Like
// a real one it lets some of the lips' own depth of tone through, so that a shade reads deeper on deep lips.
#include "Include/Blend.glsl"
#include "Include/Color.glsl"
#include "Include/Disk.glsl"
#include "Include/Shading.glsl"

uniform float _Shading = 1.0; // how much of the bottom's light and shade shows
uniform float _Depth = 0.8; // how much of the bottom's depth of tone shows, as an exponent of it
uniform float _LightLuma = 0.55; // surroundings at least this light in luma show the top's colour as it is

vec3 blend(vec3 bottom, vec3 top)
{
    float surroundings = surroundingLuma(bottom);
    float depth = pow(clamp(surroundings / _LightLuma, 0.0, 1.0), _Depth);
    return shaded(top * depth, mix(1.0, relativeLight(bottom, surroundings), _Shading));
}
