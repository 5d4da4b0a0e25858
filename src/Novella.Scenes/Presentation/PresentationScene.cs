using System.Numerics;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Presentation;
using Novella.Game.Settings.Behaviours;
using Novella.Scenes.Screens;
using Novella.Story.Playback;
using Novella.Story.Services;

namespace Novella.Scenes.Presentation;

/// <summary>
/// Stage followers during play: the day indicator (follows the variable "day"), the animated-background switch and
/// the FX overlay panel that follows the "FX" background actor and that "@ShakeFX" shakes.
/// </summary>
public sealed class PresentationScene : IScene
{
    public const string SceneAddress = "presentation";

    private static readonly string[] Days = { "Monday", "Tuesday", "Wednesday", "Thursday", "Friday", "Saturday", "Sunday" };

    public string Address => SceneAddress;

    public void Build(SceneBuilder b)
    {
        var services = StoryServices.Of(b.World);
        var canvasObject = SceneKit.Canvas(b, "PresentationUI", ScreenOrder.Presentation);
        // Above the stage's printers, below the quiz: the followers' canvas is (again) put at order 0 at start.
        canvasObject.Add<SetSortingOrderZero>();

        var dayObject = b.Child(canvasObject, "DayIndicator").Place(1620, 130, 276, 92);
        var dayImage = dayObject.Add<UiImage>();
        dayImage.ReceivesClicks = false;
        dayImage.PreserveAspect = true;
        dayImage.Tint = Color.Clear;
        var day = dayObject.Add<DaytimeManager>();
        day.sprites = Days.Select(d => Picture.Load(b.World, "Days/" + d)).ToList();
        var variables = services.Get<StoryVariables>();
        // Loads and resets tell of "day" too: a game without a day shows no plate.
        variables.Changed += name =>
        {
            if (name != "day" || day.IsDestroyed) return;
            if (variables.Read("day") is null)
            {
                dayImage.Tint = Color.Clear;
                return;
            }
            day.UpdateDaytime();
            dayImage.Tint = Color.White;
        };

        b.Object("AnimatedBackgrounds").Add<AnimManager>();

        var fxHost = b.Child(canvasObject, "FXPanel").Place(0, 0, 1920, 1080);
        var panel = b.Child(fxHost, "Panel").Place(0, 0, 1920, 1080);
        var frame = panel.Add<UiImage>();
        frame.Picture = Picture.Load(b.World, "UI/Panel");
        frame.Tint = new Color(1, 1, 1, 0.35f);
        frame.ReceivesClicks = false;
        panel.Activate(false);
        var fx = fxHost.Add<FXpanelManager>();
        fx.panel = panel;
        fx.actorName = "FX";
        fx.FXPosition = new Vector3(0, 0, 0);
    }
}
