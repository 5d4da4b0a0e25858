namespace Novella.Engine.Ui;

/// <summary>A text label drawn in the widget's rectangle. Labels let the pointer through unless <see cref="UiGraphic.ReceivesClicks"/> is set.</summary>
public sealed class UiText : UiGraphic
{
    public UiText() => ReceivesClicks = false;

    public string Text { get; set; } = "";

    /// <summary>Font size in canvas units.</summary>
    public float FontSize { get; set; } = 36;

    /// <summary>The text's colour (the same as <see cref="UiGraphic.Tint"/>).</summary>
    public Color Color
    {
        get => Tint;
        set => Tint = value;
    }

    public TextAlignment Alignment { get; set; } = TextAlignment.TopLeft;

    /// <summary>Breaks lines at spaces to fit the rectangle's width.</summary>
    public bool WordWrap { get; set; } = true;
}
