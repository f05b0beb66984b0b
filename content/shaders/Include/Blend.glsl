// The frame of every blend. A shader that includes it only defines blend().
#include "Include/Pixels.glsl"

uniform sampler2D _MainTex;
uniform sampler2D _OverlayTexture;
uniform sampler2D _MaskTexture;
uniform vec4 _BoundingBox = vec4(0.0, 0.0, 1.0, 1.0); // left, bottom, right, top

// The colour where the mask is white.
vec3 blend(vec3 bottom, vec3 top);

// Where the switch is darker than mid-grey, the base is multiplied by twice the light; where it is lighter, screened
// by it. Mid-grey light changes nothing.
vec3 hardLight(vec3 base, vec3 light, vec3 switchColor)
{
    vec3 darkened = 2.0 * base * light;
    vec3 lightened = 1.0 - 2.0 * (1.0 - base) * (1.0 - light);
    return mix(darkened, lightened, step(0.5, switchColor));
}

void main()
{
    vec3 bottom = pixelOf(_MainTex).rgb;
    bool inBox = all(greaterThanEqual(uv, _BoundingBox.xy)) && all(lessThanEqual(uv, _BoundingBox.zw));
    // Mesh passes clear to an alpha of 1, so neither the mask's alpha nor the top's says anything.
    float strength = inBox ? pixelOf(_MaskTexture).r : 0.0;
    // Most of the picture lies outside the mask, where some blends would read many pixels for nothing.
    if (strength == 0.0)
    {
        outColor = vec4(bottom, 1.0);
        return;
    }

    vec3 top = pixelOf(_OverlayTexture).rgb;
    outColor = vec4(mix(bottom, blend(bottom, top), strength), 1.0);
}
