// The frame of every blend. A shader that includes it only defines blend().
#include "Include/Pixels.glsl"

uniform sampler2D _MainTex;
uniform sampler2D _OverlayTexture;
uniform sampler2D _MaskTexture;
uniform vec4 _BoundingBox = vec4(0.0, 0.0, 1.0, 1.0); // left, bottom, right, top

// The colour where the mask is white.
vec3 blend(vec3 bottom, vec3 top);

void main()
{
    vec3 bottom = pixelOf(_MainTex).rgb;
    vec3 top = pixelOf(_OverlayTexture).rgb;
    bool inBox = all(greaterThanEqual(uv, _BoundingBox.xy)) && all(lessThanEqual(uv, _BoundingBox.zw));
    // Mesh passes clear to an alpha of 1, so neither the mask's alpha nor the top's says anything.
    float strength = inBox ? pixelOf(_MaskTexture).r : 0.0;
    outColor = vec4(mix(bottom, blend(bottom, top), strength), 1.0);
}
