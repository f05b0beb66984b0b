namespace Rivelle;

/// <summary>Draws a face mesh in a texture and a colour, after <c>inputFilter</c>, which it does not sample.</summary>
internal sealed class ColorFilter(
    IFilterMeshManager meshManager,
    IInputFilter? inputFilter,
    IInputFilter? colorFilter,
    IInputFilter? textureFilter,
    RenderQueue queue)
    : GPUFilter(
        meshManager,
        [(InputNames.OrderOnly, inputFilter), (InputNames.MainTexture, textureFilter), (InputNames.Color, colorFilter)],
        queue);
