/*
 * Waits for the scene loads to finish, deactivates the title screen if there is one, and resets
 * the game state with playback of the script handed over as the follow-up.
 */
using Novella.Engine.Scene;
using Novella.Story.Playback;
using Novella.Story.Screens;
using Novella.Story.Services;
using Novella.Story.State;

namespace Novella.Desktop.Scenes.Engine;

/// <summary>Loads the listed scenes additively, then starts a fresh game playing the script.</summary>
public sealed class ScreensSampleDriver : SceneComponent
{
    public List<string> scenes = new();
    public string scriptName = "";

    protected override void OnStarted() => StartRoutine(Run());

    private IEnumerable<RoutineWait?> Run()
    {
        // ToList starts each load once; a lazy query would call LoadAdditive again at every poll
        // below.
        var loads = scenes.Select(s => World.Streamer.LoadAdditive(s)).ToList();
        // A null load counts as done, so it cannot stall the wait.
        yield return FrameRoutine.WaitFor(() => loads.All(l => l is null || l.IsDone));
        var services = StoryServices.Of(World);
        StoryScreens.Of(World).TryGet<TitleScreen>()?.Object.Activate(false);
        var player = services.Get<StoryPlayer>();
        StoryTask.RunDetached(services.Get<GameStateStore>().ResetAll(null, () => player.PlayFrom(scriptName)), $"Starting \"{scriptName}\"");
    }
}
