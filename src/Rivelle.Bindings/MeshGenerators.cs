using mg;
using static Rivelle.Bindings.Interop.MeshGeneratorsPINVOKE;

namespace Rivelle.Bindings;

/// <summary>The free functions and constants of the mesh-generator library.</summary>
public static class MeshGenerators
{
    /// <summary>The number of slots in the shared feature-point buffer.</summary>
    public static uint FeaturePointsCount => FeaturePointsCount_get();

    /// <summary>The number of floats in the shared feature-point buffer.</summary>
    public static uint FPBufferSize => FPBufferSize_get();

    /// <summary>The key of each slot.</summary>
    public static SWIGTYPE_p_std__arrayT_mg__FP_KEY_174_t? FP_BUFFER_ORDER =>
        SWIGTYPE_p_std__arrayT_mg__FP_KEY_174_t.At(FP_BUFFER_ORDER_get());

    /// <summary>The slot of a feature point.</summary>
    public static uint FP_INDEX(uint group, uint index) => FP_INDEX__SWIG_0(group, index);

    /// <summary>The slot of a feature point. Throws when there is no such point.</summary>
    public static uint FP_INDEX(FP_KEY? key) => Checked(FP_INDEX__SWIG_1(NativeProxy.getCPtr(key)));
}
