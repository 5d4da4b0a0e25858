namespace Novella.Engine.Animation;

/// <summary>A state of a state machine: the clip it plays and its transitions, tested in list order.</summary>
public sealed class AnimState
{
    public string Name { get; set; } = "";

    /// <summary>The clip played while in this state; null holds the pose.</summary>
    public AnimClip? Clip { get; set; }

    public List<AnimTransition> Transitions { get; set; } = new();
}
