using System.Numerics;
using Novella.Engine.Scene;

namespace Novella.Engine.Animation;

/// <summary>
/// Runs the shakes of its object in the animation step. The shakes share one rest position: the object sits at
/// rest plus the sum of their offsets, and exactly at rest once the last one ends. Moves made by others while it
/// shakes move the rest position with them.
/// </summary>
public sealed class TweenPlayer : SceneComponent
{
    private List<Tween> running = new();
    private Vector2 rest;
    private Vector2 written;

    internal void Add(Tween tween)
    {
        if (!tween.IsPlaying) return;
        if (running.Count == 0)
        {
            rest = Transform.LocalPosition;
            written = rest;
        }
        running.Add(tween);
    }

    protected internal override void OnAnimate(float seconds)
    {
        if (running.Count == 0) return;
        rest += Transform.LocalPosition - written;
        var offset = Vector2.Zero;
        var snap = false;
        foreach (var t in running)
        {
            t.Advance(seconds);
            offset += t.Offset;
            snap |= t.Snapping && t.IsPlaying;
        }
        running.RemoveAll(static t => !t.IsPlaying);
        var position = rest + offset;
        if (snap && running.Count > 0) position = new Vector2(MathF.Round(position.X), MathF.Round(position.Y));
        Transform.LocalPosition = position;
        written = position;
    }

    protected internal override void OnCloned(SceneComponent original)
    {
        var source = (TweenPlayer)original;
        if (source.running.Count > 0) Transform.LocalPosition = source.rest;
        running = new List<Tween>();
    }
}
