namespace Novella.Scenes.Story;

/// <summary>One object of a layered character's tree: its name, local position, an optional picture and its children.</summary>
public sealed class CharacterLayerNode
{
    public string Name { get; set; } = "";
    public float[]? Position { get; set; }
    public string? Picture { get; set; }
    public List<CharacterLayerNode>? Children { get; set; }
}
