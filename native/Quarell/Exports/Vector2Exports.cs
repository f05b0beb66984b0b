/*
 * Exposes a two-float vector under exported entry point names: New hands out a handle, the
 * accessors work through it one component at a time, and Delete is the last call for it.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Quarell.Exports;

/// <summary>The entries of <c>qrl::Vector2</c>.</summary>
internal static class Vector2Exports
{
    /// <summary>
    /// Starts at (0, 0), the default of the boxed struct.
    /// </summary>
    [Export(EntryPoint = "CSharp_new_qrl_Vector2")]
    public static Handle<StrongBox<Vector2>> New() => Handle.New(() => new StrongBox<Vector2>());

    [Export(EntryPoint = "CSharp_qrl_Vector2_x_get")]
    public static float GetX(Handle<StrongBox<Vector2>> self) => self.Get(vector => vector.Value.X);

    /// <summary>
    /// The box's Value is a field, so this changes the stored struct in place, not a copy of it.
    /// </summary>
    [Export(EntryPoint = "CSharp_qrl_Vector2_x_set")]
    public static void SetX(Handle<StrongBox<Vector2>> self, float x) => self.Do(vector => vector.Value.X = x);

    [Export(EntryPoint = "CSharp_qrl_Vector2_y_get")]
    public static float GetY(Handle<StrongBox<Vector2>> self) => self.Get(vector => vector.Value.Y);

    [Export(EntryPoint = "CSharp_qrl_Vector2_y_set")]
    public static void SetY(Handle<StrongBox<Vector2>> self, float y) => self.Do(vector => vector.Value.Y = y);

    [Export(EntryPoint = "CSharp_delete_qrl_Vector2")]
    public static void Delete(Handle<StrongBox<Vector2>> self) => self.Delete();
}
