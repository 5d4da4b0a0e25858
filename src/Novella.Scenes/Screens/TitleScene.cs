using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Playback;
using Novella.Story.Screens;

namespace Novella.Scenes.Screens;

/// <summary>The engine's title "TitleUI": background, logo, and Load and Settings buttons; it carries the title's script runner.</summary>
public sealed class TitleScene : IScene
{
    public const string SceneAddress = "engine/title";

    public string Address => SceneAddress;

    public void Build(SceneBuilder b) => BuildTitle(b);

    /// <summary>Builds the title object and answers it, for scenes that add their own buttons (a new-game button).</summary>
    public static SceneObject BuildTitle(SceneBuilder b)
    {
        var root = SceneKit.Screen(b, SceneKit.Canvas(b, "TitleCanvas", ScreenOrder.Title), "TitleUI");
        var background = root.Add<UiImage>();
        background.Picture = Picture.Load(b.World, "Title/Background");
        var logo = b.Child(root, "Logo").Place(160, 120, 800, 400).Add<UiImage>();
        logo.Picture = Picture.Load(b.World, "Title/Logo");
        logo.PreserveAspect = true;
        logo.ReceivesClicks = false;
        var buttons = b.Child(root, "Buttons").Place(1340, 560, 420, 400);
        SceneKit.Button(b, buttons, "Load", 1340, 680, 420, 90, "Load").Object.Add(new OpenSaveLoadButton { mode = SaveLoadMode.Load });
        SceneKit.Button(b, buttons, "Settings", 1340, 800, 420, 90, "Settings").Object.Add(new ShowScreenButton { screenName = "SettingsUI" });
        root.Add<TitleScreen>();
        root.Add<ScriptRunner>();
        return root;
    }
}
