// A picture whose texture holds blue where red belongs, in its true colours.

uniform sampler2D _MainTex;

void main()
{
    outColor = vec4(texture(_MainTex, uv).bgr, 1.0);
}
