// A mesh in its texture.

uniform sampler2D _MainTex;

void main()
{
    outColor = texture(_MainTex, uv);
}
