using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Services;
using Novella.Story.Stage;

namespace Novella.Desktop.Scenes.Engine;

/// <summary>Placeholder looks for the engine's screens: canvases on the UI camera, plain panels, labels and buttons.</summary>
public static class EngineUi
{
    public static readonly Color PanelColor = new(0.08f, 0.09f, 0.14f, 0.92f);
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
        canvas.Camera = b.World.Service<StoryServices>()?.TryGet<StoryCameras>()?.UiCamera;
        return root;
    }

    /// <summary>The screen's object: the whole canvas.</summary>
    public static SceneObject Screen(SceneBuilder b, SceneObject canvas, string name) => b.Child(canvas, name).FillCanvas();

    public static UiImage Panel(SceneBuilder b, SceneObject parent, string name, float left, float top, float width, float height, Color color)
    {
        var image = b.Child(parent, name).Place(left, top, width, height).Add<UiImage>();
        image.Tint = color;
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

    /// <summary>A button with a centred label; the label is the object's child "Label".</summary>
    public static UiButton Button(SceneBuilder b, SceneObject parent, string name, float left, float top, float width, float height, string text, float size = 32)
    {
        var image = Panel(b, parent, name, left, top, width, height, ButtonColor);
        Label(b, image.Object, "Label", left, top, width, height, text, size, TextAlignment.Center);
        return image.Object.Add<UiButton>();
    }
}
