namespace Rivelle.Engine;

/// <summary>One of the scene's named layers. The default value is the layer "Default".</summary>
public readonly record struct Layer(int Index)
{
    /// <summary>The culling mask of a camera that sees this layer alone.</summary>
    public int Mask => 1 << Index;
}
