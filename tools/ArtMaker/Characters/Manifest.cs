namespace Novella.Tools.ArtMaker.Characters;

/// <summary>The characters file: every layered character the scenes build.</summary>
public sealed record Manifest(IReadOnlyList<ManifestCharacter> Characters);

/// <summary>One character of the characters file.</summary>
public sealed record ManifestCharacter(
    string Id,
    string DisplayName,
    int[] Size,
    float[] Pivot,
    IReadOnlyList<string> Poses,
    IReadOnlyList<string> Outfits,
    IReadOnlyList<string> Expressions,
    IReadOnlyList<string>? HairVariants,
    IReadOnlyList<ManagerBinding> Managers,
    IReadOnlyList<ManifestNode> Layers,
    IReadOnlyDictionary<string, IReadOnlyList<string>> Appearances);

/// <summary>One object below the character: name, local position, picture (layers only) and children.</summary>
public sealed record ManifestNode(string Name, float[] Position, string? Picture, IReadOnlyList<ManifestNode>? Children);
