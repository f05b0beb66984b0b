vec4 broken()
{
    return undeclared;
}
