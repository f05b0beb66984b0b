// One of the pipe's masks as a grey picture. A parameter "_MaskTexture" of the type "texture" names it.

uniform sampler2D _MaskTexture;

void main()
{
    outColor = vec4(texture(_MaskTexture, uv).rrr, 1.0);
}
