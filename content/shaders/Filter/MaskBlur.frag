// Softens the edge of a mask.

uniform sampler2D _MainTex;
uniform float _Radius = 0.01; // as a share of the target's shorter side

void main()
{
    vec2 reach = _Radius * min(_TargetSize.x, _TargetSize.y) / _TargetSize;
    float sum = texture(_MainTex, uv + reach * vec2(0.9, 0.3)).r + texture(_MainTex, uv + reach * vec2(-0.3, 0.9)).r
        + texture(_MainTex, uv - reach * vec2(0.9, 0.3)).r + texture(_MainTex, uv - reach * vec2(-0.3, 0.9)).r;
    outColor = vec4(vec3(sum / 4.0), 1.0);
}
