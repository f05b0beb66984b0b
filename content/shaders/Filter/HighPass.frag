// The picture's fine detail alone, around mid-grey: an even surface becomes mid-grey whatever its colour. Laid over a
// picture with ContrastHardLight or Overlay, it brings texture back.
#include "Include/Disk.glsl"
#include "Include/Pixels.glsl"
#include "Include/Blur.glsl"

uniform sampler2D _MainTex;
uniform float _Radius = 0.01; // as a share of the target's shorter side; detail larger than it goes

void main()
{
    vec3 detail = pixelOf(_MainTex).rgb - blurred(_MainTex, toPixels(_Radius));
    outColor = vec4(0.5 + detail, 1.0);
}
