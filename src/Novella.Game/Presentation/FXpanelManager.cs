using System.Numerics;
using Novella.Engine.Scene;
using Novella.Story.Services;
using Novella.Story.Stage;

namespace Novella.Game.Presentation;

/// <summary>Shows its panel while the effect actor ("FX") is visible and puts the actor at a set position each time it shows.</summary>
public sealed class FXpanelManager : SceneComponent
{
    private BackgroundCast? bgMan;

    public SceneObject? panel;

    public string actorName = "FX";

    public Vector3 FXPosition;

    /// <summary>The actor visibility last copied onto the panel.</summary>
    public bool nowVisible;

    protected override void OnStarted()
    {
        bgMan = StoryServices.Of(World).TryGet<BackgroundCast>();
        if (bgMan is null)
        {
            Log.Error("FXpanelManager: the story engine's backgrounds are not available.");
            return;
        }
        StartRoutine(HandleFX(), "HandleFX");
    }

    private IEnumerable<RoutineWait?> HandleFX()
    {
        while (true)
        {
            yield return FrameRoutine.WaitFor(() => bgMan!.Exists(actorName));
            var actor = bgMan!.Get(actorName);
            while (actor is not null && bgMan.Exists(actorName))
            {
                nowVisible = actor.Visible;
                panel?.Activate(nowVisible);
                if (nowVisible) actor.Position = FXPosition;
                var seen = nowVisible;
                var watched = actor;
                yield return FrameRoutine.WaitFor(() => !bgMan.Exists(actorName) || watched.Visible != seen);
            }
            // the actor is gone: the panel goes with it
            panel?.Activate(false);
            nowVisible = false;
        }
    }
}
