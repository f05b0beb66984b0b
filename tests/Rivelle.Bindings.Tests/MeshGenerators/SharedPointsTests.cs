/*
 * Checks the order and size of the point buffer that the generators share, the lookup of a slot
 * from a group and index, and the lending of the mascara configuration. Some calls throw at once,
 * while others leave their error pending until Retrieve takes it, so the tests ask for it
 * explicitly.
 */
using mg;
using Rivelle.Bindings.Interop;
using Rivelle.Native;
using Library = Rivelle.Bindings.MeshGenerators;

namespace Rivelle.Bindings.Tests.MeshGenerators;

/// <summary>How callers find a feature point's slot in the buffer that all generators share.</summary>
public sealed class SharedPointsTests : LibraryTest
{
    [Fact]
    public void Slots_hold_the_catalogue_in_order_and_every_key_finds_its_slot()
    {
        var catalogue = FeaturePointCatalog.Points.Select(point => (point.Group, point.Index)).ToList();
        using var key = new FP_KEY();

        Assert.Equal(catalogue, MeshGenerator.GetGroups().Zip(MeshGenerator.GetIndices()));
        Assert.Equal((uint)catalogue.Count * 3, Library.FPBufferSize);
        // The order table has room for 174 pairs, and those past the catalogue are zero: 100
        // points would leave 74 pairs, or 148 zeros.
        Assert.Equal(
            [.. catalogue.SelectMany(slot => (int[])[slot.Group, slot.Index]), .. new int[2 * (174 - catalogue.Count)]],
            OpaqueHandle.Copy<int>(Library.FP_BUFFER_ORDER, 2 * 174));
        Assert.All(catalogue.Index(), slot =>
        {
            (key.group, key.index) = ((uint)slot.Item.Group, (uint)slot.Item.Index);
            Assert.Equal((uint)slot.Index, Library.FP_INDEX((uint)slot.Item.Group, (uint)slot.Item.Index));
            Assert.Equal((uint)slot.Index, Library.FP_INDEX(key));
        });
    }

    [Fact]
    public void Key_of_no_point_is_refused_at_once_or_on_the_next_call_that_asks()
    {
        using var key = new FP_KEY { group = 2, index = 99 };

        Assert.Throws<ArgumentOutOfRangeException>(() => Library.FP_INDEX(key));
        // This overload returns normally and leaves its error pending.
        Library.FP_INDEX(99, 1);
        Assert.IsType<ArgumentOutOfRangeException>(MeshGeneratorsPINVOKE.SWIGPendingException.Retrieve());
    }

    [Fact]
    public void Mascara_configuration_is_lent_and_a_missing_one_is_refused_by_the_library()
    {
        using var generator = new CurvedMascaraGenerator();
        var objects = NativeObjects.InMeshGenerators();

        // Each read makes a new proxy for the same native object, so disposing one frees nothing,
        // as the object count below confirms.
        var (first, second) = (generator.Config!, generator.Config!);
        Assert.NotSame(first, second);
        Assert.Equal(NativeProxy.getCPtr(first).Handle, NativeProxy.getCPtr(second).Handle);
        first.Dispose();
        using (var own = new CurvedMascaraConfig())
            generator.Config = own;
        generator.Config = null;

        Assert.IsType<ArgumentNullException>(MeshGeneratorsPINVOKE.SWIGPendingException.Retrieve());
        Assert.Equal(objects, NativeObjects.InMeshGenerators());
        // The generator still works after its configuration's source was disposed and a null one
        // refused.
        generator.Update();
        Assert.Null(MeshGeneratorsPINVOKE.SWIGPendingException.Retrieve());
    }
}
