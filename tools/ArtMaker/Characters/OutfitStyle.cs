using Raylib_cs;

namespace Novella.Tools.ArtMaker.Characters;

/// <summary>The look of one outfit: cut and colours of top, sleeves and legs.</summary>
public sealed record OutfitStyle(string Name, OutfitKind Kind, Color Top, Color Sleeve, Color Legs, bool ShortLegs = false, bool ShortSleeves = false);
