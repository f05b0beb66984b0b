// Evens out skin and keeps edges: each pixel becomes the mean of those around it that are of nearly its colour.
#include "Include/Color.glsl"
#include "Include/Disk.glsl"
#include "Include/Pixels.glsl"

uniform sampler2D _MainTex;
uniform float _Radius = 0.013;  // as a share of the target's shorter side
uniform float _Tolerance = 0.3; // the difference in colour, relative to the brightness, that counts as an edge
uniform float _Detail = 0.35;   // how much of the skin's own texture stays

const int TAPS = 12;            // with more, a software renderer stops unrolling the loop and takes thrice as long
const float DARKEST_SKIN = 0.2; // in luma; below it the differences are the camera's noise

void main()
{
    vec3 center = pixelOf(_MainTex).rgb;
    float radius = toPixels(_Radius);
    // Pores and edges alike have less contrast on dark skin and in shadow.
    float edge = _Tolerance * max(luma(center), DARKEST_SKIN);

    vec4 sum = vec4(center, 1.0);
    for (int tap = 0; tap < TAPS; tap++)
    {
        vec3 neighbor = pixelOf(_MainTex, diskPoint(tap, TAPS) * radius).rgb;
        vec3 difference = (neighbor - center) / edge;
        float likeness = max(1.0 - dot(difference, difference), 0.0);
        sum += vec4(neighbor, 1.0) * likeness * likeness;
    }

    outColor = vec4(mix(sum.rgb / sum.a, center, _Detail), 1.0);
}
