// Points that cover the unit disk evenly, as the seeds of a sunflower do. No two line up, so that a blur over few of
// them shows neither steps nor ghost edges.
vec2 diskPoint(int index, int count)
{
    const float GOLDEN_ANGLE = 2.39996323; // radians
    float angle = float(index) * GOLDEN_ANGLE;
    return sqrt((float(index) + 0.5) / float(count)) * vec2(cos(angle), sin(angle));
}
