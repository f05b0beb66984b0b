/*
 * Checks that feature points can be reached by group and index or by name with equal results, and
 * that points outside the catalogue may be queried but not read. Catalogue supplies the valid
 * addresses, and CorvelFDP translates them into names. The first test needs a tracked face, so it
 * starts the tracker before adding the frame; the second makes do with an empty Mesh.
 */
using qrl;

namespace Rivelle.Bindings.Tests;

public sealed class FeaturePointSetTests : LibraryTest
{
    /// <summary>
    /// Range takes a start and a count, so the last group is start + count - 1, which the test
    /// compares with FP_END_GROUP_INDEX. Indices within a group begin at 1.
    /// </summary>
    private static IEnumerable<(int Group, int Index)> Catalogue =>
        from groupNumber in Enumerable.Range(CorvelFDP.FP_START_GROUP_INDEX, CorvelFDP.FP_NUMBER_OF_GROUPS)
        from index in Enumerable.Range(1, CorvelFDP.GroupSize(groupNumber))
        select (groupNumber, index);

    [Fact]
    public void Name_and_address_reach_the_same_point_until_the_set_is_reset()
    {
        using var provider = new QRLProvider(Product.TrackerConfiguration);
        provider.GetFaceTracker().StartAnalysis();
        provider.GetFrameProvider().AddFrame(Pictures.Portrait.ToImage());
        using var result = provider.GetFaceTracker().Get();
        using var set = result.GetFeaturePoints2D();

        Assert.Equal(CorvelFDP.FP_END_GROUP_INDEX, Catalogue.Last().Group);
        Assert.All(Catalogue, point =>
        {
            var (group, index, name) = (point.Group, point.Index, CorvelFDP.GetFPName(point.Group, point.Index));
            Assert.True(CorvelFDP.FPIsValid(group, index) && CorvelFDP.FPIsValid(name));
            Assert.True(set.IsDefined(group, index) && set.IsDefined(name));
            Assert.True(set.IsDetected(group, index) && set.IsDetected(name));
            Assert.Equal(set.GetPos(group, index).x, set.GetPos(name).x);
            Assert.Equal(set.GetQuality(group, index), set.GetQuality(name));
        });
        // Point 8.4 mirrors to index 3, while 8.1 is its own mirror.
        Assert.Equal((3, 1), (CorvelFDP.GetMirrorPointIndex(8, 4), CorvelFDP.GetMirrorPointIndex(8, 1)));
        Assert.True(set.IsNormalized() && !result.GetFeaturePoints3D().IsNormalized());

        set.Reset();
        Assert.False(set.IsInitialized() || set.IsDefined(8, 1));
        // Reset empties only the set it is called on; the result still hands out an initialised
        // one.
        Assert.True(result.GetFeaturePoints2D().IsInitialized());
    }

    /// <summary>
    /// The rows lie just below and far above a group's indices, in a group without a valid point 1,
    /// and at an extreme that would expose overflowing arithmetic.
    /// </summary>
    [Theory]
    [InlineData(8, 0), InlineData(8, int.MaxValue), InlineData(1, 1), InlineData(int.MinValue, 1)]
    public void Point_outside_the_catalogue_can_be_asked_about_but_not_read(int group, int index)
    {
        using var result = new Mesh();
        using var set = result.GetFeaturePoints3D();

        Assert.False(CorvelFDP.FPIsValid(group, index) || set.IsDefined(group, index) || CorvelFDP.FPIsValid("tail"));
        Assert.Null(CorvelFDP.GetFPName(group, index));
        // Asking whether an unknown point is detected must not throw, unlike reading its position
        // or quality.
        Assert.Null(ErrorOf(() => set.IsDetected(group, index)));
        Assert.IsType<ArgumentOutOfRangeException>(ErrorOf(() => set.GetPos(group, index)));
        Assert.IsType<ArgumentException>(ErrorOf(() => set.GetQuality("tail")));
    }
}
