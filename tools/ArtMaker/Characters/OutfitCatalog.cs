using Novella.Tools.ContentKit;
using Raylib_cs;

namespace Novella.Tools.ArtMaker.Characters;

/// <summary>The outfits the characters wear, by outfit name; casual colours follow the character's accent.</summary>
public static class OutfitCatalog
{
    public static OutfitStyle For(string name, Color accent) => name switch
    {
        "council" => new OutfitStyle(name, OutfitKind.Blazer, Ink.Hex("#1f2f5c"), Ink.Hex("#1f2f5c"), Ink.Hex("#3a3f4a")),
        "uniform" => new OutfitStyle(name, OutfitKind.Shirt, Ink.Hex("#eef1f5"), Ink.Hex("#eef1f5"), Ink.Hex("#4a4f5c")),
        "casual" => new OutfitStyle(name, OutfitKind.Tee, accent, accent, Ink.Hex("#3b5b8c"), ShortSleeves: true),
        "casual2" => new OutfitStyle(name, OutfitKind.Hoodie, Ink.Darker(accent, 0.35f), Ink.Darker(accent, 0.35f), Ink.Hex("#2f2f36")),
        "sports" => new OutfitStyle(name, OutfitKind.Jersey, Ink.Hex("#d8342c"), Ink.Hex("#d8342c"), Ink.Hex("#1d1d24"), ShortLegs: true, ShortSleeves: true),
        "undies2" => new OutfitStyle(name, OutfitKind.Tank, Ink.Hex("#9fc7e8"), Ink.Skin, Ink.Hex("#6a8fb5"), ShortLegs: true, ShortSleeves: true),
        _ => throw new ArgumentException($"Unknown outfit {name}"),
    };
}
