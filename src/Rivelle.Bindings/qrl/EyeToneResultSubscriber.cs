/*
 * Holds the handle of a native eye-tone subscriber, the subscriber type that EyeToneAnalysis
 * names.
 */
using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>A subscriber of a <see cref="EyeToneAnalysis"/>.</summary>
public class EyeToneResultSubscriber : NativeProxy
{
    /// <summary>
    /// Passes true because the object was just created for this proxy.
    /// </summary>
    public EyeToneResultSubscriber() : this(new_qrl_EyeToneResultSubscriber(), true) { }

    internal EyeToneResultSubscriber(nint cPtr, bool cMemoryOwn)
        : base(cPtr, cMemoryOwn, delete_qrl_EyeToneResultSubscriber) { }
}
