// V, then U, in one plane.
#include "Include/Yuv420.glsl"

uniform sampler2D _VUTexture;

vec2 chromaAt(vec2 position)
{
    return texture(_VUTexture, position).gr;
}
