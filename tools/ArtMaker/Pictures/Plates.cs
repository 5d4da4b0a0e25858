using Novella.Tools.ContentKit;
using Raylib_cs;

namespace Novella.Tools.ArtMaker.Pictures;

/// <summary>Buttons and panels that several screens share.</summary>
public static class Plates
{
    /// <summary>A rounded button filling the canvas, with a darker lip and its label.</summary>
    public static void Button(Canvas c, Color color, string label, int size = 34)
    {
        var r = c.Height / 3f;
        c.RoundRect(0, 6, c.Width, c.Height - 6, r, Ink.Darker(color, 0.35f));
        c.RoundRect(0, 0, c.Width, c.Height - 8, r, color);
        c.RoundRect(6, 6, c.Width - 12, (c.Height - 8) / 2f - 6, r * 0.7f, Ink.Lighter(color, 0.15f));
        c.Label(label, c.Width / 2f, (c.Height - 8) / 2f, size, Ink.White, bold: true, outline: Ink.Darker(color, 0.5f));
    }

    /// <summary>A panel filling the canvas: border, body and an optional title bar.</summary>
    public static void Panel(Canvas c, Color body, Color border, string? title = null, int titleSize = 40)
    {
        c.RoundRect(0, 0, c.Width, c.Height, 28, border);
        c.RoundRect(8, 8, c.Width - 16, c.Height - 16, 22, body);
        if (title is null) return;
        c.RoundRect(8, 8, c.Width - 16, titleSize * 2, 22, border);
        c.Rect(8, 8 + titleSize, c.Width - 16, titleSize, border);
        c.Label(title, c.Width / 2f, 8 + titleSize, titleSize, Ink.White, bold: true);
    }
}
