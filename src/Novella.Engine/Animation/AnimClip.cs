namespace Novella.Engine.Animation;

/// <summary>An animation: a length, tracks that move properties and events called at set times.</summary>
public sealed class AnimClip
{
    public string Name { get; set; } = "";

    /// <summary>Length in seconds; a clip of length 0 poses its first keys and ends at once.</summary>
    public float Duration { get; set; }

    /// <summary>A looping clip starts over at its end and fires its events again each round.</summary>
    public bool Loop { get; set; }

    public List<AnimTrack> Tracks { get; set; } = new();

    public List<AnimEvent> Events { get; set; } = new();
}
