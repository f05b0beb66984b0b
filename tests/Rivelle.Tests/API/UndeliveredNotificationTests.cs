/*
 * Runs create, display and clear against handlers that cannot take a notification, and checks both
 * the picture and the log after each. The id of the created effect is read out of the logged error
 * by MadeEffect and used to build the Display command, so the steps depend on their order. Each
 * check takes the errors out of the log, which lets the next one expect exactly one new entry.
 */
using System.Text.RegularExpressions;

namespace Rivelle.Tests.API;

/// <summary>
/// A host whose handler cannot hear a notification still has its commands applied, and the log says so, naming the
/// effect that a create made, since the host has no other way to learn its id.
/// </summary>
public sealed partial class UndeliveredNotificationTests : HeadShotTests
{
    private const string Busy = "The host is busy.";

    /// <summary>
    /// Public because it is a parameter type of a public test method.
    /// </summary>
    public enum Handler { None, WithoutMethods, Throwing }

    [Theory]
    [InlineData(Handler.None, "com.orvanelabs.rivelle.MakeupEngine.notifyHandler held no object")]
    [InlineData(Handler.WithoutMethods, "not found")]
    [InlineData(Handler.Throwing, Busy)]
    public void Command_is_applied_and_logged_as_applied(Handler handler, string reason)
    {
        Stage.Listen(handler switch
        {
            Handler.None => null,
            Handler.WithoutMethods => new object(),
            _ => new BusyHandler(Busy),
        });
        Stage.Show(BareFace);
        Stage.RenderFrame();
        // Drops what was logged during start-up, where OnStart could not be delivered either, so
        // that the next check counts only the error of the create.
        Stage.Log.TakeErrors();

        Stage.Send("CreateWithFeature", GreenLipstick.Json);
        Stage.Scene.RunFrame();
        string error = Assert.Single(Stage.Log.TakeErrors());
        Assert.Matches(MadeEffect(), error);
        var created = MadeEffect().Match(error);
        Assert.Contains(reason, created.Groups["reason"].Value);
        // With two dollar signs, single braces are literal and double ones are filled in: id 7
        // gives {"id": 7, "type": "Lipstick"}.
        string effect = $$"""{"id": {{created.Groups["id"].Value}}, "type": "Lipstick"}""";

        Stage.Send("Display", effect);
        Stage.RenderFrame().ShouldHaveLipsOf(Rgba.Green);
        ShouldBeLoggedAsApplied($"Display of effect {created.Groups["id"].Value}", reason);

        Stage.Send("Clear");
        Stage.RenderFrame().ShouldResemble(BareFace);
        ShouldBeLoggedAsApplied("Clear", reason);
    }

    /// <summary>
    /// The dot matches no line break, so the reason has to fit on the message's one line.
    /// </summary>
    [GeneratedRegex(
        "^Create was applied and made effect (?<id>[0-9]+), " +
        "but its notification could not be delivered: (?<reason>.+)$")]
    private static partial Regex MadeEffect();

    private void ShouldBeLoggedAsApplied(string command, string reason)
    {
        string error = Assert.Single(Stage.Log.TakeErrors());
        Assert.StartsWith($"{command} was applied, but its notification could not be delivered: ", error);
        Assert.Contains(reason, error);
    }

    /// <summary>
    /// Has a method for each notification, so delivery gets as far as the call and fails there. The
    /// excuse is the exception's message, which must reach the logged reason.
    /// </summary>
    private sealed class BusyHandler(string excuse)
    {
        public void OnStart() => throw new InvalidOperationException(excuse);

        public void OnEffectCreated(string effect) => throw new InvalidOperationException(excuse);

        public void OnEffectDisplayed(string effect) => throw new InvalidOperationException(excuse);

        public void OnEffectHidden(string effect) => throw new InvalidOperationException(excuse);

        public void OnEffectUpdated(string effect) => throw new InvalidOperationException(excuse);

        public void OnEffectRemoved(string effect) => throw new InvalidOperationException(excuse);

        public void OnClear() => throw new InvalidOperationException(excuse);
    }
}
