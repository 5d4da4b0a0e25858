using Novella.Engine.Scene;
using Novella.Story.Playback;
using Novella.Story.Screens;
using Novella.Story.Services;
using Novella.Story.State;

namespace Novella.Scenes.Screens;

/// <summary>The screens sample's new-game button: hides the title, resets the game and plays a script.</summary>
public sealed class SampleNewGameButton : StoryButton
{
    public string scriptName = "";

    protected override void OnButtonClick()
    {
        var services = StoryServices.Of(World);
        var title = StoryScreens.Of(World).Get<TitleScreen>();
        title.Hide();
        title.Object.Activate(false);
        var player = services.Get<StoryPlayer>();
        StoryTask.RunDetached(services.Get<GameStateStore>().ResetAll(null, () => player.PlayFrom(scriptName)), $"Starting \"{scriptName}\"");
    }
}
