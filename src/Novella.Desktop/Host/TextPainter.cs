/*
 * Draw wraps the text to the area's width, places the whole block vertically, then places each
 * line horizontally by its own width. Wrapping, measuring and drawing share one font, size and
 * spacing; if they differed, lines would overflow or sit off their alignment.
 */
using System.Numerics;
using Novella.Engine.Ui;
using static Raylib_cs.Raylib;

namespace Novella.Desktop.Host;

/// <summary>Draws a label: wrapped lines placed by its alignment, at its font size scaled to the screen.</summary>
public sealed class TextPainter
{
    private const float LineHeight = 1.2f;

    private readonly FontBook fonts;

    public TextPainter(FontBook fonts) => this.fonts = fonts;

    public void Draw(string text, float fontSize, TextAlignment alignment, bool wrap, Novella.Engine.Ui.Rect area, Raylib_cs.Color color)
    {
        if (text.Length == 0 || fontSize <= 0) return;
        var font = fonts.Font;
        var spacing = fontSize / 32f;
        var lines = TextWrapper.Wrap(text, area.Width, wrap, s => MeasureTextEx(font, s, fontSize, spacing).X);
        var lineStep = fontSize * LineHeight;
        // The last line has no gap below it: three lines at size 20 step by 24 and make 72 - 4 =
        // 68.
        var blockHeight = lines.Count * lineStep - (lineStep - fontSize);
        // Alignment counts row by row in threes: 5 gives column 2 and row 1, right and middle.
        var column = (int)alignment % 3;
        var row = (int)alignment / 3;
        var y = area.Y + row switch { 0 => 0, 1 => (area.Height - blockHeight) / 2, _ => area.Height - blockHeight };
        foreach (var line in lines)
        {
            var width = MeasureTextEx(font, line, fontSize, spacing).X;
            var x = area.X + column switch { 0 => 0, 1 => (area.Width - width) / 2, _ => area.Width - width };
            DrawTextEx(font, line, new Vector2(MathF.Round(x), MathF.Round(y)), fontSize, spacing, color);
            y += lineStep;
        }
    }
}
