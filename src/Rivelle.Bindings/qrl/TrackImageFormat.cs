namespace qrl;

/// <summary>The packed pixel layouts, as the tracker numbers them.</summary>
public enum TrackImageFormat { rgb, bgr, luminance, rgba, bgra }
