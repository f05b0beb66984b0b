// Brightens where the lips already catch light, as a gloss does: pixels brighter than the lips' average, the more
// the nearer they are to the lips' brightest. Before there are lips to measure, nothing changes.
#include "Include/Color.glsl"
#include "Include/Pixels.glsl"

uniform sampler2D _MainTex;
uniform float AverageLuminance; // of the lips in the input, from 0 to 1
uniform float MaxLuminance;
uniform float _Strength = 0.5;  // how near to white the brightest spot comes

void main()
{
    vec3 center = pixelOf(_MainTex).rgb;
    float shine = MaxLuminance > AverageLuminance
        ? smoothstep(AverageLuminance, MaxLuminance, luma(center))
        : 0.0;
    outColor = vec4(mix(center, vec3(1.0), _Strength * shine * shine), 1.0);
}
