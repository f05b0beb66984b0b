using Rivelle.Engine;

namespace Rivelle;

/// <summary>The element that a pipe draws.</summary>
/// <param name="effect">The element's scene object, under which the pipe's face meshes go.</param>
/// <param name="transparency">The element's opacity, which the area mask applies.</param>
/// <param name="color">The element's colour, always opaque.</param>
internal sealed record ColorPipeParameters(
    SceneObject effect,
    string type,
    string? area,
    float transparency,
    bool useColor,
    bool useTexture,
    string? texture,
    Color color);
