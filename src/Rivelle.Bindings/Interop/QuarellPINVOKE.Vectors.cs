/*
 * Binds the native two- and three-component float vectors, which live in library memory and are
 * reached one component at a time. An address from a new_ entry is owned by the caller and goes to
 * the delete_ entry of the same class.
 */
namespace Rivelle.Bindings.Interop;

internal sealed partial class QuarellPINVOKE
{
    /// <summary>
    /// Components are written by separate calls, so a reader on another thread can see a vector
    /// that is only half updated.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_Vector2_x_set")]
    public static extern void qrl_Vector2_x_set(HandleRef self, float value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_Vector2_x_get")]
    public static extern float qrl_Vector2_x_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_Vector2_y_set")]
    public static extern void qrl_Vector2_y_set(HandleRef self, float value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_Vector2_y_get")]
    public static extern float qrl_Vector2_y_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_new_qrl_Vector2")]
    public static extern nint new_qrl_Vector2();
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_Vector2")]
    public static extern void delete_qrl_Vector2(HandleRef self);

    /// <summary>
    /// Vector3 has its own entries even for the components it shares with Vector2, so a handle must
    /// go to the entries of its own class.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_Vector3_x_set")]
    public static extern void qrl_Vector3_x_set(HandleRef self, float value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_Vector3_x_get")]
    public static extern float qrl_Vector3_x_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_Vector3_y_set")]
    public static extern void qrl_Vector3_y_set(HandleRef self, float value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_Vector3_y_get")]
    public static extern float qrl_Vector3_y_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_Vector3_z_set")]
    public static extern void qrl_Vector3_z_set(HandleRef self, float value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_Vector3_z_get")]
    public static extern float qrl_Vector3_z_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_new_qrl_Vector3")]
    public static extern nint new_qrl_Vector3();
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_Vector3")]
    public static extern void delete_qrl_Vector3(HandleRef self);
}
