// V, then U, in one plane, for a device without two-channel textures.
#include "Include/Yuv420.glsl"

uniform sampler2D _VUTexture;

vec2 chromaAt(vec2 position)
{
    return bytesOf(texture(_VUTexture, position)).yx;
}
