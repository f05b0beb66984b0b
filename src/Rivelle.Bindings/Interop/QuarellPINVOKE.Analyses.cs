/*
 * Declares the entries of seven native analyses, of skin tone, face, eye and lip shape, eye and
 * hair tone, and light conditions, and of the subscribers that go with them. The analyses share
 * one pattern: start, stop, subscribe, unsubscribe, reset, get and delete. Subscribers are created
 * and deleted here, while an analysis is only deleted, its address coming from another call.
 * Errors go to this module's own pending slot, apart from that of the mesh generators, and wait
 * there on the calling thread.
 */
namespace Rivelle.Bindings.Interop;

internal sealed partial class QuarellPINVOKE
{
    /// <summary>
    /// Only for an analysis that the caller owns. A proxy that borrows its analysis never calls its
    /// delete action, so the ownership flag given when the address is wrapped decides whether this
    /// runs.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_SkinToneAnalysis")]
    public static extern void delete_qrl_SkinToneAnalysis(HandleRef self);
    /// <summary>
    /// With no result to inspect, a reported failure shows only as the thread's pending error. If
    /// nobody checks after this call, a later call that does check throws the error in its place.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_SkinToneAnalysis_StartAnalysis")]
    public static extern void qrl_SkinToneAnalysis_StartAnalysis(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_SkinToneAnalysis_StopAnalysis")]
    public static extern void qrl_SkinToneAnalysis_StopAnalysis(HandleRef self);
    /// <summary>
    /// The HandleRef protects the subscriber's proxy only until this call returns. If that proxy
    /// owns the subscriber and becomes unreachable, its finaliser deletes the native object, so
    /// managed code must hold the proxy for as long as the library may use the subscriber.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_SkinToneAnalysis_Subscribe")]
    public static extern void qrl_SkinToneAnalysis_Subscribe(HandleRef self, HandleRef subscriber);
    /// <summary>
    /// Call this before the subscriber's proxy is disposed of: afterwards getCPtr throws
    /// ObjectDisposedException and there is no handle left to pass.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_SkinToneAnalysis_Unsubscribe")]
    public static extern void qrl_SkinToneAnalysis_Unsubscribe(HandleRef self, HandleRef subscriber);
    [DllImport(Module, EntryPoint = "CSharp_qrl_SkinToneAnalysis_Reset")]
    public static extern void qrl_SkinToneAnalysis_Reset(HandleRef self);
    /// <summary>
    /// The bare address says nothing about its type or about who frees it. Whoever wraps it must
    /// settle both, as a proxy wrongly made the owner would delete an object that is not its own.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_SkinToneAnalysis_Get")]
    public static extern nint qrl_SkinToneAnalysis_Get(HandleRef self);

    /// <summary>
    /// Wrap the address before checking for an error. If the check threw first, the address would
    /// be lost and the object could no longer be deleted.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_new_qrl_MonkScaleSubscriber")]
    public static extern nint new_qrl_MonkScaleSubscriber();
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_MonkScaleSubscriber")]
    public static extern void delete_qrl_MonkScaleSubscriber(HandleRef self);

    /// <summary>
    /// This group repeats the skin-tone entries for another native type. All handles look alike to
    /// the compiler, so keeping a face-shape address out of the other groups is up to the caller.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_FaceShapeAnalysis")]
    public static extern void delete_qrl_FaceShapeAnalysis(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_FaceShapeAnalysis_StartAnalysis")]
    public static extern void qrl_FaceShapeAnalysis_StartAnalysis(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_FaceShapeAnalysis_StopAnalysis")]
    public static extern void qrl_FaceShapeAnalysis_StopAnalysis(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_FaceShapeAnalysis_Subscribe")]
    public static extern void qrl_FaceShapeAnalysis_Subscribe(HandleRef self, HandleRef subscriber);
    [DllImport(Module, EntryPoint = "CSharp_qrl_FaceShapeAnalysis_Unsubscribe")]
    public static extern void qrl_FaceShapeAnalysis_Unsubscribe(HandleRef self, HandleRef subscriber);
    [DllImport(Module, EntryPoint = "CSharp_qrl_FaceShapeAnalysis_Reset")]
    public static extern void qrl_FaceShapeAnalysis_Reset(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_FaceShapeAnalysis_Get")]
    public static extern nint qrl_FaceShapeAnalysis_Get(HandleRef self);

    /// <summary>
    /// Takes no arguments, so a new subscriber is tied to no analysis until it is passed to a
    /// Subscribe entry.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_new_qrl_FaceShapeResultSubscriber")]
    public static extern nint new_qrl_FaceShapeResultSubscriber();
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_FaceShapeResultSubscriber")]
    public static extern void delete_qrl_FaceShapeResultSubscriber(HandleRef self);

    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_EyeShapeAnalysis")]
    public static extern void delete_qrl_EyeShapeAnalysis(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeShapeAnalysis_StartAnalysis")]
    public static extern void qrl_EyeShapeAnalysis_StartAnalysis(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeShapeAnalysis_StopAnalysis")]
    public static extern void qrl_EyeShapeAnalysis_StopAnalysis(HandleRef self);
    /// <summary>
    /// A null proxy becomes the zero address in getCPtr and reaches the library as a null argument,
    /// whereas a disposed one is refused in managed code before the call.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeShapeAnalysis_Subscribe")]
    public static extern void qrl_EyeShapeAnalysis_Subscribe(HandleRef self, HandleRef subscriber);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeShapeAnalysis_Unsubscribe")]
    public static extern void qrl_EyeShapeAnalysis_Unsubscribe(HandleRef self, HandleRef subscriber);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeShapeAnalysis_Reset")]
    public static extern void qrl_EyeShapeAnalysis_Reset(HandleRef self);
    /// <summary>
    /// If the address points into the analysis itself, its proxy should go through Lend, which
    /// keeps the analysis's proxy reachable and refuses calls on the part once the analysis is
    /// deleted.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeShapeAnalysis_Get")]
    public static extern nint qrl_EyeShapeAnalysis_Get(HandleRef self);

    [DllImport(Module, EntryPoint = "CSharp_new_qrl_EyeShapeResultSubscriber")]
    public static extern nint new_qrl_EyeShapeResultSubscriber();
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_EyeShapeResultSubscriber")]
    public static extern void delete_qrl_EyeShapeResultSubscriber(HandleRef self);

    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_LipShapeAnalysis")]
    public static extern void delete_qrl_LipShapeAnalysis(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LipShapeAnalysis_StartAnalysis")]
    public static extern void qrl_LipShapeAnalysis_StartAnalysis(HandleRef self);
    /// <summary>
    /// NativeProxy's Dispose calls the delete action and nothing else, so stopping an analysis is a
    /// step of its own, to be taken while its handle can still be had.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_LipShapeAnalysis_StopAnalysis")]
    public static extern void qrl_LipShapeAnalysis_StopAnalysis(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LipShapeAnalysis_Subscribe")]
    public static extern void qrl_LipShapeAnalysis_Subscribe(HandleRef self, HandleRef subscriber);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LipShapeAnalysis_Unsubscribe")]
    public static extern void qrl_LipShapeAnalysis_Unsubscribe(HandleRef self, HandleRef subscriber);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LipShapeAnalysis_Reset")]
    public static extern void qrl_LipShapeAnalysis_Reset(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LipShapeAnalysis_Get")]
    public static extern nint qrl_LipShapeAnalysis_Get(HandleRef self);

    [DllImport(Module, EntryPoint = "CSharp_new_qrl_LipShapeResultSubscriber")]
    public static extern nint new_qrl_LipShapeResultSubscriber();
    /// <summary>
    /// Deleting does not pass through Unsubscribe on the managed side, so a subscriber still in use
    /// by an analysis has to be unsubscribed first.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_LipShapeResultSubscriber")]
    public static extern void delete_qrl_LipShapeResultSubscriber(HandleRef self);

    /// <summary>
    /// The names here differ from the eye-shape ones by a single word. A wrong EntryPoint compiles,
    /// and fails with EntryPointNotFoundException only when that stub is first called.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_EyeToneAnalysis")]
    public static extern void delete_qrl_EyeToneAnalysis(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeToneAnalysis_StartAnalysis")]
    public static extern void qrl_EyeToneAnalysis_StartAnalysis(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeToneAnalysis_StopAnalysis")]
    public static extern void qrl_EyeToneAnalysis_StopAnalysis(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeToneAnalysis_Subscribe")]
    public static extern void qrl_EyeToneAnalysis_Subscribe(HandleRef self, HandleRef subscriber);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeToneAnalysis_Unsubscribe")]
    public static extern void qrl_EyeToneAnalysis_Unsubscribe(HandleRef self, HandleRef subscriber);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeToneAnalysis_Reset")]
    public static extern void qrl_EyeToneAnalysis_Reset(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeToneAnalysis_Get")]
    public static extern nint qrl_EyeToneAnalysis_Get(HandleRef self);

    [DllImport(Module, EntryPoint = "CSharp_new_qrl_EyeToneResultSubscriber")]
    public static extern nint new_qrl_EyeToneResultSubscriber();
    /// <summary>
    /// NativeProxy clears its ownership flag before it calls the delete action, so a second Dispose
    /// does not delete again. A direct call of this entry has no such guard.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_EyeToneResultSubscriber")]
    public static extern void delete_qrl_EyeToneResultSubscriber(HandleRef self);

    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_HairToneAnalysis")]
    public static extern void delete_qrl_HairToneAnalysis(HandleRef self);
    /// <summary>
    /// The pending error is kept per thread, so the check must follow on the thread that made the
    /// call, with no await between them.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_HairToneAnalysis_StartAnalysis")]
    public static extern void qrl_HairToneAnalysis_StartAnalysis(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_HairToneAnalysis_StopAnalysis")]
    public static extern void qrl_HairToneAnalysis_StopAnalysis(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_HairToneAnalysis_Subscribe")]
    public static extern void qrl_HairToneAnalysis_Subscribe(HandleRef self, HandleRef subscriber);
    [DllImport(Module, EntryPoint = "CSharp_qrl_HairToneAnalysis_Unsubscribe")]
    public static extern void qrl_HairToneAnalysis_Unsubscribe(HandleRef self, HandleRef subscriber);
    [DllImport(Module, EntryPoint = "CSharp_qrl_HairToneAnalysis_Reset")]
    public static extern void qrl_HairToneAnalysis_Reset(HandleRef self);
    /// <summary>
    /// Check for errors through this table's SWIGPendingException: MeshGeneratorsPINVOKE.Checked
    /// looks only at its own module's slot and would miss one from here.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_HairToneAnalysis_Get")]
    public static extern nint qrl_HairToneAnalysis_Get(HandleRef self);

    [DllImport(Module, EntryPoint = "CSharp_new_qrl_HairToneResultSubscriber")]
    public static extern nint new_qrl_HairToneResultSubscriber();
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_HairToneResultSubscriber")]
    public static extern void delete_qrl_HairToneResultSubscriber(HandleRef self);

    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_LightConditionsAnalysis")]
    public static extern void delete_qrl_LightConditionsAnalysis(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LightConditionsAnalysis_StartAnalysis")]
    public static extern void qrl_LightConditionsAnalysis_StartAnalysis(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LightConditionsAnalysis_StopAnalysis")]
    public static extern void qrl_LightConditionsAnalysis_StopAnalysis(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LightConditionsAnalysis_Subscribe")]
    public static extern void qrl_LightConditionsAnalysis_Subscribe(HandleRef self, HandleRef subscriber);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LightConditionsAnalysis_Unsubscribe")]
    public static extern void qrl_LightConditionsAnalysis_Unsubscribe(HandleRef self, HandleRef subscriber);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LightConditionsAnalysis_Reset")]
    public static extern void qrl_LightConditionsAnalysis_Reset(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LightConditionsAnalysis_Get")]
    public static extern nint qrl_LightConditionsAnalysis_Get(HandleRef self);

    /// <summary>
    /// If construction fails and gives the zero address, wrapping it does no harm: NativeProxy
    /// calls its delete action only for a non-zero handle.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_new_qrl_LightConditionsSubscriber")]
    public static extern nint new_qrl_LightConditionsSubscriber();
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_LightConditionsSubscriber")]
    public static extern void delete_qrl_LightConditionsSubscriber(HandleRef self);
}
