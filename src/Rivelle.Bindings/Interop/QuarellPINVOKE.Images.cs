namespace Rivelle.Bindings.Interop;

internal sealed partial class QuarellPINVOKE
{
    [DllImport(Module, EntryPoint = "CSharp_new_Pixara_Dimensions__SWIG_0")]
    public static extern nint new_Pixara_Dimensions__SWIG_0(int width, int height);
    [DllImport(Module, EntryPoint = "CSharp_new_Pixara_Dimensions__SWIG_1")]
    public static extern nint new_Pixara_Dimensions__SWIG_1();
    [DllImport(Module, EntryPoint = "CSharp_Pixara_Dimensions_GetWidth")]
    public static extern int Pixara_Dimensions_GetWidth(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_Pixara_Dimensions_GetHeight")]
    public static extern int Pixara_Dimensions_GetHeight(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_delete_Pixara_Dimensions")]
    public static extern void delete_Pixara_Dimensions(HandleRef self);

    [DllImport(Module, EntryPoint = "CSharp_new_Pixara_PlaneDetails__SWIG_0")]
    public static extern nint new_Pixara_PlaneDetails__SWIG_0(HandleRef samplingRate, int bytesPerPixel, string? name);
    [DllImport(Module, EntryPoint = "CSharp_new_Pixara_PlaneDetails__SWIG_1")]
    public static extern nint new_Pixara_PlaneDetails__SWIG_1();
    [DllImport(Module, EntryPoint = "CSharp_Pixara_PlaneDetails_Equals")]
    public static extern bool Pixara_PlaneDetails_Equals(HandleRef self, HandleRef rhs);
    [DllImport(Module, EntryPoint = "CSharp_Pixara_PlaneDetails_NotEquals")]
    public static extern bool Pixara_PlaneDetails_NotEquals(HandleRef self, HandleRef rhs);
    [DllImport(Module, EntryPoint = "CSharp_Pixara_PlaneDetails_GetWidthSampling")]
    public static extern int Pixara_PlaneDetails_GetWidthSampling(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_Pixara_PlaneDetails_GetHeightSampling")]
    public static extern int Pixara_PlaneDetails_GetHeightSampling(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_Pixara_PlaneDetails_GetBytesPerPixel")]
    public static extern int Pixara_PlaneDetails_GetBytesPerPixel(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_Pixara_PlaneDetails_GetName")]
    public static extern string Pixara_PlaneDetails_GetName(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_delete_Pixara_PlaneDetails")]
    public static extern void delete_Pixara_PlaneDetails(HandleRef self);

    [DllImport(Module, EntryPoint = "CSharp_new_Pixara_IFormat__SWIG_0")]
    public static extern nint new_Pixara_IFormat__SWIG_0(HandleRef details, int count);
    [DllImport(Module, EntryPoint = "CSharp_new_Pixara_IFormat__SWIG_1")]
    public static extern nint new_Pixara_IFormat__SWIG_1();
    [DllImport(Module, EntryPoint = "CSharp_delete_Pixara_IFormat")]
    public static extern void delete_Pixara_IFormat(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_Pixara_IFormat_Equals")]
    public static extern bool Pixara_IFormat_Equals(HandleRef self, HandleRef rhs);
    [DllImport(Module, EntryPoint = "CSharp_Pixara_IFormat_NotEquals")]
    public static extern bool Pixara_IFormat_NotEquals(HandleRef self, HandleRef rhs);
    [DllImport(Module, EntryPoint = "CSharp_Pixara_IFormat_GetNumberOfPlanes")]
    public static extern int Pixara_IFormat_GetNumberOfPlanes(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_Pixara_IFormat_GetPlaneDetails")]
    public static extern nint Pixara_IFormat_GetPlaneDetails(HandleRef self, int index);
    [DllImport(Module, EntryPoint = "CSharp_Pixara_IFormat_CalculateSizeForPlane")]
    public static extern nint Pixara_IFormat_CalculateSizeForPlane(
        HandleRef self, int planeIndex, int width, int height);

    [DllImport(Module, EntryPoint = "CSharp_delete_Pixara_Plane")]
    public static extern void delete_Pixara_Plane(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_Pixara_Plane_GetSize")]
    public static extern int Pixara_Plane_GetSize(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_Pixara_Plane_GetWidth")]
    public static extern int Pixara_Plane_GetWidth(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_Pixara_Plane_GetHeight")]
    public static extern int Pixara_Plane_GetHeight(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_Pixara_Plane_GetBytesPerPixel")]
    public static extern float Pixara_Plane_GetBytesPerPixel(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_Pixara_Plane_GetByte")]
    public static extern byte Pixara_Plane_GetByte(HandleRef self, int index);
    [DllImport(Module, EntryPoint = "CSharp_Pixara_Plane_SetByte")]
    public static extern void Pixara_Plane_SetByte(HandleRef self, int index, byte value);
    [DllImport(Module, EntryPoint = "CSharp_Pixara_Plane_GetDetails")]
    public static extern nint Pixara_Plane_GetDetails(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_Pixara_Plane_GetBuffer")]
    public static extern nint Pixara_Plane_GetBuffer(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_Pixara_Plane_GetReadOnlyBuffer")]
    public static extern nint Pixara_Plane_GetReadOnlyBuffer(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_Pixara_Plane_SetBufferInternal")]
    public static extern void Pixara_Plane_SetBufferInternal(HandleRef self, nint data);

    [DllImport(Module, EntryPoint = "CSharp_new_Pixara_Image__SWIG_0")]
    public static extern nint new_Pixara_Image__SWIG_0();
    [DllImport(Module, EntryPoint = "CSharp_new_Pixara_Image__SWIG_1")]
    public static extern nint new_Pixara_Image__SWIG_1(int width, int height, HandleRef format);
    [DllImport(Module, EntryPoint = "CSharp_new_Pixara_Image__SWIG_2")]
    public static extern nint new_Pixara_Image__SWIG_2(int width, int height, int format);
    [DllImport(Module, EntryPoint = "CSharp_new_Pixara_Image__SWIG_3")]
    public static extern nint new_Pixara_Image__SWIG_3(HandleRef other);
    [DllImport(Module, EntryPoint = "CSharp_Pixara_Image_Clone")]
    public static extern nint Pixara_Image_Clone(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_Pixara_Image_GetSize")]
    public static extern int Pixara_Image_GetSize(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_Pixara_Image_GetPlaneCount")]
    public static extern int Pixara_Image_GetPlaneCount(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_Pixara_Image_GetPlane__SWIG_0")]
    public static extern nint Pixara_Image_GetPlane__SWIG_0(HandleRef self, int index);
    [DllImport(Module, EntryPoint = "CSharp_Pixara_Image_GetFormat")]
    public static extern nint Pixara_Image_GetFormat(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_Pixara_Image_GetPlane__SWIG_1")]
    public static extern nint Pixara_Image_GetPlane__SWIG_1(HandleRef self, string? plane);
    [DllImport(Module, EntryPoint = "CSharp_delete_Pixara_Image")]
    public static extern void delete_Pixara_Image(HandleRef self);
}
