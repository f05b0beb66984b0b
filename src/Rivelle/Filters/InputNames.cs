namespace Rivelle;

/// <summary>The names under which passes bind their inputs, which are also those of their shaders' uniforms.</summary>
internal static class InputNames
{
    public const string MainTexture = "_MainTex";
    public const string PreviousTexture = "_PreviousTex";
    public const string OverlayTexture = "_OverlayTexture";
    public const string MaskTexture = "_MaskTexture";
    public const string Color = "_Color";

    /// <summary>No shader has a uniform of this name: such an input only makes the pass render after it.</summary>
    public const string OrderOnly = "";
}
