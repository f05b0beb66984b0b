// Softens the picture.
#include "Include/Disk.glsl"
#include "Include/Pixels.glsl"
#include "Include/Blur.glsl"

uniform sampler2D _MainTex;
uniform float _Radius = 0.01; // as a share of the target's shorter side

void main()
{
    outColor = vec4(blurred(_MainTex, toPixels(_Radius)), 1.0);
}
