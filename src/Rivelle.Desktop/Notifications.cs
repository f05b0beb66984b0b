using Rivelle.Engine;

namespace Rivelle.Desktop;

/// <summary>The handler whose methods the SDK calls by name. It prints each notification as one line.</summary>
internal sealed class Notifications(TextWriter output)
{
    /// <summary>The first frame has been drawn.</summary>
    public event Action? Started;

    /// <summary>A command has removed every effect, whoever created it.</summary>
    public event Action? Cleared;

    /// <summary>Puts a new handler where the SDK looks for it when the scene starts.</summary>
    public static Notifications Register(HostBridge bridge, TextWriter output)
    {
        var handler = new Notifications(output);
        bridge.RegisterClass(
            "com.orvanelabs.rivelle.MakeupEngine", new Dictionary<string, object?> { ["notifyHandler"] = handler });
        return handler;
    }

    public void OnStart()
    {
        output.WriteLine(nameof(OnStart));
        Started?.Invoke();
    }

    public void OnEffectCreated(string effect) => output.WriteLine($"{nameof(OnEffectCreated)} {effect}");

    public void OnEffectDisplayed(string effect) => output.WriteLine($"{nameof(OnEffectDisplayed)} {effect}");

    public void OnEffectHidden(string effect) => output.WriteLine($"{nameof(OnEffectHidden)} {effect}");

    public void OnEffectRemoved(string effect) => output.WriteLine($"{nameof(OnEffectRemoved)} {effect}");

    public void OnEffectUpdated(string effect) => output.WriteLine($"{nameof(OnEffectUpdated)} {effect}");

    public void OnClear()
    {
        output.WriteLine(nameof(OnClear));
        Cleared?.Invoke();
    }
}
