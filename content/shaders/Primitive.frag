// The engine's primitive shapes: one flat colour.
uniform vec4 _Color = vec4(1.0);

void main()
{
    outColor = _Color;
}
