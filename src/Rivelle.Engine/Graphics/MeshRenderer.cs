namespace Rivelle.Engine;

/// <summary>Draws its object's mesh, both sides of every triangle, with one material for each submesh.</summary>
public sealed class MeshRenderer : Component
{
    private Material[] materials = [];
    private bool ownsFirstMaterial;

    /// <summary>The materials as they are, which other renderers may be using too.</summary>
    public IReadOnlyList<Material> SharedMaterials
    {
        get => materials;
        set => (materials, ownsFirstMaterial) = ([.. value], false);
    }

    /// <summary>
    /// The first material. Reading gives this renderer a copy of its own, the same one every time, so that what is set
    /// on it changes no other renderer. Without a material the renderer draws nothing.
    /// </summary>
    public Material? Material
    {
        get
        {
            if (materials.Length == 0)
                return null;

            if (!ownsFirstMaterial)
                (materials[0], ownsFirstMaterial) = (materials[0].Copy(), true);
            return materials[0];
        }
        set => SharedMaterials = value is null ? [] : [value];
    }

    internal bool TestsDepth => Array.Exists(materials, static material => material.TestsDepth);

    protected override void OnEnabled() => Scene.Current.Renderer.MeshRenderers.Add(this);

    protected override void OnDisabled() => Scene.Current.Renderer.MeshRenderers.Remove(this);
}
