/*
 * Follows errors that a native call leaves behind until a checking call throws them or Retrieve
 * takes them. They are kept apart by thread and by library, and a later error either wraps an
 * earlier one or quotes it in its message. Tests plant an error with LeaveOverflow, Errors.Set or
 * a call that does not check, then look at what the next reader gets. A planted error must be
 * taken before the test ends, because the base class fails on one still pending.
 */
using Pixara;
using Rivelle.Bindings.Interop;
using Errors = Rivelle.Bindings.Interop.QuarellPINVOKE.SWIGPendingException;

namespace Rivelle.Bindings.Tests.Interop;

public sealed class PendingErrorTests : LibraryTest
{
    [Fact]
    public void Error_waits_for_the_next_checking_call_of_its_own_thread_and_module()
    {
        using var format = new IFormat();
        // Asks for 65536 × 65536 × 3 bytes, more than an int can count, and leaves the overflow
        // pending.
        LeaveOverflow();

        bool? pendingElsewhere = null;
        var thread = new WorkerThread(() => pendingElsewhere = Errors.Pending || Errors.Retrieve() is not null);
        Assert.True(thread.HasEnded(Deadline.Patience), "The other thread did not end.");

        Assert.False(pendingElsewhere);
        Assert.False(MeshGeneratorsPINVOKE.SWIGPendingException.Pending);
        Assert.True(Errors.Pending);
        // The comparison itself is sound; it throws the error left earlier and thereby clears it,
        // so the same call succeeds next.
        Assert.Throws<OverflowException>(() => format.Equals(format));
        Assert.True(format.Equals(format));
    }

    [Fact]
    public void Earlier_error_becomes_the_cause_of_a_later_one()
    {
        using var image = new Image(1, 1, EFormat.RGB);
        LeaveOverflow();
        // One RGB pixel has the byte indices 0 to 2, so 3 is refused. Neither this call nor the
        // next one throws, and the errors pile up with the newest outermost.
        image.GetPlane(0).GetByte(3);
        image.GetPlane("grün");

        var error = Assert.IsType<ArgumentException>(Errors.Retrieve());
        Assert.Equal("No plane is named 'grün'; try RGB. (Parameter 'name')", error.Message);
        Assert.IsType<IndexOutOfRangeException>(error.InnerException);
        Assert.IsType<OverflowException>(error.InnerException.InnerException);
    }

    [Fact]
    public void Null_and_range_errors_quote_the_earlier_error_instead()
    {
        Action[] failures = [() => _ = new Image(null), () => _ = new Dimensions(-1, 0)];

        Assert.All(failures, fail =>
        {
            Errors.Set(new IOException("Earlier."));
            var error = Assert.IsAssignableFrom<ArgumentException>(ErrorOf(fail));
            // These kinds carry a parameter name, and the earlier message stands in the text
            // before it, with InnerException left null.
            Assert.EndsWith($" Inner Exception: Earlier. (Parameter '{error.ParamName}')", error.Message);
            Assert.Null(error.InnerException);
        });
    }

    [Fact]
    public void Setting_an_error_over_a_pending_one_fails_and_keeps_the_first()
    {
        var (first, second) = (new IOException("First."), new IOException("Second."));
        Errors.Set(first);

        var fatal = Assert.Throws<ApplicationException>(() => Errors.Set(second));

        Assert.Equal(
            $"FATAL: An earlier pending exception from unmanaged code was missed and thus not thrown ({first})",
            fatal.Message);
        Assert.Same(second, fatal.InnerException);
        // The failed Set kept the first error; taking it here also leaves nothing pending for the
        // base class to find.
        Assert.Same(first, Errors.Retrieve());
    }

    /// <summary>
    /// A program that feeds raw frames and never checks leaves one error after another on its thread. The next call
    /// that checks throws a chain of the earliest and the newest, which says where it comes from and how many were
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData("an address that is a handle", typeof(ArgumentException))]
    [InlineData("a width of 0", typeof(ArgumentOutOfRangeException))]
    public void Refused_raw_frames_leave_a_bounded_error_that_names_the_call_at_fault(string misuse, Type kind)
    {
        const int refusals = 20_000;
        using var frames = new qrl.FrameProvider();
        using var image = new Image(2, 2, EFormat.RGBA);
        // The address 1 is merely not null, so that the width is what gets refused; the other row
        // passes a real handle where pixels should be, with a valid width.
        var (address, width) = misuse == "a width of 0" ? (1, 0) : (NativeProxy.getCPtr(frames).Handle, 2);

        for (var i = 0; i < refusals; i++)
            Assert.Equal(-1, frames.AddFrame(address, width, 2, qrl.ColorModel.RGBA));
        var error = Assert.Throws(kind, () => frames.AddFrame(image));

        Assert.Contains("AddFrame of a raw buffer does not throw", error.Message);
        Assert.Contains($"the {refusals - ErrorChain.MaxLength} between were dropped", error.Message);
        // However many refusals came before, the chain keeps a fixed number of messages, and the
        // dropped count above makes up the rest.
        Assert.Equal(ErrorChain.MaxLength, MessagesHeldBy(error));
        Assert.InRange(error.ToString().Length, 1, 100_000);
        // The frame that the throwing call gave was taken all the same, as the message says.
        Assert.Equal(1, frames.AddFrame(image));
    }

    private static int MessagesHeldBy(Exception error)
    {
        var count = 0;
        // Earlier errors may be linked or quoted, so both are counted. A message that quotes two
        // others splits into three pieces and adds 1 + 3 - 1 = 3.
        for (Exception? link = error; link is not null; link = link.InnerException)
            count += 1 + link.Message.Split(" Inner Exception: ").Length - 1;
        return count;
    }

    // The entry itself, which leaves its error for a checking call, as a proxy that does not check would.
    private static void LeaveOverflow() =>
        _ = QuarellPINVOKE.new_Pixara_Image__SWIG_2(1 << 16, 1 << 16, (int)EFormat.RGB);
}
