namespace Novella.Tools.ArtMaker.Characters;

/// <summary>Everything about one layered character: its look, outfits, managers, object tree and ready appearances.</summary>
public sealed record CharacterSheet(
    CharacterLook Look,
    string DisplayName,
    IReadOnlyList<string> Outfits,
    IReadOnlyList<ManagerBinding> Managers,
    LayerNode Root,
    IReadOnlyDictionary<string, IReadOnlyList<string>> Appearances,
    IReadOnlyList<string>? HairVariants = null);
