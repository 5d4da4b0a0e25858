using System.Numerics;

namespace Novella.Engine.Ui;

/// <summary>A picture stretched over the widget's rectangle (a plain tinted rectangle without one).</summary>
public sealed class UiImage : UiGraphic
{
    public Picture? Picture { get; set; }

    /// <summary>
    /// Least picture alpha (0..1) a point needs to take a hit; 0 tests the rectangle only.
    /// With 0.9, a pixel of alpha 0.89 lets the pointer through and 0.9 takes it.
    /// </summary>
    public float AlphaHitThreshold { get; set; }

    /// <summary>Keeps the picture's aspect inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    public override bool HitTest(Vector2 canvasPoint)
    {
        var rect = CanvasRect;
        if (!rect.Contains(canvasPoint)) return false;
        if (AlphaHitThreshold <= 0 || Picture is null) return true;
        var uv = new Vector2((canvasPoint.X - rect.X) / rect.Width, (canvasPoint.Y - rect.Y) / rect.Height);
        return Picture.AlphaAtNormalised(uv) >= AlphaHitThreshold;
    }
}
