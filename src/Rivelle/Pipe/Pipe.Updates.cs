using System.Numerics;
using Rivelle.Engine;

namespace Rivelle;

// What a refresh changes in a built pipe, connected or not.
internal sealed partial class Pipe
{
    public Vector4 GetBoundingBox() => boundingBox.Get();

    public void SetBoundingBox(Vector4 box)
    {
        boundingBox = new Vector4Parameter(box);
        combineCamera?.SetBoundingBox(boundingBox);
    }

    /// <param name="path">The texture that marks the new area.</param>
    /// <param name="type">The feature type. The path already holds it, so it is not read.</param>
    public void SetArea(string path, string? type) => ReplaceTexture(masks[CombineMask], LoadAreaTexture(path));

    /// <summary>Gives the colour pass its colour and texture, and the area mask the colour's opacity.</summary>
    public void SetColor(Color? color, string? path, bool useColor, bool useTexture)
    {
        if (color is null || colorCamera is null)
            return;

        // Neither in use: the mesh is drawn clear, in whichever texture it had.
        if (useColor || useTexture)
            ReplaceTexture(colorCamera, ColorFilterFactory.MeshTexture(path, useTexture));
        ReplaceColor(colorCamera, ColorFilterFactory.MeshColor(color, useColor, useTexture));
        ReplaceColor(masks[CombineMask], ColorFilterFactory.MaskColor(color.a));
    }

    private static void ReplaceTexture(IFilterWithInputs pass, Texture? texture)
    {
        // A finish's copy reads another pipe under this name, and must go on doing so.
        if (pass.GetInput(InputNames.MainTexture) is TextureFilter current)
            pass.AddOrReplaceInput(new TextureFilter(current.GetGameObject(), texture), InputNames.MainTexture);
    }

    private static void ReplaceColor(IFilterWithInputs pass, Color color)
    {
        if (pass.GetInput(InputNames.Color)?.GetGameObject() is { } holder)
            pass.AddOrReplaceInput(new RGBAFilter(holder, color), InputNames.Color);
    }
}
