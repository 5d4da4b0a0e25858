using Novella.Engine.Scene;
using Novella.Game.Settings.Commands;
using Novella.Scenes.Backlog;
using Novella.Story.Playback;

namespace Novella.Scenes.Screens;

/// <summary>
/// A sample of the engine's screens: the title with a new-game button for the story demo, the settings screen with
/// a confirmed return to the title, and the other engine screens loaded beside them.
/// </summary>
public sealed class ScreensSampleScene : IScene
{
    public const string DemoScript = "StoryDemo";

    public string Address => "samples/screens";

    public void Build(SceneBuilder b)
    {
        var title = TitleScene.BuildTitle(b);
        var buttons = title.Transform.ChildNamed("Buttons")!.Object;
        SceneKit.Button(b, buttons, "NewGame", 1340, 560, 420, 90, "New game").Object.Add(new SampleNewGameButton { scriptName = DemoScript });

        var content = SettingsContainerScene.BuildScreen(b);
        var mainMenu = SceneKit.Button(b, content, "MainMenu", 120, 200, 520, 90, "Back to the title");
        var runner = mainMenu.Object.Add<ScriptRunner>();
        runner.ScriptText = "@hideUI SettingsUI\n@ToTitle";
        var command = mainMenu.Object.Add(new MainMenuSettingsCommand { playScript = runner });
        var confirm = mainMenu.Object.Add(new SettingsConfirmation { confirmationMessageMenu = "Return to the title? Unsaved progress is lost." });
        confirm.resultCommandSerialized.Target = command;
        mainMenu.Clicked.Bind(confirm, nameof(SettingsConfirmation.TriggerConfirmation));

        var others = new[] { SaveLoadScene.SceneAddress, ConfirmationScene.SceneAddress, EngineBacklogScene.SceneAddress, ClickThroughScene.SceneAddress, ControlPanelScene.SceneAddress };
        b.Object("ScreensSample").Add(new ScreensSampleDriver { scenes = others.ToList() });
    }
}
