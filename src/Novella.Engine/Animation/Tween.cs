using System.Numerics;

namespace Novella.Engine.Animation;

/// <summary>
/// A running shake: a path of offsets through swing points, walked linearly over the duration and ending at
/// offset zero.
/// </summary>
public sealed class Tween
{
    private readonly Vector2[] points;

    internal Tween(float duration, Vector2[] points, bool snapping)
    {
        Duration = duration;
        this.points = points;
        Snapping = snapping;
        IsPlaying = duration > 0 && points.Length > 0;
    }

    public float Duration { get; }

    public float Elapsed { get; private set; }

    public bool IsPlaying { get; private set; }

    internal bool Snapping { get; }

    /// <summary>Ends the tween at once; its object goes back to rest unless another shake still runs.</summary>
    public void Kill() => IsPlaying = false;

    internal void Advance(float seconds)
    {
        if (!IsPlaying) return;
        Elapsed = Math.Min(Duration, Elapsed + seconds);
        if (Elapsed >= Duration) IsPlaying = false;
    }

    /// <summary>The offset at the elapsed time: between swing points, zero before the first and at the end.</summary>
    internal Vector2 Offset
    {
        get
        {
            if (!IsPlaying) return Vector2.Zero;
            var along = Elapsed / Duration * points.Length;
            var index = Math.Min((int)along, points.Length - 1);
            var from = index == 0 ? Vector2.Zero : points[index - 1];
            return Vector2.Lerp(from, points[index], along - index);
        }
    }
}
