// Means over a disk around the fragment. Includes "Include/Disk.glsl" and "Include/Pixels.glsl" first.

const int BLUR_PAIRS = 12; // with more, a software renderer stops unrolling the loop and takes thrice as long

// The picture's mean over a disk of that radius in pixels. Nearer pixels weigh more, so an edge blurs without a step.
vec3 blurred(sampler2D picture, float radius)
{
    const float RIM_WEIGHT = 0.25; // of the centre's
    vec4 sum = vec4(pixelOf(picture).rgb, 1.0);
    for (int pair = 0; pair < BLUR_PAIRS; pair++)
    {
        vec2 point = diskPoint(pair, BLUR_PAIRS);
        float weight = 1.0 - (1.0 - RIM_WEIGHT) * dot(point, point);
        vec2 offset = point * radius;
        sum += vec4(pixelOf(picture, offset).rgb + pixelOf(picture, -offset).rgb, 2.0) * weight;
    }
    return sum.rgb / sum.a;
}
