namespace Rivelle.Engine;

/// <summary>A key going down or up; a held key does not repeat.</summary>
/// <param name="Key">What is printed on the key: "L", "1", "Space", "Escape".</param>
public readonly record struct KeyEvent(string Key, bool IsDown, bool Shift);
