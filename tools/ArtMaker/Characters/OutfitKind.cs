namespace Novella.Tools.ArtMaker.Characters;

/// <summary>The cut of an outfit's top.</summary>
public enum OutfitKind
{
    Blazer,
    Shirt,
    Tee,
    Hoodie,
    Jersey,
    Tank,
}
