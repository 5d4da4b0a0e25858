/*
 * Compares the wanted look and visibility with the actor's and starts only the fades that are
 * needed, side by side; the position is set at once, without a tween.
 */
using System.Numerics;
using Novella.Story.Services;
using Novella.Story.Stage;

namespace Novella.Story.Commands.BuiltIn;

/// <summary>What "@back" and "@char" share: appearance, position and visibility of an actor, awaited together.</summary>
internal static class StageCommands
{
    public static Task Show(StageActor actor, string appearance, string pose, FloatListArg pos, bool visible, float time, CommandToken token)
    {
        var tasks = new List<Task>();
        // A pose alone keeps the current base: "room/day" with pose "night" becomes "room/night".
        if (pose.Length > 0) appearance = (appearance.Length > 0 ? appearance : BaseOf(actor.Appearance)) + "/" + pose;
        if (appearance.Length > 0 && appearance != actor.Appearance) tasks.Add(actor.ChangeAppearance(appearance, time, EasingKind.SmoothStep, token));
        if (pos.HasValue && pos.Count > 0)
        {
            // With x alone, the 50 only fills the call and the actor keeps its own Y.
            var percent = StageLayers.FromPercent(pos[0], pos.Count > 1 ? pos[1] : 50);
            actor.Position = new Vector3(percent.X, pos.Count > 1 ? percent.Y : actor.Position.Y, actor.Position.Z);
        }
        // A visible actor with Alpha below 1 fades in again, so a partial fade is completed.
        if (visible != actor.Visible || (visible && actor.Alpha < 1)) tasks.Add(actor.FadeVisibility(visible, time, EasingKind.SmoothStep, token));
        return Task.WhenAll(tasks);
    }

    private static string BaseOf(string appearance)
    {
        var slash = appearance.IndexOf('/');
        return slash < 0 ? appearance : appearance[..slash];
    }
}
