namespace Novella.Scenes.Story;

/// <summary>A layer manager a character carries: its component name and the group path each of its fields points to.</summary>
public sealed class CharacterManagerEntry
{
    public string Component { get; set; } = "";
    public Dictionary<string, string>? Fields { get; set; }
}
