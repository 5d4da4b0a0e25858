using System.Numerics;
using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Input;

namespace Novella.Story.Services;

/// <summary>
/// The stage: a canvas "StoryStage" drawn through the main camera, with layers in drawing order: backgrounds,
/// characters, effects, the click catcher, printers, choices. Positions are canvas units from the stage's centre.
/// </summary>
public sealed class StageLayers
{
    public const string StageName = "StoryStage";
    public const int StageDrawOrder = -100;

    public StageLayers(SceneWorld world, ViewCamera camera, InputChannel continueChannel)
    {
        Root = world.CreateObject(StageName);
        Root.Transform.LocalPosition = UiCanvas.ReferenceSize / 2;
        Root.Transform.Size = UiCanvas.ReferenceSize;
        Canvas = Root.Add<UiCanvas>();
        Canvas.Camera = camera;
        Canvas.DrawOrder = StageDrawOrder;
        Backgrounds = Root.CreateChild("Backgrounds");
        Characters = Root.CreateChild("Characters");
        Effects = Root.CreateChild("Effects");
        var catcher = Root.CreateChild("ClickCatcher");
        catcher.Transform.Size = UiCanvas.ReferenceSize;
        var image = catcher.Add<UiImage>();
        image.Tint = Color.Clear;
        catcher.Add<StageClickCatcher>().Channel = continueChannel;
        Printers = Root.CreateChild("Printers");
        Choices = Root.CreateChild("Choices");
    }

    public SceneObject Root { get; }

    public UiCanvas Canvas { get; }

    public SceneObject Backgrounds { get; }

    public SceneObject Characters { get; }

    public SceneObject Effects { get; }

    public SceneObject Printers { get; }

    public SceneObject Choices { get; }

    /// <summary>Canvas units from the stage's centre for a point given in percent of the stage from its left and bottom.</summary>
    public static Vector2 FromPercent(float x, float y)
        => new((x / 100f - 0.5f) * UiCanvas.ReferenceWidth, (0.5f - y / 100f) * UiCanvas.ReferenceHeight);
}
