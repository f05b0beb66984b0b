// Flecks scattered over the face that catch the light, each turned its own way, so some shine and some barely show.
#include "Include/Color.glsl"
#include "Include/Pixels.glsl"
#include "Include/Sparkle.glsl"

uniform sampler2D _MainTex;
uniform float _Cells = 50.0;   // of the grid in which the flecks lie, across the face's texture
uniform float _Aspect = 1.0;   // the texture's height on the face over its width, so that flecks come out round
uniform float _Density = 0.45; // the share of the grid's cells that hold a fleck
uniform float _Size = 0.4;     // a fleck's radius, as a share of its cell
uniform float _Strength = 0.9; // how near to white a fleck in full light comes
uniform float _Tint = 0.35;    // how much of the colour beneath a fleck takes on

const float LEAST_LIGHT = 0.35; // on a fleck in the darkest shade, of what it reflects in full light

void main()
{
    vec3 center = pixelOf(_MainTex).rgb;
    vec3 face = pixelOf(_FaceCoordinates).rgb;
    vec2 position = face.rg * _Cells * vec2(1.0, _Aspect);
    ivec2 cell = ivec2(floor(position));

    float fleck = 0.0;
    if (hash(cell, 0u) < _Density)
    {
        vec2 spot = _Size + (1.0 - 2.0 * _Size) * vec2(hash(cell, 1u), hash(cell, 2u));
        float distance = length(fract(position) - spot) / _Size;
        float facing = hash(cell, 3u);
        fleck = (1.0 - smoothstep(0.5, 1.0, distance)) * facing * facing;
    }

    float light = mix(LEAST_LIGHT, 1.0, luma(center));
    outColor = vec4(mix(center, glintOver(center, _Tint), faceShare(face) * _Strength * fleck * light), 1.0);
}
