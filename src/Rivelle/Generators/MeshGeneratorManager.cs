using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Runtime.InteropServices;
using Assets.Scripts.Generators;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>
/// Owns a mesh for each generator type asked for, and refits those asked for in the frame while a face is tracked: a
/// mesh that no shown effect draws on, as that of a hidden one, costs a frame nothing.
/// </summary>
internal sealed class MeshGeneratorManager : Component
{
    private readonly Dictionary<string, MeshData> generators = [];

    /// <summary>The generator types whose meshes were asked for since the last refit, as each shown mesh is.</summary>
    private readonly HashSet<string> asked = [];
    private Tracker tracker = null!;

    /// <summary>
    /// The mesh that a feature is drawn on: always the same object, and empty until first refitted. An unknown feature
    /// is logged and gets an empty mesh.
    /// </summary>
    public TriangleMesh GetMesh(string? featureType) => MeshOf(GetGeneratorType(featureType));

    /// <summary>As <see cref="GetMesh"/>, but an unknown feature is not logged: its effect told of it once.</summary>
    public TriangleMesh GetMeshQuietly(string? featureType) => MeshOf(GetGeneratorTypeQuietly(featureType));

    /// <summary>The feature types that a template may have, in the case in which they are compared.</summary>
    public static IReadOnlyCollection<string> FeatureTypes => FeatureCatalog.Names;

    /// <summary>One of the <see cref="GeneratorTypes"/>; an unknown feature is logged and gets "".</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "Which features share a mesh is the manager's to say.")]
    public string GetGeneratorType(string? featureType) => CoveringType(featureType) ?? NotCovered(featureType);

    /// <summary>
    /// As <see cref="GetGeneratorType"/>, but an unknown feature is not logged: its effect told of it when it was
    /// made, and the passes and meshes look the type up again for every pipe and in every frame.
    /// </summary>
    public static string GetGeneratorTypeQuietly(string? featureType) => CoveringType(featureType) ?? "";

    private static string? CoveringType(string? featureType) => FeatureCatalog.Find(featureType)?.Generator;

    protected override void Wake() => tracker = Scene.Current.Require<Tracker>(SceneNames.Tracker);

    protected override void LateUpdate()
    {
        if (!tracker.IsTrackOk)
            return;

        if (asked.Count == 0)
            return;

        var points = GetVerticesFromFPs(mg.MeshGenerator.GetGroups(), mg.MeshGenerator.GetIndices());
        mg.MeshGenerator.SetFPBuffer(MemoryMarshal.Cast<Vector3, float>(points).ToArray());
        foreach (var type in asked)
            generators[type].Refit();
        asked.Clear();
    }

    private static string NotCovered(string? featureType)
    {
        string given = featureType is null ? "no type is given" : $"\"{featureType}\"";
        Log.Error($"Feature type is not covered: {given}. The types are {string.Join(", ", FeatureTypes)}.");
        return "";
    }

    private TriangleMesh MeshOf(string generatorType)
    {
        if (!generators.ContainsKey(generatorType))
            CreateGenerator(generatorType);
        asked.Add(generatorType);
        return generators[generatorType].mesh;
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
