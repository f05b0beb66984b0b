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
        LeaveOverflow();

        bool? pendingElsewhere = null;
        var thread = new Thread(() => pendingElsewhere = Errors.Pending || Errors.Retrieve() is not null);
        thread.Start();
        thread.Join();

        Assert.False(pendingElsewhere);
        Assert.False(MeshGeneratorsPINVOKE.SWIGPendingException.Pending);
        Assert.True(Errors.Pending);
        Assert.Throws<OverflowException>(() => format.Equals(format));
        Assert.True(format.Equals(format));
    }

    [Fact]
    public void Earlier_error_becomes_the_cause_of_a_later_one()
    {
        using var image = new Image(1, 1, EFormat.RGB);
        LeaveOverflow();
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
        Assert.Same(first, Errors.Retrieve());
    }

    // The entry itself, which leaves its error for a checking call, as a proxy that does not check would.
    private static void LeaveOverflow() =>
        _ = QuarellPINVOKE.new_Pixara_Image__SWIG_2(1 << 16, 1 << 16, (int)EFormat.RGB);
}
