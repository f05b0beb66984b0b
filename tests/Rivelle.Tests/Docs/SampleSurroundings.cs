namespace Rivelle.Tests.Docs;

/// <summary>What a test gives a sample of the docs under the names that the text around it uses.</summary>
public static class SampleSurroundings
{
    private static readonly Dictionary<string, object?> Values = [];

    /// <summary>The value that the test gave under the name.</summary>
    public static T Given<T>(string name) => (T)Values[name]!;

    /// <summary>Gives the next samples these values, instead of any given before.</summary>
    internal static void Give(IReadOnlyDictionary<string, object?> values)
    {
        Values.Clear();
        foreach (var (name, value) in values)
            Values[name] = value;
    }
}
