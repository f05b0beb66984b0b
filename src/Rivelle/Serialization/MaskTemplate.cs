namespace Rivelle;

/// <summary>A further mask of a pipe.</summary>
public sealed class MaskTemplate
{
    /// <summary>The name by which parameters of the type "texture" refer to the mask.</summary>
    public string? name;

    /// <summary>The folder of the mask's pictures, which are found as "FOLDER/TYPE/AREA".</summary>
    public string? texture;
}
