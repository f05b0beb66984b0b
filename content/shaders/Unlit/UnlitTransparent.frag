// A mesh in its texture times a colour, laid over the target by the product of their alphas.

uniform sampler2D _MainTex;
uniform vec4 _Color = vec4(1.0);

void main()
{
    outColor = texture(_MainTex, uv) * _Color;
}
