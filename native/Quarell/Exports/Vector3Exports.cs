/*
 * Exposes a three-float vector under exported entry point names. New hands out a handle, each
 * accessor reads or writes one component through it, and Delete is the last call for it. The box
 * gives the struct an identity, so that separate calls with one handle work on the same value.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Quarell.Exports;

/// <summary>The entries of <c>qrl::Vector3</c>.</summary>
internal static class Vector3Exports
{
    /// <summary>
    /// Starts at (0, 0, 0), the default of the boxed struct.
    /// </summary>
    [Export(EntryPoint = "CSharp_new_qrl_Vector3")]
    public static Handle<StrongBox<Vector3>> New() => Handle.New(() => new StrongBox<Vector3>());

    [Export(EntryPoint = "CSharp_qrl_Vector3_x_get")]
    public static float GetX(Handle<StrongBox<Vector3>> self) => self.Get(vector => vector.Value.X);

    [Export(EntryPoint = "CSharp_qrl_Vector3_x_set")]
    public static void SetX(Handle<StrongBox<Vector3>> self, float x) => self.Do(vector => vector.Value.X = x);

    [Export(EntryPoint = "CSharp_qrl_Vector3_y_get")]
    public static float GetY(Handle<StrongBox<Vector3>> self) => self.Get(vector => vector.Value.Y);

    [Export(EntryPoint = "CSharp_qrl_Vector3_y_set")]
    public static void SetY(Handle<StrongBox<Vector3>> self, float y) => self.Do(vector => vector.Value.Y = y);

    [Export(EntryPoint = "CSharp_qrl_Vector3_z_get")]
    public static float GetZ(Handle<StrongBox<Vector3>> self) => self.Get(vector => vector.Value.Z);

    /// <summary>
    /// Writes the field inside the box, so X and Y keep their values.
    /// </summary>
    [Export(EntryPoint = "CSharp_qrl_Vector3_z_set")]
    public static void SetZ(Handle<StrongBox<Vector3>> self, float z) => self.Do(vector => vector.Value.Z = z);

    [Export(EntryPoint = "CSharp_delete_qrl_Vector3")]
    public static void Delete(Handle<StrongBox<Vector3>> self) => self.Delete();
}
