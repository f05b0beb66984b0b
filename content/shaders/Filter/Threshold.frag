// White where the picture is brighter than the threshold, black where it is darker, with a narrow soft band between
// so that the border shows no steps.
#include "Include/Color.glsl"
#include "Include/Pixels.glsl"

uniform sampler2D _MainTex;
uniform float _Threshold = 0.5;  // in luma
uniform float _Softness = 0.02;  // the half width of the band, in luma

void main()
{
    float brightness = luma(pixelOf(_MainTex).rgb);
    float softness = max(_Softness, 0.5 / 255.0);
    outColor = vec4(vec3(smoothstep(_Threshold - softness, _Threshold + softness, brightness)), 1.0);
}
