/*
 * Binds the native face tracker, the mesh generator and the subscriber objects that they accept.
 * The tracker and the generator have the same set of operations under separate entries, while the
 * subscribers are only created and deleted here. A caller makes a subscriber, passes its handle to
 * Subscribe, and gives the same handle to Unsubscribe before deleting it.
 */
namespace Rivelle.Bindings.Interop;

internal sealed partial class QuarellPINVOKE
{
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_FaceTrackerQRL")]
    public static extern void delete_qrl_FaceTrackerQRL(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_FaceTrackerQRL_StartAnalysis")]
    public static extern void qrl_FaceTrackerQRL_StartAnalysis(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_FaceTrackerQRL_StopAnalysis")]
    public static extern void qrl_FaceTrackerQRL_StopAnalysis(HandleRef self);
    /// <summary>
    /// The HandleRef keeps the subscriber's wrapper alive only until this call returns. For a
    /// subscription that lasts, the caller holds its own reference, or the collector may finalize
    /// the wrapper and free the subscriber.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_FaceTrackerQRL_Subscribe")]
    public static extern void qrl_FaceTrackerQRL_Subscribe(HandleRef self, HandleRef subscriber);
    [DllImport(Module, EntryPoint = "CSharp_qrl_FaceTrackerQRL_Unsubscribe")]
    public static extern void qrl_FaceTrackerQRL_Unsubscribe(HandleRef self, HandleRef subscriber);
    [DllImport(Module, EntryPoint = "CSharp_qrl_FaceTrackerQRL_Reset")]
    public static extern void qrl_FaceTrackerQRL_Reset(HandleRef self);
    /// <summary>
    /// The bare address says nothing about ownership or type; the caller settles both when wrapping
    /// it.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_FaceTrackerQRL_Get")]
    public static extern nint qrl_FaceTrackerQRL_Get(HandleRef self);

    [DllImport(Module, EntryPoint = "CSharp_new_qrl_CorvelFaceDataSubscriber")]
    public static extern nint new_qrl_CorvelFaceDataSubscriber();
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_CorvelFaceDataSubscriber")]
    public static extern void delete_qrl_CorvelFaceDataSubscriber(HandleRef self);

    /// <summary>
    /// A FaceTrackerQRL handle would compile here as well, since HandleRef is untyped.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_MeshGenerator")]
    public static extern void delete_qrl_MeshGenerator(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_MeshGenerator_StartAnalysis")]
    public static extern void qrl_MeshGenerator_StartAnalysis(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_MeshGenerator_StopAnalysis")]
    public static extern void qrl_MeshGenerator_StopAnalysis(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_MeshGenerator_Subscribe")]
    public static extern void qrl_MeshGenerator_Subscribe(HandleRef self, HandleRef subscriber);
    /// <summary>
    /// Needs the subscriber's handle while it is still valid, so it comes before
    /// delete_qrl_MeshSubscriber.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_MeshGenerator_Unsubscribe")]
    public static extern void qrl_MeshGenerator_Unsubscribe(HandleRef self, HandleRef subscriber);
    [DllImport(Module, EntryPoint = "CSharp_qrl_MeshGenerator_Reset")]
    public static extern void qrl_MeshGenerator_Reset(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_MeshGenerator_Get")]
    public static extern nint qrl_MeshGenerator_Get(HandleRef self);

    [DllImport(Module, EntryPoint = "CSharp_new_qrl_MeshSubscriber")]
    public static extern nint new_qrl_MeshSubscriber();
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_MeshSubscriber")]
    public static extern void delete_qrl_MeshSubscriber(HandleRef self);
}
