// Flecks of several sizes scattered over the face that catch the light, each turned its own way, so some shine and
// some barely show.
#include "Include/Color.glsl"
#include "Include/Pixels.glsl"
#include "Include/Sparkle.glsl"

uniform sampler2D _MainTex;
uniform float _Cells = 50.0;   // of the grid in which the flecks lie, across the face's texture
uniform float _Aspect = 1.0;   // the texture's height on the face over its width, so that flecks come out round
uniform float _Density = 0.45; // the share of the grid's cells that hold a fleck
uniform float _Size = 0.45;    // the largest fleck's radius, as a share of its cell
uniform float _Strength = 0.9; // how near to white a fleck in full light comes
uniform float _Tint = 0.35;    // how much of the colour beneath a fleck takes on

const float LEAST_LIGHT = 0.35;   // on a fleck in the darkest shade, of what it reflects in full light
const float SMALLEST_FLECK = 0.7; // the smallest fleck's radius, of the largest's
const float WIDEST_FOOTPRINT = 1.0; // in cells, where a neighbour off the face makes a pixel seem vast

// How much of a pixel a fleck of this radius covers, at that distance from its centre, all in cells. A fleck smaller
// than the pixel's footprint spreads over it and dims, so that it keeps its size on the face in any window.
float fleckCover(float distance, float radius, float footprint)
{
    float drawn = max(radius, footprint);
    float share = radius / drawn;
    return (1.0 - smoothstep(0.5 * drawn, drawn, distance)) * share * share;
}

void main()
{
    vec3 center = pixelOf(_MainTex).rgb;
    vec3 face = pixelOf(_FaceCoordinates).rgb;
    vec2 position = face.rg * _Cells * vec2(1.0, _Aspect);
    ivec2 cell = ivec2(floor(position));
    // Half of this pixel's side on the face, in cells: about the radius of a disk as large.
    vec2 step = fwidth(position);
    float footprint = min(0.25 * (step.x + step.y), WIDEST_FOOTPRINT);

    float fleck = 0.0;
    if (hash(cell, 0u) < _Density)
    {
        vec2 spot = _Size + (1.0 - 2.0 * _Size) * vec2(hash(cell, 1u), hash(cell, 2u));
        float radius = _Size * mix(SMALLEST_FLECK, 1.0, hash(cell, 4u));
        float facing = hash(cell, 3u);
        fleck = fleckCover(length(fract(position) - spot), radius, footprint) * facing * facing;
    }

    float light = mix(LEAST_LIGHT, 1.0, luma(center));
    outColor = vec4(mix(center, glintOver(center, _Tint), faceShare(face) * _Strength * fleck * light), 1.0);
}
