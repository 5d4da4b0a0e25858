/*
 * Feeds a caller's callback eased progress, once at the start and then after each wait for a later
 * clock frame, ending on exactly 1 unless cancelled.
 */
using Novella.Engine.Scene;
using Novella.Story.Commands;

namespace Novella.Story.Stage;

/// <summary>Runs a value from 0 to 1 over frame time; it jumps to the end when the token asks for completion.</summary>
internal static class StageTween
{
    public static async Task Run(SceneWorld world, float duration, EasingKind easing, Action<float> apply, CommandToken? token)
    {
        token?.StopIfCancelled();
        // Returning early here also keeps a zero duration out of the division below.
        if (duration <= 0 || token?.CompletionRequested == true)
        {
            apply(1);
            return;
        }
        var start = world.Clock.Time;
        apply(0);
        while (true)
        {
            var frame = world.Clock.Frame;
            await StoryTask.WhenTrue(() => world.Clock.Frame > frame, token?.Cancellation ?? default);
            var t = (float)Math.Clamp((world.Clock.Time - start) / duration, 0, 1);
            if (token?.CompletionRequested == true) t = 1;
            apply(Ease(t, easing));
            if (t >= 1) return;
        }
    }

    /// <summary>
    /// SmoothStep maps 0.25 to 0.0625 * 2.5 = 0.15625; both ends stay 0 and 1, so the last value is
    /// exact.
    /// </summary>
    public static float Ease(float t, EasingKind easing) => easing == EasingKind.SmoothStep ? t * t * (3 - 2 * t) : t;
}
