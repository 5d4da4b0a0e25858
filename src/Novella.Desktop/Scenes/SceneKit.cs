using Novella.Desktop.Scenes.Engine;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Playback;
using Novella.Story.Screens;
using Novella.Story.Services;
using Novella.Story.Stage;

namespace Novella.Desktop.Scenes;

/// <summary>Small builders shared by the game's scenes: screens, pictures, labels, buttons and script runners.</summary>
public static class SceneKit
{
    /// <summary>A managed screen: a canvas on the UI camera with a hidden screen component, named as scripts call it.</summary>
    public static SceneObject Screen(SceneBuilder b, string name, int drawOrder, out StoryScreen screen, StoryScreen? kind = null)
    {
        var root = EngineUi.Canvas(b, name, drawOrder).FillCanvas();
        screen = root.Add(kind ?? new StoryScreen());
        return root;
    }

    public static UiImage Image(SceneBuilder b, SceneObject parent, string name, string picture, float x, float y, float w, float h)
    {
        var image = b.Child(parent, name).Place(x, y, w, h).Add<UiImage>();
        image.Picture = Picture.Load(b.World, picture);
        return image;
    }

    public static UiText Label(SceneBuilder b, SceneObject parent, string name, string text, float x, float y, float w, float h, float size = 40)
    {
        var label = b.Child(parent, name).Place(x, y, w, h).Add<UiText>();
        label.Text = text;
        label.FontSize = size;
        label.Alignment = TextAlignment.Center;
        return label;
    }

    /// <summary>A picture button; the click is bound by the caller.</summary>
    public static UiButton Button(SceneBuilder b, SceneObject parent, string name, string picture, float x, float y, float w, float h, string? text = null)
    {
        var image = Image(b, parent, name, picture, x, y, w, h);
        if (text is not null) Label(b, image.Object, "Label", text, x, y, w, h, Math.Min(44, h * 0.45f));
        return image.Object.Add<UiButton>();
    }

    /// <summary>A script runner with a fixed text, on the given object.</summary>
    public static ScriptRunner Script(SceneObject obj, string text)
    {
        var runner = obj.Add<ScriptRunner>();
        runner.ScriptText = text;
        return runner;
    }
}
