namespace Novella.Engine.Ui;

/// <summary>How a widget looks right now; the host shades the widget's own graphics by it.</summary>
public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}
