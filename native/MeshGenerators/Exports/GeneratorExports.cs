/*
 * Lets C callers create, update and delete makeup mesh generators through handles rather than real
 * addresses. Each entry passes its work to a handle operation that runs under the guard, so a
 * failure is reported through the callbacks and the entry returns a zero handle or nothing. A
 * caller creates a generator, updates it as often as needed and deletes it once; the handle table
 * that all entries share keeps the object alive in between. The mascara generator also has a
 * configuration object, which can be borrowed from it or created separately and assigned.
 */
using MeshGenerators.Generators;
using static MeshGenerators.Exports.MeshExports;

namespace MeshGenerators.Exports;

/// <summary>The entries of the six makeup generators.</summary>
internal static class GeneratorExports
{
    /// <summary>
    /// The constructor runs inside the guard, so if it throws, no handle is registered and the
    /// caller gets zero. Passing that zero on to another entry is reported as a null argument.
    /// </summary>
    [Export(EntryPoint = "CSharp_new_mg_LipstickGenerator")]
    public static Handle<LipstickGenerator> NewLipstick() => Handle.New(() => new LipstickGenerator());

    [Export(EntryPoint = "CSharp_mg_LipstickGenerator_Update")]
    public static void Update(Handle<LipstickGenerator> self) => self.Do(FitToSharedPoints);

    /// <summary>
    /// Gives back the same handle after checking it, not a second one, so the object must still be
    /// deleted only once.
    /// </summary>
    [Export(EntryPoint = "CSharp_mg_LipstickGenerator_SWIGUpcast")]
    public static Handle<LipstickGenerator> Upcast(Handle<LipstickGenerator> self) => self.Upcast();

    [Export(EntryPoint = "CSharp_delete_mg_LipstickGenerator")]
    public static void Delete(Handle<LipstickGenerator> self) => self.Delete();

    [Export(EntryPoint = "CSharp_new_mg_CurvedMascaraGenerator")]
    public static Handle<CurvedMascaraGenerator> NewMascara() => Handle.New(() => new CurvedMascaraGenerator());

    [Export(EntryPoint = "CSharp_mg_CurvedMascaraGenerator_Update")]
    public static void Update(Handle<CurvedMascaraGenerator> self) => self.Do(FitToSharedPoints);

    [Export(EntryPoint = "CSharp_mg_CurvedMascaraGenerator_SWIGUpcast")]
    public static Handle<CurvedMascaraGenerator> Upcast(Handle<CurvedMascaraGenerator> self) => self.Upcast();

    /// <summary>
    /// Also ends the handle borrowed through the Config getter, since that is a view which this
    /// generator's handle owns.
    /// </summary>
    [Export(EntryPoint = "CSharp_delete_mg_CurvedMascaraGenerator")]
    public static void Delete(Handle<CurvedMascaraGenerator> self) => self.Delete();

    /// <summary>
    /// The caller borrows this handle and must not delete it. Views are keyed by object identity,
    /// so repeated calls give the same handle as long as the property returns the same object.
    /// </summary>
    [Export(EntryPoint = "CSharp_mg_CurvedMascaraGenerator_Config_get")]
    public static Handle<CurvedMascaraConfig> GetConfig(Handle<CurvedMascaraGenerator> self) =>
        self.View(generator => generator.Config);

    /// <summary>
    /// The configuration handle is resolved inside the lambda, and so under the guard: a zero,
    /// stale or wrongly typed one is reported and the assignment does not happen.
    /// </summary>
    [Export(EntryPoint = "CSharp_mg_CurvedMascaraGenerator_Config_set")]
    public static void SetConfig(Handle<CurvedMascaraGenerator> self, Handle<CurvedMascaraConfig> config) =>
        self.Do(generator => generator.Config = config.Target);

    [Export(EntryPoint = "CSharp_new_mg_CurvedMascaraConfig")]
    public static Handle<CurvedMascaraConfig> NewConfig() => Handle.New(() => new CurvedMascaraConfig());

    /// <summary>
    /// Works only on handles from the entry that creates a configuration. One borrowed from a
    /// generator is refused with a reported InvalidOperationException and stays valid.
    /// </summary>
    [Export(EntryPoint = "CSharp_delete_mg_CurvedMascaraConfig")]
    public static void Delete(Handle<CurvedMascaraConfig> self) => self.Delete();

    [Export(EntryPoint = "CSharp_new_mg_EyelinerMeshGenerator")]
    public static Handle<EyelinerMeshGenerator> NewEyeliner() => Handle.New(() => new EyelinerMeshGenerator());

    [Export(EntryPoint = "CSharp_mg_EyelinerMeshGenerator_Update")]
    public static void Update(Handle<EyelinerMeshGenerator> self) => self.Do(FitToSharedPoints);

    [Export(EntryPoint = "CSharp_mg_EyelinerMeshGenerator_SWIGUpcast")]
    public static Handle<EyelinerMeshGenerator> Upcast(Handle<EyelinerMeshGenerator> self) => self.Upcast();

    [Export(EntryPoint = "CSharp_delete_mg_EyelinerMeshGenerator")]
    public static void Delete(Handle<EyelinerMeshGenerator> self) => self.Delete();

    [Export(EntryPoint = "CSharp_new_mg_EyeshadowGenerator")]
    public static Handle<EyeshadowGenerator> NewEyeshadow() => Handle.New(() => new EyeshadowGenerator());

    [Export(EntryPoint = "CSharp_mg_EyeshadowGenerator_Update")]
    public static void Update(Handle<EyeshadowGenerator> self) => self.Do(FitToSharedPoints);

    [Export(EntryPoint = "CSharp_mg_EyeshadowGenerator_SWIGUpcast")]
    public static Handle<EyeshadowGenerator> Upcast(Handle<EyeshadowGenerator> self) => self.Upcast();

    [Export(EntryPoint = "CSharp_delete_mg_EyeshadowGenerator")]
    public static void Delete(Handle<EyeshadowGenerator> self) => self.Delete();

    /// <summary>
    /// Does the same work as Update and returns nothing, so no vertices are handed over here.
    /// </summary>
    [Export(EntryPoint = "CSharp_mg_EyeshadowGenerator_GetVertices")]
    public static void FitVertices(Handle<EyeshadowGenerator> self) => self.Do(FitToSharedPoints);

    /// <summary>The triangles never change, so this only checks its handle.</summary>
    [Export(EntryPoint = "CSharp_mg_EyeshadowGenerator_GetTriangles")]
    public static void FitTriangles(Handle<EyeshadowGenerator> self) => self.Do(_ => { });

    [Export(EntryPoint = "CSharp_new_mg_EyebrowsGenerator")]
    public static Handle<EyebrowsGenerator> NewEyebrows() => Handle.New(() => new EyebrowsGenerator());

    [Export(EntryPoint = "CSharp_mg_EyebrowsGenerator_Update")]
    public static void Update(Handle<EyebrowsGenerator> self) => self.Do(FitToSharedPoints);

    [Export(EntryPoint = "CSharp_mg_EyebrowsGenerator_SWIGUpcast")]
    public static Handle<EyebrowsGenerator> Upcast(Handle<EyebrowsGenerator> self) => self.Upcast();

    [Export(EntryPoint = "CSharp_delete_mg_EyebrowsGenerator")]
    public static void Delete(Handle<EyebrowsGenerator> self) => self.Delete();

    /// <summary>
    /// The thickness is captured by the lambda, so a constructor that rejects it is reported and
    /// gives zero.
    /// </summary>
    [Export(EntryPoint = "CSharp_new_mg_OldEyebrowsGenerator")]
    public static Handle<OldEyebrowsGenerator> NewOldEyebrows(float thickness) =>
        Handle.New(() => new OldEyebrowsGenerator(thickness));

    [Export(EntryPoint = "CSharp_mg_OldEyebrowsGenerator_Update")]
    public static void Update(Handle<OldEyebrowsGenerator> self) => self.Do(FitToSharedPoints);

    [Export(EntryPoint = "CSharp_mg_OldEyebrowsGenerator_SWIGUpcast")]
    public static Handle<OldEyebrowsGenerator> Upcast(Handle<OldEyebrowsGenerator> self) => self.Upcast();

    /// <summary>
    /// The table checks the object's type before removing it: the handle of another kind of
    /// generator is reported as an invalid cast and stays alive.
    /// </summary>
    [Export(EntryPoint = "CSharp_delete_mg_OldEyebrowsGenerator")]
    public static void Delete(Handle<OldEyebrowsGenerator> self) => self.Delete();
}
