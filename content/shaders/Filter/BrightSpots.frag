// Brightens where the lips already catch light, as a gloss does: pixels brighter than the lips' average, the more
// the nearer they are to the lips' brightest. Given the lips' mask, it shines only where the mask is full all around,
// for near its edge the lips blur into skin and teeth, which are brighter. Before there are lips to measure, nothing
// changes.
#include "Include/Color.glsl"
#include "Include/Pixels.glsl"

uniform sampler2D _MainTex;
uniform float AverageLuminance; // of the lips in the input, from 0 to 1
uniform float MaxLuminance;
uniform float _Strength = 0.5;  // how near to white the brightest spot comes
uniform sampler2D _LipMask;     // optional: the area mask of the lips; without it, transparent black
uniform float _Margin = 0.003;  // how far from the mask's edge the shine keeps, of the target's shorter side

// The strengths of the lips' mask between which the shine comes in.
const float EDGE_OF_MASK = 0.4, CORE_OF_MASK = 0.8;
const int TAPS = 8;

// How surely this is lip: the least of the mask around, over the margin.
float lipShare()
{
    vec4 mask = pixelOf(_LipMask);
    if (mask.a == 0.0)
        return 1.0;

    float least = mask.r;
    for (int tap = 0; tap < TAPS && least > EDGE_OF_MASK; tap++)
    {
        float angle = 6.2831853 * float(tap) / float(TAPS);
        least = min(least, pixelOf(_LipMask, toPixels(_Margin) * vec2(cos(angle), sin(angle))).r);
    }
    return smoothstep(EDGE_OF_MASK, CORE_OF_MASK, least);
}

void main()
{
    vec3 center = pixelOf(_MainTex).rgb;
    float shine = MaxLuminance > AverageLuminance
        ? smoothstep(AverageLuminance, MaxLuminance, luma(center)) * lipShare()
        : 0.0;
    outColor = vec4(mix(center, vec3(1.0), _Strength * shine * shine), 1.0);
}
