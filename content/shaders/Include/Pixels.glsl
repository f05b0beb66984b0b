// Unfiltered reads of render targets. On a software renderer one costs a quarter of what texture() does.

// The input's pixel under this fragment.
vec4 pixelOf(sampler2D picture)
{
    return texelFetch(picture, ivec2(uv * vec2(textureSize(picture, 0))), 0);
}

// The input's pixel nearest to an offset, in pixels, from this fragment. Beyond the border, the border repeats.
vec4 pixelOf(sampler2D picture, vec2 offset)
{
    vec2 size = vec2(textureSize(picture, 0));
    return texelFetch(picture, ivec2(clamp(uv * size + offset, vec2(0.0), size - 1.0)), 0);
}

// A length in pixels. Given as a share of the target's shorter side, it looks the same in every window.
float toPixels(float share)
{
    return share * min(_TargetSize.x, _TargetSize.y);
}
