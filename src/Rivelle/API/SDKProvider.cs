using System.Diagnostics.CodeAnalysis;
using qrl;
using Rivelle.Bindings.Interop;

namespace Rivelle;

/// <summary>The entry to the managed API. It owns the process's one face tracker, which is never released.</summary>
[SuppressMessage("Design", "CA1001", Justification = "The one instance lasts as long as the process.")]
public sealed partial class SDKProvider
{
    private static readonly Lock o_lock = new();
    private static SDKProvider? instance;

    private readonly QRLProvider qrlProvider;

    private SDKProvider()
    {
        qrlProvider = new QRLProvider(ConfigFilePath);

        // The native provider's constructor leaves its failure pending, for whichever call asks next.
        QuarellPINVOKE.ThrowIfPending();
    }

    /// <summary>
    /// The one provider. The first call loads the tracker, and needs a scene to tell it where from; if it fails, the
    /// next call tries again.
    /// </summary>
    public static SDKProvider GetProvider()
    {
        lock (o_lock)
            return instance ??= new SDKProvider();
    }

    /// <summary>A further engine for the current scene.</summary>
    public MakeupEngine CreateMakeupEngine() => new(qrlProvider);

    /// <summary>Where the application feeds its camera's images, from any one thread.</summary>
    public FrameProvider GetFrameProvider() => qrlProvider.GetFrameProvider();
}
