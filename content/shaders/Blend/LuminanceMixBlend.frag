// The top's colour with the bottom's own light and shade: lipstick that keeps the lips' creases and highlights, and
// looks the same colour on light and on deep skin.
#include "Include/Blend.glsl"
#include "Include/Color.glsl"
#include "Include/Disk.glsl"
#include "Include/Shading.glsl"

uniform float _Shading = 1.0; // how much of the bottom's light and shade shows

vec3 blend(vec3 bottom, vec3 top)
{
    return shaded(top, mix(1.0, relativeLight(bottom), _Shading));
}
