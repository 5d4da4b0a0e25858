using System.Numerics;

namespace Novella.Engine.Ui;

/// <summary>The reference canvas fitted into a screen area: scale and offset from canvas units to pixels.</summary>
public readonly record struct CanvasPlacement(Rect Area, float Scale, Vector2 Offset)
{
    /// <summary>The largest centred fit of 1920x1080 into the area.</summary>
    public static CanvasPlacement Fit(Rect area)
    {
        if (area.IsEmpty) return new CanvasPlacement(area, 0, area.Position);
        var scale = Math.Min(area.Width / UiCanvas.ReferenceWidth, area.Height / UiCanvas.ReferenceHeight);
        var used = UiCanvas.ReferenceSize * scale;
        return new CanvasPlacement(area, scale, area.Position + (area.Size - used) * 0.5f);
    }

    public Vector2 ToScreen(Vector2 canvas) => Offset + canvas * Scale;

    public Rect ToScreen(Rect canvas) => new(Offset.X + canvas.X * Scale, Offset.Y + canvas.Y * Scale, canvas.Width * Scale, canvas.Height * Scale);

    /// <summary>Screen pixels to canvas units; null outside the fitted canvas.</summary>
    public Vector2? ToCanvas(Vector2 screen)
    {
        if (Scale <= 0) return null;
        var p = (screen - Offset) / Scale;
        return p.X < 0 || p.Y < 0 || p.X >= UiCanvas.ReferenceWidth || p.Y >= UiCanvas.ReferenceHeight ? null : p;
    }
}
