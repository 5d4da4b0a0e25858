/*
 * Lays a transparent image and a button over the full canvas and adds ClickThroughScreenBase to
 * that same object.
 */
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Screens;

namespace Novella.Scenes.Screens;

/// <summary>The click-through screen "ClickThroughUI": a clear full-screen button over the game.</summary>
public sealed class ClickThroughScene : IScene
{
    public const string SceneAddress = "engine/click-through";

    public string Address => SceneAddress;

    public void Build(SceneBuilder b)
    {
        var root = SceneKit.Screen(b, SceneKit.Canvas(b, "ClickThroughCanvas", ScreenOrder.ClickThrough), "ClickThroughUI");
        root.Add<UiImage>().Tint = Color.Clear;
        // The button shares its object with the clear image, which gives it the whole canvas as
        // its area without hiding the game.
        root.Add<UiButton>();
        root.Add<ClickThroughScreenBase>();
    }
}
