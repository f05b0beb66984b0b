/*
 * Lets callers hold a changeable pair of group and index behind a handle, and turns such a pair
 * into a slot number. The getters and setters reach the pair through the handle, and both lookups
 * end in SharedPoints.SlotOf, which throws for a pair that the catalogue lacks.
 */
using MeshGenerators.Generators;

namespace MeshGenerators.Exports;

/// <summary>The entries of <c>mg::FP_KEY</c>, and those that lead from a key to its slot.</summary>
internal static class KeyExports
{
    [Export(EntryPoint = "CSharp_new_mg_FP_KEY")]
    public static Handle<Key> New() => Handle.New(() => new Key());

    [Export(EntryPoint = "CSharp_mg_FP_KEY_group_get")]
    public static int GetGroup(Handle<Key> self) => self.Get(key => key.Group);

    [Export(EntryPoint = "CSharp_mg_FP_KEY_group_set")]
    public static void SetGroup(Handle<Key> self, int group) => self.Do(key => key.Group = group);

    [Export(EntryPoint = "CSharp_mg_FP_KEY_index_get")]
    public static int GetIndex(Handle<Key> self) => self.Get(key => key.Index);

    [Export(EntryPoint = "CSharp_mg_FP_KEY_index_set")]
    public static void SetIndex(Handle<Key> self, int index) => self.Do(key => key.Index = index);

    [Export(EntryPoint = "CSharp_delete_mg_FP_KEY")]
    public static void Delete(Handle<Key> self) => self.Delete();

    /// <summary>
    /// The table holds SharedPoints.Key structs, two ints each, not the class below. Entries from
    /// SharedPoints.Count onwards are zeroed padding.
    /// </summary>
    [Export(EntryPoint = "CSharp_FP_BUFFER_ORDER_get")]
    public static nint GetBufferOrder() => Pinned.AddressOf(SharedPoints.Keys);

    [Export(EntryPoint = "CSharp_FP_INDEX__SWIG_0")]
    public static int SlotOf(int group, int index) => Guard.Run(() => SharedPoints.SlotOf(group, index));

    [Export(EntryPoint = "CSharp_FP_INDEX__SWIG_1")]
    public static int SlotOf(Handle<Key> self) => self.Get(key => SharedPoints.SlotOf(key.Group, key.Index));

    /// <summary>
    /// A class, so that the setters change the one instance behind the handle. Values are not
    /// checked until SlotOf looks them up.
    /// </summary>
    internal sealed class Key
    {
        public int Group { get; set; }

        public int Index { get; set; }
    }
}
