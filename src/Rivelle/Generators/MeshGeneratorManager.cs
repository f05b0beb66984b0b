using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Runtime.InteropServices;
using Assets.Scripts.Generators;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>Owns a mesh for each generator type asked for, and refits them all while a face is tracked.</summary>
internal sealed class MeshGeneratorManager : Component
{
    private readonly Dictionary<string, MeshData> generators = [];
    private Tracker tracker = null!;

    /// <summary>The mesh that a feature is drawn on: always the same object, and empty until first refitted.</summary>
    public TriangleMesh GetMesh(string? featureType)
    {
        var type = GetGeneratorType(featureType);
        if (!generators.ContainsKey(type))
            CreateGenerator(type);
        return generators[type].mesh;
    }

    /// <summary>One of the <see cref="GeneratorTypes"/>; an unknown feature is logged and gets "".</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "Which features share a mesh is the manager's to say.")]
    public string GetGeneratorType(string? featureType) => featureType switch
    {
        "Lipstick" or "Lipliner" => GeneratorTypes.Lipstick,
        "Eyeshadow" => GeneratorTypes.Eyeshadow,
        "Eyebrows" => GeneratorTypes.Eyebrows,
        "Eyebrows_1" => GeneratorTypes.ThinEyebrows,
        "Eyebrows_2" => GeneratorTypes.MediumEyebrows,
        "Eyebrows_3" => GeneratorTypes.ThickEyebrows,
        "Mascara" => GeneratorTypes.Mascara,
        "Eyeliner" => GeneratorTypes.Eyeliner,
        "Concealer" or "EyebrowLine" or "Blush" or "Highlighter" or "Foundation" => GeneratorTypes.Face,
        _ => NotCovered(),
    };

    protected override void Wake() => tracker = Scene.Current.Require<Tracker>(SceneNames.Tracker);

    protected override void LateUpdate()
    {
        if (!tracker.IsTrackOk)
            return;

        var points = GetVerticesFromFPs(mg.MeshGenerator.GetGroups(), mg.MeshGenerator.GetIndices());
        mg.MeshGenerator.SetFPBuffer(MemoryMarshal.Cast<Vector3, float>(points).ToArray());
        foreach (var entry in generators.Values)
            entry.Refit();
    }

    private static string NotCovered()
    {
        Log.Error("Feature type is not covered");
        return "";
    }

    private void CreateGenerator(string type) =>
        generators.Add(type, new MeshData(MeshGeneratorFactory.Create(type, tracker), new TriangleMesh()));

    private Vector3[] GetVerticesFromFPs(int[] groups, int[] indices) =>
        CommonExtensions.convertToV3(tracker.GetFeaturePoints3DRel([.. groups.Zip(indices)]));

    private readonly record struct MeshData(MeshGenerator generator, TriangleMesh mesh)
    {
        public void Refit()
        {
            generator.Update();
            generator.GetMeshData(out var vertices, out var triangles, out var texCoords);
            mesh.Vertices = vertices;
            mesh.Triangles = triangles;
            mesh.TexCoords = texCoords;
            mesh.RecalculateNormals();
            mesh.RecalculateBounds();
        }
    }
}
