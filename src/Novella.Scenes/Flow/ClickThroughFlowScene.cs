using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Flow;
using Novella.Scenes.Screens;

namespace Novella.Scenes.Flow;

/// <summary>The click-through screen "ClickThroughUI" as the game changes it: bringing the interface back offers the skip again.</summary>
public sealed class ClickThroughFlowScene : IScene
{
    public const string SceneAddress = "flow/click-through";

    public string Address => SceneAddress;

    public void Build(SceneBuilder b)
    {
        var root = SceneKit.Screen(b, SceneKit.Canvas(b, "ClickThroughCanvas", ScreenOrder.ClickThrough), "ClickThroughUI");
        root.Add<UiImage>().Tint = Color.Clear;
        root.Add<UiButton>();
        root.Add<ClickThroughScreen>();
        // Runs only while the skip-scene button is meant to be on screen.
        SceneKit.Script(root, "@showUI " + SkipSceneUI.ScreenName);
    }
}
