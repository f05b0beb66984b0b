/*
 * Declares the entries that create, update and delete the native mesh generators and read the
 * meshes they hold. Each concrete kind has its own constructor, Update and delete entry, which
 * work with an address of that kind. The mg_MeshGenerator entries, which give the counts and
 * buffers, take the base address that the kind's SWIGUpcast returns. Errors reported during a call
 * wait on its thread for MeshGeneratorsPINVOKE.Checked.
 */
namespace Rivelle.Bindings.Interop;

internal sealed partial class MeshGeneratorsPINVOKE
{
    [DllImport(Module, EntryPoint = "CSharp_mg_MeshGenerator_Update")]
    public static extern void mg_MeshGenerator_Update(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_mg_MeshGenerator_GetVertexCount")]
    public static extern int mg_MeshGenerator_GetVertexCount(HandleRef self);
    /// <summary>
    /// The address comes without a length, so the caller bounds its reading by the matching count
    /// entry. OpaqueHandle.Copy counts in elements of its type, not in bytes: 10 floats are 40
    /// bytes.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_mg_MeshGenerator_GetVertexBufferInternal")]
    public static extern nint mg_MeshGenerator_GetVertexBufferInternal(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_mg_MeshGenerator_GetTriangleCount")]
    public static extern int mg_MeshGenerator_GetTriangleCount(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_mg_MeshGenerator_GetTriangleBufferInternal")]
    public static extern nint mg_MeshGenerator_GetTriangleBufferInternal(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_mg_MeshGenerator_GetTexCoordCount")]
    public static extern int mg_MeshGenerator_GetTexCoordCount(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_mg_MeshGenerator_GetTexCoordBufferInternal")]
    public static extern nint mg_MeshGenerator_GetTexCoordBufferInternal(HandleRef self);
    /// <summary>
    /// Has the shape of the delete action that a NativeProxy takes. An owning proxy that nobody
    /// disposed of calls that action from its finaliser, so it can run on another thread than the
    /// one that made the object.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_delete_mg_MeshGenerator")]
    public static extern void delete_mg_MeshGenerator(HandleRef self);

    [DllImport(Module, EntryPoint = "CSharp_new_mg_LipstickGenerator")]
    public static extern nint new_mg_LipstickGenerator();
    /// <summary>
    /// HandleRef carries no native type, so the compiler accepts any handle here. The caller must
    /// pass an address of this kind, not of its base or of a sibling.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_mg_LipstickGenerator_Update")]
    public static extern void mg_LipstickGenerator_Update(HandleRef self);
    /// <summary>
    /// In C++ a base part can lie at another address than the whole object, so the library does the
    /// conversion. It takes a bare address, which suits a proxy's constructor, where no proxy
    /// exists yet to pair it with.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_mg_LipstickGenerator_SWIGUpcast")]
    public static extern nint mg_LipstickGenerator_SWIGUpcast(nint self);
    [DllImport(Module, EntryPoint = "CSharp_delete_mg_LipstickGenerator")]
    public static extern void delete_mg_LipstickGenerator(HandleRef self);

    [DllImport(Module, EntryPoint = "CSharp_new_mg_CurvedMascaraGenerator")]
    public static extern nint new_mg_CurvedMascaraGenerator();
    [DllImport(Module, EntryPoint = "CSharp_mg_CurvedMascaraGenerator_Update")]
    public static extern void mg_CurvedMascaraGenerator_Update(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_mg_CurvedMascaraGenerator_SWIGUpcast")]
    public static extern nint mg_CurvedMascaraGenerator_SWIGUpcast(nint self);
    [DllImport(Module, EntryPoint = "CSharp_delete_mg_CurvedMascaraGenerator")]
    public static extern void delete_mg_CurvedMascaraGenerator(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_mg_CurvedMascaraGenerator_Config_get")]
    public static extern nint mg_CurvedMascaraGenerator_Config_get(HandleRef self);
    /// <summary>
    /// Both proxies are kept from being finalised until the call returns. A config handle from
    /// getCPtr leaves the config's proxy the owner, since only swigRelease gives ownership up; a
    /// null config arrives as the zero address.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_mg_CurvedMascaraGenerator_Config_set")]
    public static extern void mg_CurvedMascaraGenerator_Config_set(HandleRef self, HandleRef config);
    [DllImport(Module, EntryPoint = "CSharp_new_mg_CurvedMascaraConfig")]
    public static extern nint new_mg_CurvedMascaraConfig();
    [DllImport(Module, EntryPoint = "CSharp_delete_mg_CurvedMascaraConfig")]
    public static extern void delete_mg_CurvedMascaraConfig(HandleRef self);

    [DllImport(Module, EntryPoint = "CSharp_new_mg_EyelinerMeshGenerator")]
    public static extern nint new_mg_EyelinerMeshGenerator();
    [DllImport(Module, EntryPoint = "CSharp_mg_EyelinerMeshGenerator_Update")]
    public static extern void mg_EyelinerMeshGenerator_Update(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_mg_EyelinerMeshGenerator_SWIGUpcast")]
    public static extern nint mg_EyelinerMeshGenerator_SWIGUpcast(nint self);
    [DllImport(Module, EntryPoint = "CSharp_delete_mg_EyelinerMeshGenerator")]
    public static extern void delete_mg_EyelinerMeshGenerator(HandleRef self);

    [DllImport(Module, EntryPoint = "CSharp_new_mg_EyeshadowGenerator")]
    public static extern nint new_mg_EyeshadowGenerator();
    [DllImport(Module, EntryPoint = "CSharp_mg_EyeshadowGenerator_Update")]
    public static extern void mg_EyeshadowGenerator_Update(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_mg_EyeshadowGenerator_SWIGUpcast")]
    public static extern nint mg_EyeshadowGenerator_SWIGUpcast(nint self);
    [DllImport(Module, EntryPoint = "CSharp_delete_mg_EyeshadowGenerator")]
    public static extern void delete_mg_EyeshadowGenerator(HandleRef self);
    /// <summary>
    /// Returns nothing, despite its name, as does GetTriangles: addresses and counts to read come
    /// from the mg_MeshGenerator entries.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_mg_EyeshadowGenerator_GetVertices")]
    public static extern void mg_EyeshadowGenerator_GetVertices(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_mg_EyeshadowGenerator_GetTriangles")]
    public static extern void mg_EyeshadowGenerator_GetTriangles(HandleRef self);

    [DllImport(Module, EntryPoint = "CSharp_new_mg_EyebrowsGenerator")]
    public static extern nint new_mg_EyebrowsGenerator();
    [DllImport(Module, EntryPoint = "CSharp_mg_EyebrowsGenerator_Update")]
    public static extern void mg_EyebrowsGenerator_Update(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_mg_EyebrowsGenerator_SWIGUpcast")]
    public static extern nint mg_EyebrowsGenerator_SWIGUpcast(nint self);
    [DllImport(Module, EntryPoint = "CSharp_delete_mg_EyebrowsGenerator")]
    public static extern void delete_mg_EyebrowsGenerator(HandleRef self);

    /// <summary>
    /// The thickness is given once, at construction, and no other entry of this kind takes one, so
    /// another thickness needs another generator.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_new_mg_OldEyebrowsGenerator")]
    public static extern nint new_mg_OldEyebrowsGenerator(float thickness);
    [DllImport(Module, EntryPoint = "CSharp_mg_OldEyebrowsGenerator_Update")]
    public static extern void mg_OldEyebrowsGenerator_Update(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_mg_OldEyebrowsGenerator_SWIGUpcast")]
    public static extern nint mg_OldEyebrowsGenerator_SWIGUpcast(nint self);
    [DllImport(Module, EntryPoint = "CSharp_delete_mg_OldEyebrowsGenerator")]
    public static extern void delete_mg_OldEyebrowsGenerator(HandleRef self);
}
