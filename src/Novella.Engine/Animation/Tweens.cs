using System.Numerics;
using Novella.Engine.Scene;

namespace Novella.Engine.Animation;

/// <summary>Tweens of transforms; they run in the animation step on a <see cref="TweenPlayer"/> of the tweened object.</summary>
public static class Tweens
{
    /// <summary>
    /// Shakes the local position around its rest position for the duration (scaled seconds). Shakes of one object
    /// overlap and share the rest position, so the object is back exactly at rest once the last one ends.
    /// Directions come from the world's random source.
    /// </summary>
    /// <param name="vibrato">Swings per second.</param>
    /// <param name="randomness">Spread of each swing's direction in degrees (0..180).</param>
    /// <param name="fadeOut">Swings shrink linearly to nothing over the duration.</param>
    public static Tween Shake(SceneTransform target, float duration, Vector2 strength, int vibrato = 10,
        float randomness = 90, bool snapping = false, bool fadeOut = true, ShakeRandomness mode = ShakeRandomness.Full)
    {
        var random = target.Object.World.Random;
        var count = Math.Max(2, (int)(Math.Max(0, vibrato) * Math.Max(0, duration)));
        var spread = Math.Clamp(randomness, 0, 180);
        var points = new Vector2[count];
        var angle = random.Range(0f, 360f);
        for (var i = 0; i < count - 1; i++)
        {
            if (i > 0)
                angle = mode == ShakeRandomness.Full
                    ? angle - 180 + random.Range(-spread, spread)
                    : angle + 180 + random.Range(-spread, spread) / 4;
            var size = fadeOut ? 1f - (float)i / (count - 1) : 1f;
            var radians = angle * MathF.PI / 180f;
            points[i] = new Vector2(MathF.Cos(radians) * strength.X, MathF.Sin(radians) * strength.Y) * size;
        }
        points[count - 1] = Vector2.Zero;
        var tween = new Tween(duration, points, snapping);
        var player = target.Object.Component<TweenPlayer>() ?? target.Object.Add<TweenPlayer>();
        player.Add(tween);
        return tween;
    }
}
