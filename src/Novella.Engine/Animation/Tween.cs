namespace Novella.Engine.Animation;

/// <summary>A running tween: how long it lasts and whether it is still going.</summary>
public sealed class Tween
{
    internal Tween(float duration) => Duration = duration;

    public float Duration { get; }

    public float Elapsed { get; internal set; }

    public bool IsPlaying { get; internal set; }

    /// <summary>Ends the tween at once; a shake leaves its offset.</summary>
    public void Kill() => IsPlaying = false;
}
