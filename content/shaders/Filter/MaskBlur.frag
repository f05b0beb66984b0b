// Feathers a mask inwards from its edges. What is black stays black, because beyond its mesh a colour pass holds only
// its background, which a spreading mask would show as a fringe.
#include "Include/Disk.glsl"
#include "Include/Pixels.glsl"

uniform sampler2D _MainTex;
uniform float _Radius = 0.015; // as a share of the target's shorter side

const int PAIRS = 12;

void main()
{
    float center = pixelOf(_MainTex).r;
    // Most of a mask is black, as the cleared target is already.
    if (center == 0.0)
        discard;

    // Opposite taps cancel on a slope, so a mask that is soft already stays as it is.
    float sum = 0.0;
    for (int pair = 0; pair < PAIRS; pair++)
    {
        vec2 offset = diskPoint(pair, PAIRS) * toPixels(_Radius);
        sum += pixelOf(_MainTex, offset).r + pixelOf(_MainTex, -offset).r;
    }

    // Right on an edge, half of the disk is covered.
    float covered = sum / (2.0 * float(PAIRS) * center);
    outColor = vec4(vec3(center * smoothstep(0.5, 1.0, covered)), 1.0);
}
