namespace Quarell.Exports;

/// <summary>The entries of <c>std::Uint8Array3</c>.</summary>
internal static class Uint8Array3Exports
{
    [Export(EntryPoint = "CSharp_new_std_Uint8Array3__SWIG_0")]
    public static Handle<FixedArray<byte>> New() => Handle.New(() => new FixedArray<byte>());

    [Export(EntryPoint = "CSharp_new_std_Uint8Array3__SWIG_1")]
    public static Handle<FixedArray<byte>> New(Handle<FixedArray<byte>> original) =>
        original.New(array => array.Copy());

    [Export(EntryPoint = "CSharp_std_Uint8Array3_size")]
    public static uint Size(Handle<FixedArray<byte>> self) => self.Get(array => (uint)array.Items.Length);

    [Export(EntryPoint = "CSharp_std_Uint8Array3_empty")]
    public static CBool IsEmpty(Handle<FixedArray<byte>> self) => self.Get(array => array.Items.IsEmpty);

    [Export(EntryPoint = "CSharp_std_Uint8Array3_Fill")]
    public static void Fill(Handle<FixedArray<byte>> self, byte value) => self.Do(array => array.Items.Fill(value));

    [Export(EntryPoint = "CSharp_std_Uint8Array3_Swap")]
    public static void Swap(Handle<FixedArray<byte>> self, Handle<FixedArray<byte>> other) =>
        self.Do(array => array.Swap(other.Target));

    [Export(EntryPoint = "CSharp_std_Uint8Array3_getitemcopy")]
    public static byte GetItemCopy(Handle<FixedArray<byte>> self, int index) => self.Get(array => array[index]);

    [Export(EntryPoint = "CSharp_std_Uint8Array3_getitem")]
    public static byte GetItem(Handle<FixedArray<byte>> self, int index) => self.Get(array => array[index]);

    [Export(EntryPoint = "CSharp_std_Uint8Array3_setitem")]
    public static void SetItem(Handle<FixedArray<byte>> self, int index, byte value) =>
        self.Do(array => array[index] = value);

    [Export(EntryPoint = "CSharp_std_Uint8Array3_Reverse__SWIG_0")]
    public static void Reverse(Handle<FixedArray<byte>> self) => self.Do(array => array.Items.Reverse());

    [Export(EntryPoint = "CSharp_std_Uint8Array3_Reverse__SWIG_1")]
    public static void Reverse(Handle<FixedArray<byte>> self, int index, int count) =>
        self.Do(array => array.Items.Slice(index, count).Reverse());

    [Export(EntryPoint = "CSharp_delete_std_Uint8Array3")]
    public static void Delete(Handle<FixedArray<byte>> self) => self.Delete();
}
