// U, then V, in one plane.
#include "Include/Yuv420.glsl"

uniform sampler2D _UVTexture;

vec2 chromaAt(vec2 position)
{
    return texture(_UVTexture, position).rg;
}
