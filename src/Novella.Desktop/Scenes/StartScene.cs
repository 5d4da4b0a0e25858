/*
 * Builds one camera and one canvas that uses it, then hangs a full-size picture, a tinted band and
 * a text line under that canvas.
 */
using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Desktop.Scenes;

/// <summary>The first scene: a camera, a canvas with a background picture and a line of text.</summary>
public sealed class StartScene : IScene
{
    public const string SceneAddress = "start";

    public string Address => SceneAddress;

    public void Build(SceneBuilder b)
    {
        var camera = b.Object("MainCamera").Add<ViewCamera>();
        var canvasObject = b.Object("Canvas");
        var canvas = canvasObject.Add<UiCanvas>();
        canvas.Camera = camera;

        var background = b.Child(canvasObject, "Background").FillCanvas().Add<UiImage>();
        background.Picture = Picture.Load(b.World, "Backgrounds/school-gate");

        // Band and text share y 820 and height 160, so move them together; the text runs from x 80
        // to 1840, leaving 80 units free at each end of the band.
        var band = b.Child(canvasObject, "Band").Place(0, 820, 1920, 160).Add<UiImage>();
        band.Tint = new Color(0, 0, 0, 0.6f);
        var line = b.Child(canvasObject, "Line").Place(80, 820, 1760, 160).Add<UiText>();
        line.Text = "Novella — the story begins here.";
        line.FontSize = 56;
        line.Alignment = TextAlignment.Center;
    }
}
