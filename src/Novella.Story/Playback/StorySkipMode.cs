namespace Novella.Story.Playback;

/// <summary>Which text lines skipping passes.</summary>
public enum StorySkipMode
{
    /// <summary>Only lines played before; skipping stops at the first unseen line.</summary>
    SeenOnly,
    /// <summary>Every line.</summary>
    All,
}
