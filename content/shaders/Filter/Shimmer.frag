// A pearly sheen: the lighter parts of the picture lifted further, broken into a fine grain that lies on the face.
#include "Include/Color.glsl"
#include "Include/Pixels.glsl"
#include "Include/Sparkle.glsl"

uniform sampler2D _MainTex;
uniform float _Cells = 150.0;   // of the grain, across the face's texture
uniform float _Strength = 0.5;  // how near to white the lightest parts come
uniform float _Tint = 0.5;      // how much of the colour beneath the sheen takes on

const float LEAST_LIGHT = 0.3;  // the sheen's strength in the darkest shade, of its strength in full light
const float FULL_LIGHT = 0.8;   // in luma
const float LEAST_GRAIN = 0.2;  // the sheen's strength between the grains, of its strength on them

// Smooth noise: the cells' numbers, blended across each cell.
float grain(vec2 position)
{
    ivec2 cell = ivec2(floor(position));
    vec2 along = smoothstep(0.0, 1.0, fract(position));
    float below = mix(hash(cell, 4u), hash(cell + ivec2(1, 0), 4u), along.x);
    float above = mix(hash(cell + ivec2(0, 1), 4u), hash(cell + ivec2(1, 1), 4u), along.x);
    return mix(below, above, along.y);
}

void main()
{
    vec3 center = pixelOf(_MainTex).rgb;
    vec3 face = pixelOf(_FaceCoordinates).rgb;
    float light = mix(LEAST_LIGHT, 1.0, smoothstep(0.0, FULL_LIGHT, luma(center)));
    float grains = grain(face.rg * _Cells);
    float sheen = light * mix(LEAST_GRAIN, 1.0, grains * grains);
    outColor = vec4(mix(center, glintOver(center, _Tint), faceShare(face) * _Strength * sheen), 1.0);
}
