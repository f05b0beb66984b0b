namespace mg;

/// <summary>The upper or the lower side of a mouth or an eye.</summary>
public enum Arc { Up = 0, Down = 1 }
