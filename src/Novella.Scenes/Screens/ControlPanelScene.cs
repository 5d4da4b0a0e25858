/*
 * Creates a row of equal buttons from a list of captions and passes them by index to a
 * ControlPanel, which holds the references; no clicks are bound here.
 */
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Screens;

namespace Novella.Scenes.Screens;

/// <summary>The in-game control panel "ControlPanelUI": a row of buttons along the top of the stage.</summary>
public sealed class ControlPanelScene : IScene
{
    public const string SceneAddress = "engine/control-panel";

    public string Address => SceneAddress;

    public void Build(SceneBuilder b)
    {
        var root = SceneKit.Screen(b, SceneKit.Canvas(b, "ControlPanelCanvas", ScreenOrder.ControlPanel), "ControlPanelUI");
        var labels = new[] { "Auto", "Skip", "Save", "Load", "Q.Save", "Q.Load", "Log", "Settings", "Hide" };
        var buttons = new UiButton[labels.Length];
        const float width = 150, gap = 8;
        // Ends left of the top-right corner, which the day indicator uses.
        var left = 1600 - labels.Length * (width + gap);
        // Nine buttons at a pitch of 158 take 1422, so the row starts at 178 and the last button
        // ends at 1592.
        for (var i = 0; i < labels.Length; i++)
            buttons[i] = SceneKit.Button(b, root, labels[i], left + i * (width + gap), 16, width, 52, labels[i], 26);
        // The indexes follow the order of the captions, so adding or moving a caption means
        // updating these assignments, or a button would do another's job.
        root.Add(new ControlPanel
        {
            autoPlayButton = buttons[0],
            skipButton = buttons[1],
            saveButton = buttons[2],
            loadButton = buttons[3],
            quickSaveButton = buttons[4],
            quickLoadButton = buttons[5],
            backlogButton = buttons[6],
            settingsButton = buttons[7],
            hideInterfaceButton = buttons[8],
        });
    }
}
