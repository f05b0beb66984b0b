// Crisps the picture: each pixel moves away from the mean of those around it.
#include "Include/Disk.glsl"
#include "Include/Pixels.glsl"
#include "Include/Blur.glsl"

uniform sampler2D _MainTex;
uniform float _Radius = 0.004; // as a share of the target's shorter side
uniform float _Amount = 0.8;   // of the difference from the mean that is added

void main()
{
    vec3 center = pixelOf(_MainTex).rgb;
    vec3 detail = center - blurred(_MainTex, toPixels(_Radius));
    outColor = vec4(center + _Amount * detail, 1.0);
}
