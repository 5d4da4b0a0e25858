/*
 * Builds a dimmed full-canvas backdrop with a centred message and two buttons, then hands those
 * widgets to a ConfirmationDialog on the root.
 */
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Screens;

namespace Novella.Scenes.Screens;

/// <summary>The confirmation dialog "ConfirmationUI", above every other screen.</summary>
public sealed class ConfirmationScene : IScene
{
    public const string SceneAddress = "engine/confirmation";

    public string Address => SceneAddress;

    public void Build(SceneBuilder b)
    {
        var root = SceneKit.Screen(b, SceneKit.Canvas(b, "ConfirmationCanvas", ScreenOrder.Confirmation), "ConfirmationUI");
        root.Add<UiImage>().Tint = new Color(0, 0, 0, 0.6f);
        var panel = SceneKit.Panel(b, root, "Panel", 520, 330, 880, 420, SceneKit.PanelColor).Object;
        // The text starts empty; the dialog component holds the reference to it.
        var message = SceneKit.Label(b, panel, "Message", 570, 370, 780, 220, "", 40, TextAlignment.Center);
        // Yes and No each sit 100 in from their side of the panel, which runs from 520 to 1400.
        var yes = SceneKit.Button(b, panel, "Yes", 620, 620, 280, 90, "Yes");
        var no = SceneKit.Button(b, panel, "No", 1020, 620, 280, 90, "No");
        root.Add(new ConfirmationDialog { messageText = message, yesButton = yes, noButton = no });
    }
}
