using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Flow;
using Novella.Scenes.Screens;
using Novella.Story.Playback;
using Novella.Story.Screens;

namespace Novella.Scenes.Flow;

/// <summary>
/// The opening scene: preference defaults and master volume, the additive loads of the game's further scenes, and
/// the two hold-to-skip screens ("SkipSceneUI" and "CG1SkipUI") on canvases bound to the UI camera.
/// </summary>
public sealed class StartScene : IScene
{
    public const string SceneAddress = "start";

    /// <summary>The further scenes, in load order (presentation before settings, which binds to its switch).</summary>
    public static readonly string[] FurtherScenes =
    {
        "presentation", "settings", "backlog", "engine/confirmation", SaveLoad.GameSaveLoadScene.SceneAddress, "quiz",
        TitleFlowScene.SceneAddress, "title/ring", PlaybackPanelScene.SceneAddress, ClickThroughFlowScene.SceneAddress, "front",
    };

    public string Address => SceneAddress;

    public void Build(SceneBuilder b)
    {
        b.Object("GameStart").Add<GameStart>();
        b.Object("SceneLoader").Add(new SceneLoader { scenesToLoadOnStart = FurtherScenes.ToList() });
        SkipScreen(b);
        FirstPictureScreen(b);
    }

    private static void SkipScreen(SceneBuilder b)
    {
        var root = HoldScreen(b, SkipSceneUI.ScreenName, ScreenOrder.SceneSkip);
        var button = new SkipSceneUI();
        HoldButton(b, root, "SkipButton", button, "Hold to skip the scene");
        button.Object.Add<ScriptRunner>();
        // The skip is meant to be on screen exactly while its screen is (a scene's end hides it).
        root.Add<ScreenShownEvent>().ShownChanged.Bind(button, nameof(SkipSceneUI.ShowInScene));
    }

    private static void FirstPictureScreen(SceneBuilder b)
    {
        var root = HoldScreen(b, "CG1SkipUI", ScreenOrder.FirstPictureSkip);
        var button = new CG1Skip();
        HoldButton(b, root, "CG1SkipButton", button, "Hold to move on");
        // Moves the story on from the picture: the story waits for the continue input while it shows.
        SceneKit.Script(button.Object, "@skipInput");
    }

    /// <summary>A hidden screen on a canvas that takes the UI camera when it starts.</summary>
    private static SceneObject HoldScreen(SceneBuilder b, string name, int drawOrder)
    {
        var root = b.Object(name).FillCanvas();
        root.Add(new UiCanvas { DrawOrder = drawOrder });
        root.Add<SetWorldCamera>();
        root.Add<StoryScreen>();
        return root;
    }

    /// <summary>The hold button at the bottom right with a caption and the fill slider below it.</summary>
    private static void HoldButton(SceneBuilder b, SceneObject screen, string name, HoldToSkipButton button, string caption)
    {
        const float left = 1560, top = 600, width = 320, height = 96;
        var image = SceneKit.Image(b, screen, name, left, top, width, height, "UI/SkipHold");
        image.Object.Add(button);
        var label = SceneKit.Label(b, screen, name + "Caption", left - 80, top - 56, width + 80, 48, caption, 30, TextAlignment.Center);
        label.ReceivesClicks = false;

        var sliderObject = b.Child(image.Object, "Fill").Place(left + 16, top + height + 8, width - 32, 14);
        var track = sliderObject.Add<UiImage>();
        track.Tint = new Color(0.1f, 0.1f, 0.15f, 0.8f);
        track.ReceivesClicks = false;
        var fill = b.Child(sliderObject, "Bar").Place(left + 16, top + height + 8, 0, 14).Add<UiImage>();
        fill.Tint = new Color(1f, 0.85f, 0.4f);
        fill.ReceivesClicks = false;
        sliderObject.Add(new UiSlider { Fill = fill, Interactable = false });
    }
}
