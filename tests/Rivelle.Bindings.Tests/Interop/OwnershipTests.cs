/*
 * Pins down who deletes a native object: a proxy that owns it, exactly once, by disposal or by
 * finalisation. Proxies that borrow a handle, and views into a larger object, must leave it alone.
 * The tests compare NewObjects with the number of owners still standing, and read a value through
 * a surviving proxy to show that its object is intact.
 */
using System.Runtime.CompilerServices;
using Pixara;
using qrl;
using static Rivelle.Bindings.Interop.NativeProxy;

namespace Rivelle.Bindings.Tests.Interop;

public sealed class OwnershipTests : LibraryTest
{
    [Fact]
    public void Owned_object_is_deleted_once_however_many_threads_dispose_it()
    {
        var vectors = Enumerable.Range(0, 2000).Select(_ => new Vector3()).ToList();
        Assert.Equal(vectors.Count, NewObjects);

        // All four threads dispose the whole list, so they race for the same objects. A second
        // deletion of one would surface as an error in ErrorOf.
        Parallel.For(0, 4, _ => Assert.Null(ErrorOf(() => vectors.ForEach(vector => vector.Dispose()))));

        Assert.Equal(0, NewObjects);
        Assert.All(vectors, vector => Assert.True(vector.IsGone));
    }

    [Fact]
    public void Finalisation_deletes_what_is_owned_and_spares_what_is_borrowed()
    {
        using var kept = new Vector2 { y = 7 };
        DropProxies(getCPtr(kept).Handle);

        Deadline.ForFinalizers();

        // The mesh and the image are gone and the one object left is kept, whose borrowing proxy
        // was finalised without deleting it.
        Assert.Equal((1, 7f), (NewObjects, kept.y));

        [MethodImpl(MethodImplOptions.NoInlining)]
        static void DropProxies(nint borrowed) =>
            GC.KeepAlive(new object[] { new Mesh(), new Image(4, 4, EFormat.RGB), new Vector2(borrowed, false) });
    }

    [Fact]
    public void Proxies_outlive_their_calls_while_the_finaliser_deletes_in_both_libraries() =>
        Parallel.For(0, 4, _ =>
        {
            for (var i = 0; i < 20_000; i++)
            {
                // The proxy is not used after the call, so the collector may finalise it while the
                // native code still runs. A deletion that came too early would show as a wrong
                // width or an error.
                Assert.Equal(i, new Dimensions(i, 1).GetWidth());
                Assert.Equal(0u, new mg.FP_KEY().group);
                if (i % 500 == 0)
                    GC.Collect(0);
            }
        });

    [Fact]
    public void Release_hands_an_owned_object_over_and_refuses_a_borrowed_one()
    {
        var giver = new Vector3 { z = 3 };
        var handle = swigRelease(giver).Handle;
        // Between the release and this line no proxy owns the object; the receiver takes over the
        // duty to delete it.
        using var receiver = new Vector3(handle, true);
        using var borrower = new Vector3(handle, false);

        Assert.Equal((true, 0), (giver.IsGone, swigRelease(null).Handle));
        Assert.All([giver, borrower], proxy => Assert.Equal(
            "Cannot release ownership as memory is not owned",
            Assert.Throws<ApplicationException>(() => swigRelease(proxy)).Message));
        Assert.Equal(3, borrower.z);
    }

    [Fact]
    public void View_keeps_one_handle_cannot_be_deleted_and_goes_stale_with_its_owner()
    {
        var result = new Mesh();
        using (var picture = Pictures.FourCorners().ToImage())
            result.SetImage(picture);
        // The picture is already disposed, so the plane can be read below because the mesh has
        // pixels of its own.
        var plane = result.GetImage().GetPlane(0);
        result.GetImage().Dispose();

        Assert.Equal(getCPtr(plane).Handle, getCPtr(result.GetImage().GetPlane("RGBA")).Handle);
        // Even a proxy that claims to own the plane cannot delete it, since it is part of the
        // image; the read after this shows it unharmed.
        Assert.IsType<InvalidOperationException>(ErrorOf(new Plane(getCPtr(plane).Handle, true).Dispose));
        Assert.Equal(255, plane.GetByte(0));

        result.Dispose();
        Assert.IsType<ObjectDisposedException>(ErrorOf(() => Assert.Equal(0, plane.GetBuffer())));
    }
}
