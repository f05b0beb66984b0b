namespace Quarell.Analyses;

/// <summary>The ten shades of the Monk skin-tone scale, from the lightest, and 0 for none.</summary>
internal enum MonkScale { Undefined, Monk1, Monk2, Monk3, Monk4, Monk5, Monk6, Monk7, Monk8, Monk9, Monk10 }
