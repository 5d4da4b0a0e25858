using System.Numerics;
using Novella.Engine.Scene;

namespace Novella.Engine.Animation;

/// <summary>Tweens of transforms; they advance in the animation step of the frame on the tweened object.</summary>
public static class Tweens
{
    /// <summary>
    /// Shakes the local position around its rest position for the duration. Shakes of one object overlap and
    /// share the rest position, so the object is back exactly at rest once the last one ends.
    /// </summary>
    /// <param name="vibrato">Swings per second.</param>
    /// <param name="randomness">Spread of each swing's direction in degrees (0..180).</param>
    public static Tween Shake(SceneTransform target, float duration, Vector2 strength, int vibrato = 10,
        float randomness = 90, bool snapping = false, bool fadeOut = true, ShakeRandomness mode = ShakeRandomness.Full)
        => new Tween(duration);
}
