/*
 * Starts the additive loads together, waits until all are done and only then shows the title
 * screen.
 */
using Novella.Engine.Scene;
using Novella.Story.Screens;

namespace Novella.Scenes.Screens;

/// <summary>Loads the listed scenes additively, then shows the title screen.</summary>
public sealed class ScreensSampleDriver : SceneComponent
{
    public List<string> scenes = new();

    protected override void OnStarted() => StartRoutine(Run());

    private IEnumerable<RoutineWait?> Run()
    {
        // ToList starts each load once; a lazy query would load the scenes again at every check of
        // the wait.
        var loads = scenes.Select(s => World.Streamer.LoadAdditive(s)).ToList();
        // A null load counts as done, so it cannot hold up the title.
        yield return FrameRoutine.WaitFor(() => loads.All(l => l is null || l.IsDone));
        StoryScreens.Of(World).Get<TitleScreen>().Show();
    }
}
