using Rivelle.Bindings.Interop;

namespace Rivelle.Testing;

/// <summary>
/// The native libraries' counts of live objects, which are one per process: each is taken once what is no longer
/// reachable has been finalised, so that a proxy that an earlier test let go of cannot be finalised between two counts.
/// </summary>
public static class NativeObjects
{
    /// <summary>The objects of the face-tracking library.</summary>
    public static int InQuarell()
    {
        Deadline.ForFinalizers();
        return QuarellPINVOKE.CountLiveObjects();
    }

    /// <summary>The objects of the mesh-generator library.</summary>
    public static int InMeshGenerators()
    {
        Deadline.ForFinalizers();
        return MeshGeneratorsPINVOKE.CountLiveObjects();
    }
}
