// Converts YUV 4:2:0 (BT.601, limited range) to RGB. A shader that includes it only defines chromaAt().

uniform sampler2D _YTexture;

// U and V, from 0 to 1.
vec2 chromaAt(vec2 position);

// The two bytes of an RGBA4444 texel, in the order in which they lie in memory.
vec2 bytesOf(vec4 nibbles)
{
    return (16.0 * nibbles.br + nibbles.ag) / 17.0;
}

void main()
{
    const vec3 BLACK = vec3(16.0, 128.0, 128.0) / 255.0;
    const mat3 TO_RGB = mat3(
        1.164383, 1.164383, 1.164383,
        0.0, -0.391762, 2.017232,
        1.596027, -0.812968, 0.0);

    // With an odd width or height, the last chroma samples reach one pixel beyond the image.
    vec2 size = vec2(textureSize(_YTexture, 0));
    vec2 chroma = chromaAt(uv * size / (2.0 * ceil(size / 2.0)));
    outColor = vec4(TO_RGB * (vec3(texture(_YTexture, uv).r, chroma) - BLACK), 1.0);
}
