// U and V in a plane each.
#include "Include/Yuv420.glsl"

uniform sampler2D _UTexture;
uniform sampler2D _VTexture;

vec2 chromaAt(vec2 position)
{
    return vec2(texture(_UTexture, position).r, texture(_VTexture, position).r);
}
