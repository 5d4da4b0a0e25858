namespace Novella.Tools.ContentKit;

/// <summary>The name plate that tells what a placeholder picture is.</summary>
public static class Caption
{
    public static void TopLeft(Canvas c, string text, int size = 26)
    {
        var w = c.Measure(text, size, bold: true).X + 28;
        c.RoundRect(16, 16, w, size + 20, 10, Ink.Hex("#000000b0"));
        c.Text(text, 30, 26, size, Ink.White, bold: true);
    }
}
