// Tints the bottom and keeps its black and its white. Mid-grey changes nothing.
#include "Include/Blend.glsl"

vec3 blend(vec3 bottom, vec3 top)
{
    vec3 darkened = 2.0 * bottom * top;
    vec3 lightened = 1.0 - 2.0 * (1.0 - bottom) * (1.0 - top);
    return mix(darkened, lightened, step(0.5, bottom));
}
