using Novella.Engine.Scene;
using Novella.Story.Commands;
using Novella.Story.Stage;

namespace Novella.Game.Presentation;

/// <summary>
/// A video background for cutscenes: its clips never loop, and showing it ends only when the shown clip has played
/// to its end or the backdrop is hidden again. A cancelled command ends the wait.
/// </summary>
[ActorResourceKind(ActorResource.VideoClip, several: true)]
public sealed class CutsceneBackground : VideoBackdrop
{
    public CutsceneBackground(string id, ActorConfig config) : base(id, config) { }

    public override bool LoopsClip(string name) => false;

    public override async Task FadeVisibility(bool visible, float duration, EasingKind easing, CommandToken? token)
    {
        await base.FadeVisibility(visible, duration, easing, token);
        if (!visible) return;
        if (!Clips.TryGetValue(Appearance, out var clip)) return;
        await WaitForVideoToFinish(clip, token?.Cancellation ?? CancellationToken.None);
    }

    private async Task WaitForVideoToFinish(BackdropClip clip, CancellationToken cancel)
    {
        if (clip.Player is not { } player)
        {
            World.Log.Info("CutsceneBackground.WaitForVideoToFinish: Video is null.");
            return;
        }
        try
        {
            await StoryTask.WhenTrue(() => player.IsPlaying || player.HasEnded || player.IsDestroyed, cancel);
            await StoryTask.WhileTrue(() => Visible && player.IsPlaying, cancel);
        }
        catch (OperationCanceledException)
        {
            // a load, reset or return to the title ends the cutscene's hold
        }
    }
}
