namespace Rivelle.Tests;

/// <summary>The host's notification handler, which writes down what it hears.</summary>
internal sealed class NotificationRecorder
{
    private readonly List<(string Name, string Text)> heard = [];

    /// <summary>The notifications since the last call.</summary>
    public (string Name, string Text)[] Take()
    {
        var taken = heard.ToArray();
        heard.Clear();
        return taken;
    }

    public void OnStart() => heard.Add((nameof(OnStart), ""));

    public void OnEffectCreated(string effect) => heard.Add((nameof(OnEffectCreated), effect));

    /// <summary>Runs as each display is heard, as a host that takes its time over it.</summary>
    public Action? WhileHearingDisplay { get; set; }

    public void OnEffectDisplayed(string effect)
    {
        WhileHearingDisplay?.Invoke();
        heard.Add((nameof(OnEffectDisplayed), effect));
    }

    public void OnEffectHidden(string effect) => heard.Add((nameof(OnEffectHidden), effect));

    public void OnEffectUpdated(string effect) => heard.Add((nameof(OnEffectUpdated), effect));

    public void OnEffectRemoved(string effect) => heard.Add((nameof(OnEffectRemoved), effect));

    public void OnClear() => heard.Add((nameof(OnClear), ""));
}
