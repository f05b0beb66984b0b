using static Rivelle.Bindings.Interop.MeshGeneratorsPINVOKE;
using FloatVector = Rivelle.Bindings.Interop.SWIGTYPE_p_std__vectorT_float_t;
using PointBuffer = Rivelle.Bindings.Interop.SWIGTYPE_p_std__arrayT_float_mg__FeaturePointsCountp3_t;
using PointVector = Rivelle.Bindings.Interop.SWIGTYPE_p_std__vectorT_std__arrayT_float_3_t_t;
using SlotTable = Rivelle.Bindings.Interop.SWIGTYPE_p_std__arrayT_int_174_t;

namespace mg;

/// <summary>
/// Computes the mesh of one makeup feature from the feature points that all generators share. Write the points with
/// <see cref="SetFPBuffer"/>, call <see cref="Update"/>, and then copy the mesh out.
/// </summary>
public class MeshGenerator : NativeProxy
{
    internal MeshGenerator(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, delete_mg_MeshGenerator) { }

    private protected MeshGenerator(nint cPtr, bool cMemoryOwn, Action<HandleRef> delete)
        : base(cPtr, cMemoryOwn, delete) { }

    /// <summary>The shared feature-point buffer. Writing copies into it, as it does for the two tables.</summary>
    public static PointBuffer? FPbuffer
    {
        get => PointBuffer.At(mg_MeshGenerator_FPbuffer_get());
        set => mg_MeshGenerator_FPbuffer_set(AddressOf(value));
    }

    public static SlotTable? FPGroups
    {
        get => SlotTable.At(mg_MeshGenerator_FPGroups_get());
        set => mg_MeshGenerator_FPGroups_set(AddressOf(value));
    }

    public static SlotTable? FPIndices
    {
        get => SlotTable.At(mg_MeshGenerator_FPIndices_get());
        set => mg_MeshGenerator_FPIndices_set(AddressOf(value));
    }

    /// <summary>The group of the feature point that belongs in each slot.</summary>
    public static int[] GetGroups() => OpaqueHandle.Copy<int>(FPGroups, (int)FeaturePointsCount_get());

    /// <summary>The index, within its group, of the feature point that belongs in each slot.</summary>
    public static int[] GetIndices() => OpaqueHandle.Copy<int>(FPIndices, (int)FeaturePointsCount_get());

    /// <summary>Writes x, y and z of each slot's point, relative to the face, from the first slot on.</summary>
    /// <exception cref="ArgumentException">There are more values than the buffer holds.</exception>
    public static void SetFPBuffer(float[] FPBuffer)
    {
        var capacity = FPBufferSize_get();
        if (FPBuffer.Length > capacity)
        {
            throw new ArgumentException(
                $"The feature-point buffer holds {capacity} floats, not {FPBuffer.Length}.", nameof(FPBuffer));
        }

        Marshal.Copy(FPBuffer, 0, mg_MeshGenerator_FPbuffer_get(), FPBuffer.Length);
    }

    public static SWIGTYPE_p_float? GetFPBufferFloat() => SWIGTYPE_p_float.At(mg_MeshGenerator_GetFPBufferFloat());

    /// <summary>Groups floats into points, which the library keeps.</summary>
    public static PointVector ConvertToV3(FloatVector? input) =>
        Checked(new PointVector(mg_MeshGenerator_ConvertToV3(OpaqueHandle.getCPtr(input)), true));

    /// <summary>Recomputes the mesh from the shared feature points.</summary>
    public virtual void Update() => mg_MeshGenerator_Update(swigCPtr);

    public int GetVertexCount() => mg_MeshGenerator_GetVertexCount(swigCPtr);

    public int GetTriangleCount() => mg_MeshGenerator_GetTriangleCount(swigCPtr);

    public int GetTexCoordCount() => mg_MeshGenerator_GetTexCoordCount(swigCPtr);

    /// <summary>A copy of x, y and z of each vertex, in the space of the feature points.</summary>
    public float[] GetVertexBuffer() => OpaqueHandle.Copy<float>(GetVertexBufferInternal(), GetVertexCount() * 3);

    /// <summary>A copy of the three vertex numbers of each triangle.</summary>
    public int[] GetTriangleBuffer() => OpaqueHandle.Copy<int>(GetTriangleBufferInternal(), GetTriangleCount() * 3);

    /// <summary>A copy of u and v of each vertex.</summary>
    public float[] GetTexCoordBuffer() => OpaqueHandle.Copy<float>(GetTexCoordBufferInternal(), GetVertexCount() * 2);

    public SWIGTYPE_p_float? GetVertexBufferInternal() =>
        SWIGTYPE_p_float.At(mg_MeshGenerator_GetVertexBufferInternal(swigCPtr));

    public SWIGTYPE_p_int? GetTriangleBufferInternal() =>
        SWIGTYPE_p_int.At(mg_MeshGenerator_GetTriangleBufferInternal(swigCPtr));

    public SWIGTYPE_p_float? GetTexCoordBufferInternal() =>
        SWIGTYPE_p_float.At(mg_MeshGenerator_GetTexCoordBufferInternal(swigCPtr));

    /// <summary>The shared points with the given groups and indices, as a vector that the library keeps.</summary>
    public PointVector GetVerticesVec3(SWIGTYPE_p_int? groups, SWIGTYPE_p_int? indices, int length) =>
        new(mg_MeshGenerator_GetVerticesVec3(swigCPtr, AddressOf(groups), AddressOf(indices), length), true);

    /// <inheritdoc cref="GetVerticesVec3"/>
    public FloatVector GetVerticesRaw(SWIGTYPE_p_int? groups, SWIGTYPE_p_int? indices, int length) =>
        new(mg_MeshGenerator_GetVerticesRaw(swigCPtr, AddressOf(groups), AddressOf(indices), length), true);

    private static nint AddressOf(OpaqueHandle? memory) => OpaqueHandle.getCPtr(memory).Handle;
}
