using System.Reflection;

namespace Rivelle.Desktop.Tests;

/// <summary>
/// A fact that is tried where it can be, and elsewhere reported as skipped, with the reason: it never passes untried.
/// </summary>
public sealed class FactUnlessAttribute : FactAttribute
{
    /// <param name="type">The type that has the property.</param>
    /// <param name="whyNot">
    /// A static property that gives why the fact cannot be tried here, or null where it can.
    /// </param>
    public FactUnlessAttribute(Type type, string whyNot)
    {
        var property = type.GetProperty(whyNot, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
            ?? throw new ArgumentException($"{type.Name} has no static property {whyNot}.", nameof(whyNot));
        Skip = (string?)property.GetValue(null);
    }
}
