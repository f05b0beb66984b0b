namespace mg;

/// <summary>One of the two eyes, by its side of the picture.</summary>
public enum Eye { Right = 0, Left = 1 }
