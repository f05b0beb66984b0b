// What glitter and shimmer share. They are placed by the face's own texture coordinates, so that they move with the
// face and stay where they are on it. A mask given as "_FaceCoordinates" holds them: its texture has u in red, v in
// green and blue 1, and where no face is it is black.

uniform sampler2D _FaceCoordinates;

// How much of the face is under this fragment, from 0 to 1. A grey mask holds no coordinates: it is the area mask
// that a filter is given when its template names a mask that the pipe does not have.
float faceShare(vec3 coordinates)
{
    return min(coordinates.r, coordinates.g) < coordinates.b ? coordinates.b : 0.0;
}

// A number from 0 to 1 that looks random, always the same for the same cell and salt.
float hash(ivec2 cell, uint salt)
{
    uint n = (uint(cell.x) * 1597334673u) ^ (uint(cell.y) * 3812015801u) ^ (salt * 2798796415u);
    n = (n ^ (n >> 16)) * 2246822519u;
    n = (n ^ (n >> 13)) * 3266489917u;
    return float(n ^ (n >> 16)) / 4294967295.0;
}

// Light that falls on a surface of that colour: white, tinged by the colour's own hue by the given share.
vec3 glintOver(vec3 color, float tint)
{
    float brightest = max(max(color.r, color.g), color.b);
    return mix(vec3(1.0), color / max(brightest, 1.0 / 255.0), tint);
}
