/*
 * Holds the handle of a native light-conditions subscriber, which LightConditionsAnalysis pairs
 * with LightConditionsResult.
 */
using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>A subscriber of a <see cref="LightConditionsAnalysis"/>.</summary>
public class LightConditionsSubscriber : NativeProxy
{
    /// <summary>
    /// Passes true, as the new object has no other owner yet.
    /// </summary>
    public LightConditionsSubscriber() : this(new_qrl_LightConditionsSubscriber(), true) { }

    internal LightConditionsSubscriber(nint cPtr, bool cMemoryOwn)
        : base(cPtr, cMemoryOwn, delete_qrl_LightConditionsSubscriber) { }
}
