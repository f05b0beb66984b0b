/*
 * Binds static methods to the native entries that create, fill, read and delete the analysis
 * result records. Hair tone, eye tone, face shape, eye shape and lip shape use two records each:
 * one of float estimates, and a result that nests it beside a status and a frame index. Skin tone
 * and light conditions have a single result record that carries its values directly or through
 * nested handles. A record's life starts with the address from its new_ entry, goes on through
 * accessors that take that address in a HandleRef, and ends with its delete_ entry. Nothing is
 * cached on the managed side, so a getter call goes to native memory.
 */
namespace Rivelle.Bindings.Interop;

/// <summary>A record's field that is itself a record is written from a value's handle and read as a view.</summary>
internal sealed partial class QuarellPINVOKE
{
    /// <summary>
    /// EntryPoint is the exported name, here the method's own name with CSharp_ in front. The
    /// runtime finds the function by that string, so a typing error in it passes the compiler and
    /// shows only when the entry is looked up. Renaming the C# method alone leaves the binding as
    /// it is.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_HairToneEstimates_hue_set")]
    public static extern void qrl_HairToneEstimates_hue_set(HandleRef self, float value);
    /// <summary>
    /// The handle comes as a HandleRef and not as a bare nint so that the wrapper inside it stays
    /// reachable until the native call returns. With a bare address, the collector could finalize
    /// the wrapper, and free the record, in the middle of the read.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_HairToneEstimates_hue_get")]
    public static extern float qrl_HairToneEstimates_hue_get(HandleRef self);
    /// <summary>
    /// The float crosses as a four-byte single with no range check on this side, so NaN, infinities
    /// and values out of scale reach the library unchanged.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_HairToneEstimates_saturation_set")]
    public static extern void qrl_HairToneEstimates_saturation_set(HandleRef self, float value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_HairToneEstimates_saturation_get")]
    public static extern float qrl_HairToneEstimates_saturation_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_HairToneEstimates_lightness_set")]
    public static extern void qrl_HairToneEstimates_lightness_set(HandleRef self, float value);
    /// <summary>
    /// Reading a whole estimate takes three calls, one for each field. They are not one snapshot:
    /// if another thread writes between them, the caller gets a mix of old and new values.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_HairToneEstimates_lightness_get")]
    public static extern float qrl_HairToneEstimates_lightness_get(HandleRef self);
    /// <summary>
    /// The returned address belongs to the caller. Wrap it at once with cMemoryOwn true, as
    /// Dimensions does with its own new_ entry, because an address that is dropped can no longer be
    /// passed to the delete entry.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_new_qrl_HairToneEstimates")]
    public static extern nint new_qrl_HairToneEstimates();
    /// <summary>
    /// The void(HandleRef) shape matters: NativeProxy subclasses such as Dimensions pass their
    /// delete entry to the base constructor as a method group, and a changed signature would no
    /// longer fit there.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_HairToneEstimates")]
    public static extern void delete_qrl_HairToneEstimates(HandleRef self);

    /// <summary>
    /// Both arguments are HandleRefs, so both wrappers stay alive during the call. The first is the
    /// result that is written to, the second the estimates that are read; swapping them still
    /// compiles, since a HandleRef does not carry the record's type.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_HairToneResult_estimates_set")]
    public static extern void qrl_HairToneResult_estimates_set(HandleRef self, HandleRef value);
    /// <summary>
    /// The address points into the result and is not a new allocation. Wrap it with cMemoryOwn
    /// false, as Image.GetPlane does for a plane, and do not use it after the result is deleted.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_HairToneResult_estimates_get")]
    public static extern nint qrl_HairToneResult_estimates_get(HandleRef self);
    /// <summary>
    /// The status crosses as a plain int and is not checked here. A wrapper that shows it as an
    /// enum casts in both directions, as Image casts an EFormat to int before its call.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_HairToneResult_status_set")]
    public static extern void qrl_HairToneResult_status_set(HandleRef self, int value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_HairToneResult_status_get")]
    public static extern int qrl_HairToneResult_status_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_HairToneResult_frameIndex_set")]
    public static extern void qrl_HairToneResult_frameIndex_set(HandleRef self, int value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_HairToneResult_frameIndex_get")]
    public static extern int qrl_HairToneResult_frameIndex_get(HandleRef self);
    /// <summary>
    /// This gives the outer result only. Its estimates are reached through
    /// qrl_HairToneResult_estimates_get, so reading them needs no separate
    /// new_qrl_HairToneEstimates call and no delete of their own.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_new_qrl_HairToneResult")]
    public static extern nint new_qrl_HairToneResult();
    /// <summary>
    /// Deleting the result also ends the view that its estimates getter gave out. Copy the floats
    /// to managed variables first if they have to last longer.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_HairToneResult")]
    public static extern void delete_qrl_HairToneResult(HandleRef self);

    /// <summary>
    /// The fields match those of HairToneEstimates, but the entries are separate. The handle of a
    /// hair record would compile here too, so the wrapper class has to make sure that the handle
    /// fits the entry.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeToneEstimates_hue_set")]
    public static extern void qrl_EyeToneEstimates_hue_set(HandleRef self, float value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeToneEstimates_hue_get")]
    public static extern float qrl_EyeToneEstimates_hue_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeToneEstimates_saturation_set")]
    public static extern void qrl_EyeToneEstimates_saturation_set(HandleRef self, float value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeToneEstimates_saturation_get")]
    public static extern float qrl_EyeToneEstimates_saturation_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeToneEstimates_lightness_set")]
    public static extern void qrl_EyeToneEstimates_lightness_set(HandleRef self, float value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeToneEstimates_lightness_get")]
    public static extern float qrl_EyeToneEstimates_lightness_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_new_qrl_EyeToneEstimates")]
    public static extern nint new_qrl_EyeToneEstimates();
    /// <summary>
    /// Meant for an address from new_qrl_EyeToneEstimates, and once only. An address from
    /// qrl_EyeToneResult_estimates_get lies inside a result, and deleting it would free memory that
    /// the result still owns.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_EyeToneEstimates")]
    public static extern void delete_qrl_EyeToneEstimates(HandleRef self);

    /// <summary>
    /// Being void, this has no result to pass through Checked. A caller that has to raise an error
    /// left by the call uses ThrowIfPending straight after it.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeToneResult_estimates_set")]
    public static extern void qrl_EyeToneResult_estimates_set(HandleRef self, HandleRef value);
    /// <summary>
    /// An nint says nothing of the record's type, so the caller must wrap it as eye tone estimates.
    /// Wrapping it as the hair tone kind would compile and then send the address to the wrong
    /// entries.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeToneResult_estimates_get")]
    public static extern nint qrl_EyeToneResult_estimates_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeToneResult_status_set")]
    public static extern void qrl_EyeToneResult_status_set(HandleRef self, int value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeToneResult_status_get")]
    public static extern int qrl_EyeToneResult_status_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeToneResult_frameIndex_set")]
    public static extern void qrl_EyeToneResult_frameIndex_set(HandleRef self, int value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeToneResult_frameIndex_get")]
    public static extern int qrl_EyeToneResult_frameIndex_get(HandleRef self);
    /// <summary>
    /// If the constructor can fail, wrap the address before checking for a pending error. The other
    /// order would throw while nobody owns the new object, and it would leak.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_new_qrl_EyeToneResult")]
    public static extern nint new_qrl_EyeToneResult();
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_EyeToneResult")]
    public static extern void delete_qrl_EyeToneResult(HandleRef self);

    /// <summary>
    /// This takes an int while the decimalMonk entry takes a float, so the compiler catches a
    /// mix-up in one direction only: 4.5f is refused here without a cast, but an int 4 passed to
    /// the decimalMonk setter silently becomes 4.0f.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_SkinToneResult_monk_set")]
    public static extern void qrl_SkinToneResult_monk_set(HandleRef self, int value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_SkinToneResult_monk_get")]
    public static extern int qrl_SkinToneResult_monk_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_SkinToneResult_decimalMonk_set")]
    public static extern void qrl_SkinToneResult_decimalMonk_set(HandleRef self, float value);
    /// <summary>
    /// Read this for the fractional value and not the monk getter, whose int return type has no
    /// room for a fraction.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_SkinToneResult_decimalMonk_get")]
    public static extern float qrl_SkinToneResult_decimalMonk_get(HandleRef self);
    /// <summary>
    /// RGB, renderRGB and HSL are set through handles with the same signature. The compiler cannot
    /// tell the three apart, so check the field's name when copying a call from one to another.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_SkinToneResult_RGB_set")]
    public static extern void qrl_SkinToneResult_RGB_set(HandleRef self, HandleRef value);
    /// <summary>
    /// The result is an address within the skin tone result, not a packed colour number. Its
    /// components are read through the wrapper of the nested record, while the skin tone result is
    /// kept alive.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_SkinToneResult_RGB_get")]
    public static extern nint qrl_SkinToneResult_RGB_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_SkinToneResult_renderRGB_set")]
    public static extern void qrl_SkinToneResult_renderRGB_set(HandleRef self, HandleRef value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_SkinToneResult_renderRGB_get")]
    public static extern nint qrl_SkinToneResult_renderRGB_get(HandleRef self);
    /// <summary>
    /// The call writes this one field from the handle it is given. Nothing on the managed side
    /// converts between RGB and HSL, so a caller that changes one and wants the other to agree sets
    /// both.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_SkinToneResult_HSL_set")]
    public static extern void qrl_SkinToneResult_HSL_set(HandleRef self, HandleRef value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_SkinToneResult_HSL_get")]
    public static extern nint qrl_SkinToneResult_HSL_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_SkinToneResult_frameIndex_set")]
    public static extern void qrl_SkinToneResult_frameIndex_set(HandleRef self, int value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_SkinToneResult_frameIndex_get")]
    public static extern int qrl_SkinToneResult_frameIndex_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_SkinToneResult_status_set")]
    public static extern void qrl_SkinToneResult_status_set(HandleRef self, int value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_SkinToneResult_status_get")]
    public static extern int qrl_SkinToneResult_status_get(HandleRef self);
    /// <summary>
    /// One call is enough for a whole skin tone result, as the three nested records are then
    /// reached as views through their getters.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_new_qrl_SkinToneResult")]
    public static extern nint new_qrl_SkinToneResult();
    /// <summary>
    /// Views from the RGB, renderRGB and HSL getters become invalid together here, so finish with
    /// all three before this call.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_SkinToneResult")]
    public static extern void delete_qrl_SkinToneResult(HandleRef self);

    /// <summary>
    /// With no MarshalAs attribute, a bool argument crosses as a four-byte integer, zero for false.
    /// If the native parameter changes its width, this declaration has to get a matching attribute.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_LightConditionsResult_hasNoBacklight_set")]
    public static extern void qrl_LightConditionsResult_hasNoBacklight_set(HandleRef self, bool value);
    /// <summary>
    /// The return value is read as four bytes too, and anything but zero becomes true: 1 and 2 both
    /// give true.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_LightConditionsResult_hasNoBacklight_get")]
    public static extern bool qrl_LightConditionsResult_hasNoBacklight_get(HandleRef self);
    /// <summary>
    /// The flag and its probability are two separate fields with an entry for each. Setting 0.2
    /// here does not touch the flag on the managed side, so a caller that fills in a record by hand
    /// sets both.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_LightConditionsResult_hasNoBacklightProbability_set")]
    public static extern void qrl_LightConditionsResult_hasNoBacklightProbability_set(HandleRef self, float value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LightConditionsResult_hasNoBacklightProbability_get")]
    public static extern float qrl_LightConditionsResult_hasNoBacklightProbability_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LightConditionsResult_isFaceUniformlyLit_set")]
    public static extern void qrl_LightConditionsResult_isFaceUniformlyLit_set(HandleRef self, bool value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LightConditionsResult_isFaceUniformlyLit_get")]
    public static extern bool qrl_LightConditionsResult_isFaceUniformlyLit_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LightConditionsResult_isFaceUniformlyLitProbability_set")]
    public static extern void qrl_LightConditionsResult_isFaceUniformlyLitProbability_set(HandleRef self, float value);
    /// <summary>
    /// Unlike a nested record, this comes back by value, so the float stays usable after the result
    /// is deleted.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_LightConditionsResult_isFaceUniformlyLitProbability_get")]
    public static extern float qrl_LightConditionsResult_isFaceUniformlyLitProbability_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LightConditionsResult_frameIndex_set")]
    public static extern void qrl_LightConditionsResult_frameIndex_set(HandleRef self, int value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LightConditionsResult_frameIndex_get")]
    public static extern int qrl_LightConditionsResult_frameIndex_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LightConditionsResult_status_set")]
    public static extern void qrl_LightConditionsResult_status_set(HandleRef self, int value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LightConditionsResult_status_get")]
    public static extern int qrl_LightConditionsResult_status_get(HandleRef self);
    /// <summary>
    /// This record has no nested records, only bools, floats and ints, so its getters hand out no
    /// views that depend on its lifetime.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_new_qrl_LightConditionsResult")]
    public static extern nint new_qrl_LightConditionsResult();
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_LightConditionsResult")]
    public static extern void delete_qrl_LightConditionsResult(HandleRef self);

    /// <summary>
    /// The five shapes are independent floats. Nothing on this side picks the largest or makes them
    /// add up to 1, so a caller that wants a single shape compares the five getters itself.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_FaceShapeEstimates_Heart_set")]
    public static extern void qrl_FaceShapeEstimates_Heart_set(HandleRef self, float value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_FaceShapeEstimates_Heart_get")]
    public static extern float qrl_FaceShapeEstimates_Heart_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_FaceShapeEstimates_Oblong_set")]
    public static extern void qrl_FaceShapeEstimates_Oblong_set(HandleRef self, float value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_FaceShapeEstimates_Oblong_get")]
    public static extern float qrl_FaceShapeEstimates_Oblong_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_FaceShapeEstimates_Oval_set")]
    public static extern void qrl_FaceShapeEstimates_Oval_set(HandleRef self, float value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_FaceShapeEstimates_Oval_get")]
    public static extern float qrl_FaceShapeEstimates_Oval_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_FaceShapeEstimates_Round_set")]
    public static extern void qrl_FaceShapeEstimates_Round_set(HandleRef self, float value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_FaceShapeEstimates_Round_get")]
    public static extern float qrl_FaceShapeEstimates_Round_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_FaceShapeEstimates_Square_set")]
    public static extern void qrl_FaceShapeEstimates_Square_set(HandleRef self, float value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_FaceShapeEstimates_Square_get")]
    public static extern float qrl_FaceShapeEstimates_Square_get(HandleRef self);
    /// <summary>
    /// Needed only for estimates that the caller fills in itself, for example to pass to
    /// qrl_FaceShapeResult_estimates_set. Those read from a result come as a view.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_new_qrl_FaceShapeEstimates")]
    public static extern nint new_qrl_FaceShapeEstimates();
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_FaceShapeEstimates")]
    public static extern void delete_qrl_FaceShapeEstimates(HandleRef self);

    [DllImport(Module, EntryPoint = "CSharp_qrl_FaceShapeResult_estimates_set")]
    public static extern void qrl_FaceShapeResult_estimates_set(HandleRef self, HandleRef value);
    /// <summary>
    /// Keep the result's wrapper reachable for as long as this view is used. The HandleRef protects
    /// it only during this call, and later reads go through the address returned here.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_FaceShapeResult_estimates_get")]
    public static extern nint qrl_FaceShapeResult_estimates_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_FaceShapeResult_status_set")]
    public static extern void qrl_FaceShapeResult_status_set(HandleRef self, int value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_FaceShapeResult_status_get")]
    public static extern int qrl_FaceShapeResult_status_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_FaceShapeResult_frameIndex_set")]
    public static extern void qrl_FaceShapeResult_frameIndex_set(HandleRef self, int value);
    /// <summary>
    /// The index is returned as a signed 32-bit number, so negative values are possible as far as
    /// the type goes, and nothing here filters them out.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_FaceShapeResult_frameIndex_get")]
    public static extern int qrl_FaceShapeResult_frameIndex_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_new_qrl_FaceShapeResult")]
    public static extern nint new_qrl_FaceShapeResult();
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_FaceShapeResult")]
    public static extern void delete_qrl_FaceShapeResult(HandleRef self);

    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeShapeEstimates_Almond_set")]
    public static extern void qrl_EyeShapeEstimates_Almond_set(HandleRef self, float value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeShapeEstimates_Almond_get")]
    public static extern float qrl_EyeShapeEstimates_Almond_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeShapeEstimates_Hooded_set")]
    public static extern void qrl_EyeShapeEstimates_Hooded_set(HandleRef self, float value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeShapeEstimates_Hooded_get")]
    public static extern float qrl_EyeShapeEstimates_Hooded_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeShapeEstimates_Monolid_set")]
    public static extern void qrl_EyeShapeEstimates_Monolid_set(HandleRef self, float value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeShapeEstimates_Monolid_get")]
    public static extern float qrl_EyeShapeEstimates_Monolid_get(HandleRef self);
    /// <summary>
    /// FaceShapeEstimates has a Round field as well. The class name in the entry keeps the two
    /// exports apart, so it must stay in both names.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeShapeEstimates_Round_set")]
    public static extern void qrl_EyeShapeEstimates_Round_set(HandleRef self, float value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeShapeEstimates_Round_get")]
    public static extern float qrl_EyeShapeEstimates_Round_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_new_qrl_EyeShapeEstimates")]
    public static extern nint new_qrl_EyeShapeEstimates();
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_EyeShapeEstimates")]
    public static extern void delete_qrl_EyeShapeEstimates(HandleRef self);

    /// <summary>
    /// The estimates handle must come from a live record. This side passes on the address that the
    /// HandleRef holds without checking it, a zero one included.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeShapeResult_estimates_set")]
    public static extern void qrl_EyeShapeResult_estimates_set(HandleRef self, HandleRef value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeShapeResult_estimates_get")]
    public static extern nint qrl_EyeShapeResult_estimates_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeShapeResult_status_set")]
    public static extern void qrl_EyeShapeResult_status_set(HandleRef self, int value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeShapeResult_status_get")]
    public static extern int qrl_EyeShapeResult_status_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeShapeResult_frameIndex_set")]
    public static extern void qrl_EyeShapeResult_frameIndex_set(HandleRef self, int value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_EyeShapeResult_frameIndex_get")]
    public static extern int qrl_EyeShapeResult_frameIndex_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_new_qrl_EyeShapeResult")]
    public static extern nint new_qrl_EyeShapeResult();
    /// <summary>
    /// Takes the outer record's handle. The estimates view needs no delete of its own, and its
    /// wrapper must not be marked as owner.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_EyeShapeResult")]
    public static extern void delete_qrl_EyeShapeResult(HandleRef self);

    /// <summary>
    /// A new lip shape needs a setter and a getter here with matching CSharp_ exports in the
    /// library, as the fields are bound one by one and not as a struct with a layout.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_LipShapeEstimates_Thin_set")]
    public static extern void qrl_LipShapeEstimates_Thin_set(HandleRef self, float value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LipShapeEstimates_Thin_get")]
    public static extern float qrl_LipShapeEstimates_Thin_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LipShapeEstimates_Regular_set")]
    public static extern void qrl_LipShapeEstimates_Regular_set(HandleRef self, float value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LipShapeEstimates_Regular_get")]
    public static extern float qrl_LipShapeEstimates_Regular_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LipShapeEstimates_Full_set")]
    public static extern void qrl_LipShapeEstimates_Full_set(HandleRef self, float value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LipShapeEstimates_Full_get")]
    public static extern float qrl_LipShapeEstimates_Full_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LipShapeEstimates_HeavyUpper_set")]
    public static extern void qrl_LipShapeEstimates_HeavyUpper_set(HandleRef self, float value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LipShapeEstimates_HeavyUpper_get")]
    public static extern float qrl_LipShapeEstimates_HeavyUpper_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LipShapeEstimates_HeavyLower_set")]
    public static extern void qrl_LipShapeEstimates_HeavyLower_set(HandleRef self, float value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LipShapeEstimates_HeavyLower_get")]
    public static extern float qrl_LipShapeEstimates_HeavyLower_get(HandleRef self);
    /// <summary>
    /// The object counts as the caller's until delete_qrl_LipShapeEstimates gets it, even after its
    /// handle has been passed to a result's estimates setter.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_new_qrl_LipShapeEstimates")]
    public static extern nint new_qrl_LipShapeEstimates();
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_LipShapeEstimates")]
    public static extern void delete_qrl_LipShapeEstimates(HandleRef self);

    [DllImport(Module, EntryPoint = "CSharp_qrl_LipShapeResult_estimates_set")]
    public static extern void qrl_LipShapeResult_estimates_set(HandleRef self, HandleRef value);
    /// <summary>
    /// For example, to read Full from a result, take this address, wrap it without ownership and
    /// pass that wrapper's handle to qrl_LipShapeEstimates_Full_get, all before the result is
    /// deleted.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_qrl_LipShapeResult_estimates_get")]
    public static extern nint qrl_LipShapeResult_estimates_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LipShapeResult_status_set")]
    public static extern void qrl_LipShapeResult_status_set(HandleRef self, int value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LipShapeResult_status_get")]
    public static extern int qrl_LipShapeResult_status_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LipShapeResult_frameIndex_set")]
    public static extern void qrl_LipShapeResult_frameIndex_set(HandleRef self, int value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_LipShapeResult_frameIndex_get")]
    public static extern int qrl_LipShapeResult_frameIndex_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_new_qrl_LipShapeResult")]
    public static extern nint new_qrl_LipShapeResult();
    /// <summary>
    /// A second call with the same address would free it twice, so ownership must rest with exactly
    /// one wrapper.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_LipShapeResult")]
    public static extern void delete_qrl_LipShapeResult(HandleRef self);
}
