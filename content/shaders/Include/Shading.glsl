// The bottom's light and shade apart from its colour, for blends that keep the skin's shape under a colour of their
// own. Includes "Include/Blend.glsl", "Include/Color.glsl" and "Include/Disk.glsl" first.

uniform float _Radius = 0.04; // of the surroundings, as a share of the target's shorter side

const int SURROUNDING_PAIRS = 12; // with more, a software renderer stops unrolling the loop and takes thrice as long
const float DARKEST_SURROUNDINGS = 0.02; // in luma; below it there is no shading to speak of

// The bottom's mean colour around here. Only what lies within the mask counts, so that skin beside the lips leaves
// their edge as it is.
vec3 surroundingColor(vec3 bottom)
{
    float radius = toPixels(_Radius);
    float strength = pixelOf(_MaskTexture).r;
    vec4 sum = vec4(bottom, 1.0) * strength; // colour times strength, and strength
    for (int pair = 0; pair < SURROUNDING_PAIRS; pair++)
    {
        vec2 offset = diskPoint(pair, SURROUNDING_PAIRS) * radius;
        float ahead = pixelOf(_MaskTexture, offset).r;
        float behind = pixelOf(_MaskTexture, -offset).r;
        sum += vec4(pixelOf(_MainTex, offset).rgb, 1.0) * ahead;
        sum += vec4(pixelOf(_MainTex, -offset).rgb, 1.0) * behind;
    }

    // The blend frame calls this only where the mask is not black, so the sum of strengths is not 0.
    return sum.rgb / sum.a;
}

// How light the bottom is around here, in luma.
float surroundingLuma(vec3 bottom)
{
    return luma(surroundingColor(bottom));
}

// How much lighter the bottom is here than around it: 1 on an even surface, less in a crease, more where light
// catches, so that the lips of a light face and of a deep one are shaded alike.
float relativeLight(vec3 bottom, float surroundings)
{
    return luma(bottom) / max(surroundings, DARKEST_SURROUNDINGS);
}

float relativeLight(vec3 bottom)
{
    return relativeLight(bottom, surroundingLuma(bottom));
}

// A colour in that relative light. Shade darkens it as a multiplication would; light brings it nearer to white in the
// same proportion, so that a highlight keeps its hue instead of burning out one channel.
vec3 shaded(vec3 color, float light)
{
    return light <= 1.0 ? color * light : 1.0 - (1.0 - color) / light;
}

