using Novella.Engine.Ui;

namespace Novella.Engine.Drawing;

/// <summary>A clip rectangle widened to whole screen pixels, as a scissor takes it.</summary>
public static class PixelClip
{
    /// <summary>The whole pixels the rectangle touches; null when it touches none.</summary>
    public static Rect? Of(Rect clip)
    {
        var x0 = MathF.Floor(clip.X);
        var y0 = MathF.Floor(clip.Y);
        var x1 = MathF.Ceiling(clip.Right);
        var y1 = MathF.Ceiling(clip.Bottom);
        if (!(x1 > x0 && y1 > y0)) return null;
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }
}
