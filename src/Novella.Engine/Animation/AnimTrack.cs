namespace Novella.Engine.Animation;

/// <summary>Keys for one property of the animated object or of a named descendant of it.</summary>
public sealed class AnimTrack
{
    /// <summary>Child path below the animated object, names separated by '/'; "" is the object itself.</summary>
    public string Target { get; set; } = "";

    public AnimProperty Property { get; set; }

    /// <summary>Keys in time order.</summary>
    public List<AnimKey> Keys { get; set; } = new();
}
