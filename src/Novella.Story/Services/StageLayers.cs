using System.Numerics;
using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Input;

namespace Novella.Story.Services;

/// <summary>
/// The stage. Actors are world sprites below "StoryStage" (backgrounds under characters under effects), drawn
/// through the main camera; printers and choices are on the canvas "StoryStageUI" above them, whose empty area
/// takes clicks as the continue input. Positions are canvas units from the stage's centre, y down.
/// </summary>
public sealed class StageLayers
{
    public const string StageName = "StoryStage";
    public const string StageUiName = "StoryStageUI";
    public const int StageDrawOrder = -100;
    public const int BackgroundSorting = -100;
    public const int CharacterSorting = 0;
    public const int EffectSorting = 100;

    public StageLayers(SceneWorld world, ViewCamera camera, InputChannel continueChannel)
    {
        Root = world.CreateObject(StageName);
        Root.Transform.LocalPosition = UiCanvas.ReferenceSize / 2;
        Backgrounds = Root.CreateChild("Backgrounds");
        Characters = Root.CreateChild("Characters");
        Effects = Root.CreateChild("Effects");

        UiRoot = world.CreateObject(StageUiName);
        UiRoot.Transform.LocalPosition = UiCanvas.ReferenceSize / 2;
        UiRoot.Transform.Size = UiCanvas.ReferenceSize;
        Canvas = UiRoot.Add<UiCanvas>();
        Canvas.Camera = camera;
        Canvas.DrawOrder = StageDrawOrder;
        Group = UiRoot.Add<UiGroup>();
        var catcher = UiRoot.CreateChild("ClickCatcher");
        catcher.Transform.Size = UiCanvas.ReferenceSize;
        catcher.Add<UiImage>().Tint = Color.Clear;
        catcher.Add<StageClickCatcher>().Channel = continueChannel;
        Printers = UiRoot.CreateChild("Printers");
        Choices = UiRoot.CreateChild("Choices");
    }

    /// <summary>The world object of the actors.</summary>
    public SceneObject Root { get; }

    /// <summary>The canvas object of printers and choices.</summary>
    public SceneObject UiRoot { get; }

    public UiCanvas Canvas { get; }

    /// <summary>Fades and gates the printers and choices together.</summary>
    public UiGroup Group { get; }

    public SceneObject Backgrounds { get; }

    public SceneObject Characters { get; }

    public SceneObject Effects { get; }

    public SceneObject Printers { get; }

    public SceneObject Choices { get; }

    /// <summary>Canvas units from the stage's centre for a point given in percent of the stage from its left and bottom.</summary>
    public static Vector2 FromPercent(float x, float y)
        => new((x / 100f - 0.5f) * UiCanvas.ReferenceWidth, (0.5f - y / 100f) * UiCanvas.ReferenceHeight);
}
