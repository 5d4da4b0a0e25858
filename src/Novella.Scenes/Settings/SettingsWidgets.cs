using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Scenes.Settings;

/// <summary>Rows of the settings screen: a check box with its label.</summary>
public static class SettingsWidgets
{
    public const float BoxSize = 64;

    private static readonly Color BoxColor = new(0.85f, 0.87f, 0.92f);
    private static readonly Color MarkColor = new(0.2f, 0.55f, 0.95f);

    /// <summary>A check box at (left, top) with the label to its right; the box object carries the toggle.</summary>
    public static UiToggle Toggle(SceneBuilder b, SceneObject parent, string name, float left, float top, string label, UiToggleGroup? group = null)
    {
        var box = SceneKit.Panel(b, parent, name, left, top, BoxSize, BoxSize, BoxColor);
        var mark = SceneKit.Panel(b, box.Object, "Check", left + 12, top + 12, BoxSize - 24, BoxSize - 24, MarkColor);
        mark.ReceivesClicks = false;
        SceneKit.Label(b, box.Object, "Label", left + BoxSize + 24, top + 6, 560, BoxSize - 8, label, 36).ReceivesClicks = false;
        return box.Object.Add(new UiToggle { CheckMark = mark, Group = group });
    }

    /// <summary>A heading on the left of a row.</summary>
    public static UiText Heading(SceneBuilder b, SceneObject parent, string name, float left, float top, string text)
        => SceneKit.Label(b, parent, name, left, top + 6, 520, BoxSize - 8, text, 40);
}
