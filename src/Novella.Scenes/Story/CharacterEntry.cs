/*
 * Plain data filled from JSON through its setters; CharacterBuilder treats a null list as empty
 * and replaces a null pivot with its default.
 */
namespace Novella.Scenes.Story;

/// <summary>A layered character of the manifest.</summary>
public sealed class CharacterEntry
{
    public string Id { get; set; } = "";
    public string DisplayName { get; set; } = "";
    public float[]? Pivot { get; set; }
    public List<CharacterManagerEntry>? Managers { get; set; }
    public List<CharacterLayerNode>? Layers { get; set; }
    public Dictionary<string, List<string>>? Appearances { get; set; }
}
