namespace Novella.Engine.Ui;

/// <summary>A whole texture stretched over the widget's rectangle.</summary>
public sealed class UiRawImage : UiGraphic
{
    public ImageTexture? Texture { get; set; }
}
