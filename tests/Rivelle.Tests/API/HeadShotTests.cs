namespace Rivelle.Tests.API;

/// <summary>The base of tests that put the green lipstick on the sample portrait.</summary>
public abstract class HeadShotTests : IDisposable
{
    private const int Side = 240;

    private readonly TemporaryFolder data = GreenLipstick.CreateDataFolder();

    protected HeadShotTests() =>
        Stage = new Stage(Side, Side, settings => settings with { PersistentDataDirectory = data.FullName });

    protected static Picture BareFace { get; } = Pictures.HeadShot(Side);

    protected static Rgba Magenta { get; } = new(255, 0, 255);

    private protected Stage Stage { get; }

    public void Dispose()
    {
        data.Dispose();
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }
}
