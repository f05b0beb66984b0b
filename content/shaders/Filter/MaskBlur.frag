// Feathers a mask inwards from its edges. What is black stays black, because beyond its mesh a colour pass holds only
// its background, which a spreading mask would show as a fringe.
#include "Include/Disk.glsl"
#include "Include/Pixels.glsl"

uniform sampler2D _MainTex;
uniform float _Radius = 0.015; // as a share of the target's shorter side
uniform int _Taps = 32;

// Whether the mask falls off within a square of that reach. Any straight edge through it parts its corners.
bool isNearEdge(float center, float reach)
{
    const float ROUNDING = 1.0 / 255.0;
    float corners = pixelOf(_MainTex, vec2(-reach, -reach)).r + pixelOf(_MainTex, vec2(reach, -reach)).r
        + pixelOf(_MainTex, vec2(-reach, reach)).r + pixelOf(_MainTex, vec2(reach, reach)).r;
    return corners / 4.0 < center - ROUNDING;
}

void main()
{
    float center = pixelOf(_MainTex).r;
    float radius = toPixels(_Radius);

    // A software renderer runs both sides of an `if`, but it does leave a loop early.
    int taps = isNearEdge(center, ceil(radius)) ? _Taps : 0;
    float sum = 0.0;
    for (int tap = 0; tap < taps; tap++)
        sum += pixelOf(_MainTex, diskPoint(tap, taps) * radius).r;

    // Right on an edge, half of the disk is covered.
    float covered = taps > 0 ? sum / (float(taps) * center) : 1.0;
    outColor = vec4(vec3(center * smoothstep(0.5, 1.0, covered)), 1.0);
}
