// The picture's brightness alone.
#include "Include/Color.glsl"

uniform sampler2D _MainTex;

void main()
{
    outColor = vec4(vec3(luma(texture(_MainTex, uv).rgb)), 1.0);
}
