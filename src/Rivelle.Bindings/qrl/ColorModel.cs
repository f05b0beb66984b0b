namespace qrl;

/// <summary>The layouts of a raw frame: those of <see cref="Pixara.EFormat"/> by name, but not by number.</summary>
public enum ColorModel { RGBA, BGRA, RGB, BGR, YUV420p, YUV420i, YVU420i }
