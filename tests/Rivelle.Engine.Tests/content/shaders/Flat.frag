uniform vec4 _Color = vec4(1.0);
uniform float _Opacity = 1.0;
uniform int _Divisor = 1;

void main()
{
    outColor = vec4(_Color.rgb / float(_Divisor), _Opacity);
}
