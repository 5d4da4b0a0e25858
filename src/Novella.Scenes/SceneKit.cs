using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Playback;
using Novella.Story.Screens;
using Novella.Story.Stage;

namespace Novella.Scenes;

/// <summary>
/// The builders every scene shares: canvases on the UI camera, screens, panels, pictures, labels, buttons and script
/// runners. Every builder takes the builder, the parent, the object's name, then its rectangle, then its content.
/// </summary>
public static class SceneKit
{
    // Opaque: a menu over the game hides it.
    public static readonly Color PanelColor = new(0.08f, 0.09f, 0.14f);
    /// <summary>
    /// Back to the title from a menu over play: under the menu the text box, the skip button and the characters go
    /// and the stage turns black, then the menu fades out to black and the title fades in over it.
    /// </summary>
    public static string ToTitleScript(string menu) =>
        $"@hidePrinter\n@hideUI SkipSceneUI\n@hideChars time:0\n@back black time:0\n@hideUI {menu}\n@ToTitle";

    public static readonly Color ButtonColor = new(0.22f, 0.27f, 0.42f);
    public static readonly Color TileColor = new(0.16f, 0.18f, 0.26f);
    public static readonly Color Highlight = new(1f, 0.85f, 0.4f, 0.35f);
    public static readonly Color TextColor = new(0.95f, 0.95f, 0.97f);

    /// <summary>A root object with a canvas drawn through the UI camera, over the whole canvas.</summary>
    public static SceneObject Canvas(SceneBuilder b, string name, int drawOrder)
    {
        var root = b.Object(name);
        var canvas = root.Add<UiCanvas>();
        canvas.DrawOrder = drawOrder;
        canvas.Camera = b.World.Service<StoryCameras>()?.UiCamera;
        return root;
    }

    /// <summary>The screen's object: the whole canvas.</summary>
    public static SceneObject Screen(SceneBuilder b, SceneObject canvas, string name) => b.Child(canvas, name).FillCanvas();

    /// <summary>A managed screen: a canvas on the UI camera with a hidden screen component, named as scripts call it.</summary>
    public static SceneObject Screen(SceneBuilder b, string name, int drawOrder, out StoryScreen screen, StoryScreen? kind = null)
    {
        var root = Canvas(b, name, drawOrder).FillCanvas();
        screen = root.Add(kind ?? new StoryScreen());
        return root;
    }

    public static UiImage Panel(SceneBuilder b, SceneObject parent, string name, float left, float top, float width, float height, Color color)
    {
        var image = b.Child(parent, name).Place(left, top, width, height).Add<UiImage>();
        image.Tint = color;
        return image;
    }

    public static UiImage Image(SceneBuilder b, SceneObject parent, string name, float left, float top, float width, float height, string picture)
    {
        var image = b.Child(parent, name).Place(left, top, width, height).Add<UiImage>();
        image.Picture = Picture.Load(b.World, picture);
        return image;
    }

    public static UiText Label(SceneBuilder b, SceneObject parent, string name, float left, float top, float width, float height, string text, float size = 36, TextAlignment alignment = TextAlignment.Left)
    {
        var label = b.Child(parent, name).Place(left, top, width, height).Add<UiText>();
        label.Text = text;
        label.FontSize = size;
        label.Alignment = alignment;
        label.Color = TextColor;
        return label;
    }

    /// <summary>A button with a centred label; the label is the object's child "Label". The click is bound by the caller.</summary>
    public static UiButton Button(SceneBuilder b, SceneObject parent, string name, float left, float top, float width, float height, string text, float size = 32)
    {
        var image = Panel(b, parent, name, left, top, width, height, ButtonColor);
        Label(b, image.Object, "Label", left, top, width, height, text, size, TextAlignment.Center);
        return image.Object.Add<UiButton>();
    }

    /// <summary>A picture button, with an optional centred label; the click is bound by the caller.</summary>
    public static UiButton PictureButton(SceneBuilder b, SceneObject parent, string name, float left, float top, float width, float height, string picture, string? text = null)
    {
        var image = Image(b, parent, name, left, top, width, height, picture);
        if (text is not null) Label(b, image.Object, "Label", left, top, width, height, text, Math.Min(44, height * 0.45f), TextAlignment.Center);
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
