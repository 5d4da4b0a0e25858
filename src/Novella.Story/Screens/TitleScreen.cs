using Novella.Engine.Scene;
using Novella.Story.Playback;
using Novella.Story.Scripts;
using Novella.Story.Services;

namespace Novella.Story.Screens;

/// <summary>
/// The title screen. Showing it first plays the title script (the configured one unless set here) and waits
/// until the player stops, then fades in.
/// </summary>
public class TitleScreen : StoryScreen
{
    /// <summary>The title script; the story engine's configured title script when empty.</summary>
    public string titleScriptName = "";

    protected override async Task OnShowing(CancellationToken token)
    {
        var services = World.Service<StoryServices>();
        var library = services?.TryGet<ScriptLibrary>();
        var player = services?.TryGet<StoryPlayer>();
        if (library is null || player is null) return;
        var name = titleScriptName.Length > 0 ? titleScriptName : library.TitleScriptName;
        if (name.Length == 0) return;
        var script = await library.Load(name);
        if (script is null)
        {
            Log.Error($"The title script \"{name}\" could not be loaded; the title screen is shown without it.");
            return;
        }
        token.ThrowIfCancellationRequested();
        await player.PlayFrom(script, 0, 0, null);
        await StoryTask.WhileTrue(() => player.IsPlaying, token);
    }
}
