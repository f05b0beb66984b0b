using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>The way into the face-analysis library. What it hands out is borrowed, and usable while it lives.</summary>
public class QRLProvider : NativeProxy
{
    /// <summary>
    /// If the configuration cannot be used, the first factory that checks for errors throws the reason.
    /// </summary>
    public QRLProvider(string? trackingConfigFile) : this(new_qrl_QRLProvider(trackingConfigFile), true) { }

    internal QRLProvider(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, delete_qrl_QRLProvider) { }

    /// <summary>Where frames go in, for all analyses of this provider.</summary>
    public FrameProvider GetFrameProvider() => new(qrl_QRLProvider_GetFrameProvider(swigCPtr), false);

    public MeshGenerator GetMeshGenerator() =>
        Checked(new MeshGenerator(qrl_QRLProvider_GetMeshGenerator(swigCPtr), false));

    public FaceTrackerQRL GetFaceTracker() =>
        Checked(new FaceTrackerQRL(qrl_QRLProvider_GetFaceTracker(swigCPtr), false));
}
