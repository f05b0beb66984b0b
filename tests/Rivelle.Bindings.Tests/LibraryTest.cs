using Rivelle.Bindings.Interop;

namespace Rivelle.Bindings.Tests;

/// <summary>Fails a test that leaves an error pending, or an object that not even finalisation deletes.</summary>
public abstract class LibraryTest : IDisposable
{
    private readonly int objectsAtStart = NativeObjects.InQuarell();

    /// <summary>How many more native objects are alive than when the test began.</summary>
    protected int NewObjects => QuarellPINVOKE.CountLiveObjects() - objectsAtStart;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Assert.Null(QuarellPINVOKE.SWIGPendingException.Retrieve());
        Assert.Equal(objectsAtStart, NativeObjects.InQuarell());
    }

    /// <summary>The error that a call reports, whether or not its proxy checks for one.</summary>
    protected static Exception? ErrorOf(Action call) =>
        Record.Exception(call) ?? QuarellPINVOKE.SWIGPendingException.Retrieve();
}
