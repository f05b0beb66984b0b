using Xunit.Abstractions;

namespace Rivelle.Tests;

/// <summary>
/// A text that a case of a theory is given and named by, shown whole in its name where the test framework cuts a long
/// string short, so that two cases that differ only towards the end have names of their own.
/// </summary>
public sealed class WholeText : IXunitSerializable
{
    /// <summary>For the test framework, which fills it in from what it has serialized.</summary>
    public WholeText()
    {
        Text = "";
    }

    public WholeText(string text)
    {
        Text = text;
    }

    public string Text { get; private set; }

    public void Deserialize(IXunitSerializationInfo info) => Text = info.GetValue<string>(nameof(Text));

    public void Serialize(IXunitSerializationInfo info) => info.AddValue(nameof(Text), Text);

    public override string ToString() => Text;
}
