namespace Quarell.Analyses;

// What each kind of estimates gives a number for. An estimates record has one value for each name, in this order,
// and each kind is a type of its own so that a handle of one is never taken for another.

internal enum FaceShape { Heart, Oblong, Oval, Round, Square }

internal enum EyeShape { Almond, Hooded, Monolid, Round }

internal enum LipShape { Thin, Regular, Full, HeavyUpper, HeavyLower }

/// <summary>A colour of the eyes: hue in degrees, saturation and lightness from 0 to 1.</summary>
internal enum EyeTone { Hue, Saturation, Lightness }

/// <inheritdoc cref="EyeTone"/>
internal enum HairTone { Hue, Saturation, Lightness }
