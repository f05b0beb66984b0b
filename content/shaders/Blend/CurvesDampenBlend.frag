// Covers the bottom with the top's colour, keeps the bottom's shadows and flattens its highlights, as a matte cream
// does. What differs in hue from its surroundings, such as hair over the forehead, it leaves as it is.
#include "Include/Blend.glsl"
#include "Include/Color.glsl"
#include "Include/Disk.glsl"
#include "Include/Shading.glsl"

uniform float _Highlights = 0.3; // how much of the bottom's highlights shows
// 1 when the top is already in the bottom's light, as a finish's copy of a lipstick is: it then keeps its colour and
// shadows, which a second shading would darken, and only loses its shine.
uniform float _LitTop = 0.0;
// The distance between the chromaticities (colour over luma) of the bottom and its surroundings from which the cover
// begins to fade, and at which it is gone: skin in light and in shade stays below it, hair lying over skin does not.
uniform float _ForeignFrom = 0.15;
uniform float _ForeignTo = 0.32;

// A highlight of a lit top lies between its colour and white: it goes back along that line, until its luma is above
// the surroundings' by _Highlights of what it was.
vec3 dampened(vec3 top, float surroundings)
{
    float light = luma(top);
    float target = surroundings + _Highlights * (light - surroundings);
    return light > surroundings ? 1.0 - (1.0 - top) * (1.0 - target) / max(1.0 - light, DARKEST_SURROUNDINGS) : top;
}

vec3 chromaticity(vec3 color)
{
    return color / max(luma(color), DARKEST_SURROUNDINGS);
}

vec3 blend(vec3 bottom, vec3 top)
{
    vec3 surroundings = surroundingColor(bottom);
    if (_LitTop > 0.5)
        return dampened(top, luma(surroundings));
    float light = relativeLight(bottom, luma(surroundings));
    vec3 covered = shaded(top, light > 1.0 ? 1.0 + _Highlights * (light - 1.0) : light);
    float foreign = distance(chromaticity(bottom), chromaticity(surroundings));
    return mix(covered, bottom, smoothstep(_ForeignFrom, _ForeignTo, foreign));
}
