namespace Novella.Tools.ArtMaker.Characters;

/// <summary>Hair shapes.</summary>
public enum HairStyle
{
    Neat,
    Spiky,
    Bob,
    Short,
    Long,
    Messy,
}
