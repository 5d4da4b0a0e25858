using Novella.Engine.Scene;
using Novella.Story.Playback;

namespace Novella.Scenes.Settings;

/// <summary>Loads the sample's scenes and plays its lines once they are in.</summary>
public sealed class SettingsSampleDriver : SceneComponent
{
    public List<string> scenes = new();

    public ScriptRunner? lines;

    protected override void OnStarted() => StartRoutine(LoadThenPlay());

    private IEnumerable<RoutineWait?> LoadThenPlay()
    {
        var loads = scenes.Select(address => World.Streamer.LoadAdditive(address)).ToList();
        yield return FrameRoutine.WaitFor(() => loads.All(l => l is null || l.IsDone));
        lines?.Run();
    }
}
