using Novella.Engine.Scene;
using Novella.Story.Playback;
using Novella.Story.Services;

namespace Novella.Scenes.StoryDemo;

/// <summary>Plays a script on the main player when the scene starts.</summary>
public sealed class PlayScriptOnStart : SceneComponent
{
    public string ScriptName = "";

    protected override void OnStarted()
        => StoryTask.RunDetached(StoryServices.Of(World).Get<StoryPlayer>().PlayFrom(ScriptName), $"Playing \"{ScriptName}\" failed");
}
