using Novella.Desktop.Scenes.Engine;
using Novella.Engine.Scene;
using Novella.Game.Flow;
using Novella.Story.Playback;

namespace Novella.Desktop.Scenes.Flow;

/// <summary>The title object "TitleUI" of the engine's title with the game's New Game button and the title music runner.</summary>
public sealed class TitleFlowScene : IScene
{
    public const string SceneAddress = "flow/title";

    public string Address => SceneAddress;

    public void Build(SceneBuilder b)
    {
        var title = TitleScene.BuildTitle(b);
        title.Component<ScriptRunner>()!.ScriptName = "TitleMusic";
        var buttons = title.Transform.ChildNamed("Buttons")!.Object;
        var button = EngineUi.Button(b, buttons, "NewGame", 1340, 560, 420, 90, "New Game");
        var newGame = button.Object.Add<NewGameButton>();
        button.Clicked.Bind(newGame, nameof(NewGameButton.Click));
    }
}
