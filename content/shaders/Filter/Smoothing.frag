// Evens out skin and keeps edges: each pixel becomes the mean of those around it that are of nearly its colour.

uniform sampler2D _MainTex;
uniform float _Radius = 0.012;   // as a share of the target's shorter side
uniform float _Tolerance = 0.14; // the distance in RGB from which on a neighbour lies across an edge

void main()
{
    const int TAPS = 8;
    const float GOLDEN_ANGLE = 2.39996323;
    vec2 reach = _Radius * min(_TargetSize.x, _TargetSize.y) / _TargetSize;
    vec3 center = texture(_MainTex, uv).rgb;
    vec4 sum = vec4(center, 1.0);
    for (int tap = 0; tap < TAPS; tap++)
    {
        vec2 offset = sqrt((tap + 0.5) / TAPS) * vec2(cos(tap * GOLDEN_ANGLE), sin(tap * GOLDEN_ANGLE));
        vec3 neighbor = texture(_MainTex, uv + reach * offset).rgb;
        sum += vec4(neighbor, 1.0) * smoothstep(_Tolerance, 0.0, distance(neighbor, center));
    }
    outColor = vec4(sum.rgb / sum.a, 1.0);
}
