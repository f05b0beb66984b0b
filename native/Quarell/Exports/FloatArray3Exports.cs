namespace Quarell.Exports;

/// <summary>The entries of <c>std::FloatArray3</c>.</summary>
internal static class FloatArray3Exports
{
    [Export(EntryPoint = "CSharp_new_std_FloatArray3__SWIG_0")]
    public static Handle<FixedArray<float>> New() => Handle.New(() => new FixedArray<float>());

    [Export(EntryPoint = "CSharp_new_std_FloatArray3__SWIG_1")]
    public static Handle<FixedArray<float>> New(Handle<FixedArray<float>> original) =>
        original.New(array => array.Copy());

    [Export(EntryPoint = "CSharp_std_FloatArray3_size")]
    public static uint Size(Handle<FixedArray<float>> self) => self.Get(array => (uint)array.Items.Length);

    [Export(EntryPoint = "CSharp_std_FloatArray3_empty")]
    public static CBool IsEmpty(Handle<FixedArray<float>> self) => self.Get(array => array.Items.IsEmpty);

    [Export(EntryPoint = "CSharp_std_FloatArray3_Fill")]
    public static void Fill(Handle<FixedArray<float>> self, float value) => self.Do(array => array.Items.Fill(value));

    [Export(EntryPoint = "CSharp_std_FloatArray3_Swap")]
    public static void Swap(Handle<FixedArray<float>> self, Handle<FixedArray<float>> other) =>
        self.Do(array => array.Swap(other.Target));

    [Export(EntryPoint = "CSharp_std_FloatArray3_getitemcopy")]
    public static float GetItemCopy(Handle<FixedArray<float>> self, int index) => self.Get(array => array[index]);

    [Export(EntryPoint = "CSharp_std_FloatArray3_getitem")]
    public static float GetItem(Handle<FixedArray<float>> self, int index) => self.Get(array => array[index]);

    [Export(EntryPoint = "CSharp_std_FloatArray3_setitem")]
    public static void SetItem(Handle<FixedArray<float>> self, int index, float value) =>
        self.Do(array => array[index] = value);

    [Export(EntryPoint = "CSharp_std_FloatArray3_Reverse__SWIG_0")]
    public static void Reverse(Handle<FixedArray<float>> self) => self.Do(array => array.Items.Reverse());

    [Export(EntryPoint = "CSharp_std_FloatArray3_Reverse__SWIG_1")]
    public static void Reverse(Handle<FixedArray<float>> self, int index, int count) =>
        self.Do(array => array.Items.Slice(index, count).Reverse());

    [Export(EntryPoint = "CSharp_delete_std_FloatArray3")]
    public static void Delete(Handle<FixedArray<float>> self) => self.Delete();
}
