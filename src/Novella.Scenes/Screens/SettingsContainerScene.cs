using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Screens;

namespace Novella.Scenes.Screens;

/// <summary>The settings screen "SettingsUI": a panel whose child "Content" holds the settings, and a close button.</summary>
public sealed class SettingsContainerScene : IScene
{
    public const string SceneAddress = "engine/settings";

    public string Address => SceneAddress;

    public void Build(SceneBuilder b) => BuildScreen(b);

    /// <summary>Builds the screen and answers its "Content" object, for scenes that fill it.</summary>
    public static SceneObject BuildScreen(SceneBuilder b)
    {
        var root = SceneKit.Screen(b, SceneKit.Canvas(b, "SettingsCanvas", ScreenOrder.Settings), "SettingsUI");
        root.Add<UiImage>().Tint = SceneKit.PanelColor;
        SceneKit.Label(b, root, "Title", 120, 50, 800, 80, "Settings", 64);
        var close = SceneKit.Button(b, root, "Close", 1640, 50, 200, 80, "Close");
        var screen = root.Add(new StoryScreen { blocksPlayback = true });
        close.Clicked.Bind(screen, nameof(StoryScreen.Hide));
        return b.Child(root, "Content").Place(120, 160, 1680, 840);
    }
}
