/*
 * Turns the window's key events into changes to the wardrobe, screenshots and a request to quit.
 * Mirror subscribes Handle to the window, and Handle treats Space itself and passes other presses
 * to Press. Mirror's loop then reads IsQuitRequested to end, and compares EventCount with its last
 * value to tell whether a still picture needs drawing again.
 */
using Rivelle.Engine;

namespace Rivelle.Desktop;

/// <summary>What each key does.</summary>
/// <param name="saveScreenshot">Saves one, and tells where.</param>
internal sealed class Keys(Wardrobe wardrobe, Func<string> saveScreenshot)
{
    private const int HelpColumns = 4;

    /// <summary>
    /// Insertion order is the order of the help: eleven entries make rows of four, four and three.
    /// </summary>
    private static readonly OrderedDictionary<string, string> FeatureKeys = new()
    {
        ["L"] = "Lipstick",
        ["P"] = "Lipliner",
        ["E"] = "Eyeshadow",
        ["I"] = "Eyeliner",
        ["M"] = "Mascara",
        ["W"] = "Eyebrows",
        ["N"] = "EyebrowLine",
        ["F"] = "Foundation",
        ["C"] = "Concealer",
        ["B"] = "Blush",
        ["H"] = "Highlighter",
    };

    public static string Help => $"""
        Keys that step through a feature's templates (with Shift, backwards):
        {string.Join('\n', FeatureKeys.Chunk(HelpColumns).Select(HelpRow))}
        Other keys:
          G          step through the finishes, on the feature last changed
          X          take everything off
          Space      hold to see the bare face
          S          save a screenshot in the current folder
          Q, Escape  quit
        """;

    public bool IsQuitRequested { get; private set; }

    /// <summary>How often a key has gone down or up so far.</summary>
    public int EventCount { get; private set; }

    public void Handle(KeyEvent key)
    {
        // Counted before handling, so that an event that throws counts too, and a screenshot's
        // rendering already records the new number.
        EventCount++;
        try
        {
            // Tested before IsDown, since the release must put the makeup back.
            if (key.Key == "Space")
                wardrobe.IsBare = key.IsDown;
            else if (key.IsDown)
                Press(key.Key, step: key.Shift ? -1 : 1);
        }
        catch (Exception error) when (error is UsageException or KeyNotFoundException)
        {
            // A folder that cannot be written to, or an effect that a command has removed, is no reason to end.
            Terminal.Say(error.Message);
        }
    }

    /// <summary>
    /// Names are padded to 12 characters; a longer one would push the columns after it out of line.
    /// </summary>
    private static string HelpRow(KeyValuePair<string, string>[] row) =>
        string.Concat(row.Select(entry => $"  {entry.Key} {entry.Value,-12}")).TrimEnd();

    private void Press(string key, int step)
    {
        // Looked up first, so a feature given G, X, S or Q would hide that key's action below.
        if (FeatureKeys.TryGetValue(key, out string? feature))
            Terminal.Say(wardrobe.StepTemplate(feature, step));
        else if (key == "G")
            Terminal.Say(wardrobe.StepFinish(step));
        else if (key == "X")
            wardrobe.Clear();
        else if (key == "S")
            Terminal.Say($"saved {saveScreenshot()}");
        else if (key is "Q" or "Escape")
            IsQuitRequested = true;
    }
}
