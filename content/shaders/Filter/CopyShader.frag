// The picture as it is. A camera's alpha means nothing, so the result is opaque.

uniform sampler2D _MainTex;

void main()
{
    outColor = vec4(texture(_MainTex, uv).rgb, 1.0);
}
