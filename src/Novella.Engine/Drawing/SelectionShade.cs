using Novella.Engine.Ui;

namespace Novella.Engine.Drawing;

/// <summary>A widget's own graphic is shaded by its state: hovered or focused a little darker, pressed darker, disabled faded.</summary>
public static class SelectionShade
{
    public static Color Of(UiGraphic graphic)
    {
        if (graphic.Object.Component<UiSelectable>() is not { } widget) return graphic.Tint;
        var t = graphic.Tint;
        return widget.State switch
        {
            SelectionState.Highlighted or SelectionState.Selected => new Color(t.R * 0.9f, t.G * 0.9f, t.B * 0.9f, t.A),
            SelectionState.Pressed => new Color(t.R * 0.72f, t.G * 0.72f, t.B * 0.72f, t.A),
            SelectionState.Disabled => new Color(t.R * 0.7f, t.G * 0.7f, t.B * 0.7f, t.A * 0.6f),
            _ => t,
        };
    }
}
