using Novella.Desktop.Scenes.Engine;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Flow;

namespace Novella.Desktop.Scenes.Flow;

/// <summary>The click-through screen "ClickThroughUI" as the game changes it: bringing the interface back offers the skip again.</summary>
public sealed class ClickThroughFlowScene : IScene
{
    public const string SceneAddress = "flow/click-through";

    public string Address => SceneAddress;

    public void Build(SceneBuilder b)
    {
        var root = EngineUi.Screen(b, EngineUi.Canvas(b, "ClickThroughCanvas", 900), "ClickThroughUI");
        root.Add<UiImage>().Tint = Color.Clear;
        root.Add<UiButton>();
        root.Add<ClickThroughScreen>();
        // Runs only while the skip-scene button is meant to be on screen.
        SceneKit.Script(root, "@showUI " + SkipSceneUI.ScreenName);
    }
}
