/*
 * Paints one frame of a sunset that runs one way: the phase blends each sky, sun and floor colour
 * from its first to its last value and lowers the sun. Painting order gives the depth, since the
 * skyline and the floor must cover the sinking sun.
 */
using Novella.Tools.ContentKit;

namespace Novella.Tools.ClipMaker.Painters;

/// <summary>The rooftop cutscene: the sun goes down behind the city while the sky darkens.</summary>
public sealed class SunsetPainter : IClipPainter
{
    public void Paint(Canvas c, double phase)
    {
        var t = (float)phase;
        c.Bands(0, 0, 1280, 480, Canvas.Mix(Ink.Hex("#5a4a98"), Ink.Hex("#1a1838"), t), Canvas.Mix(Ink.Hex("#ffb070"), Ink.Hex("#c0506a"), t), 14);
        c.Ellipse(760, 140 + 360 * t, 90, 90, Canvas.Mix(Ink.Hex("#ffe08a"), Ink.Hex("#ff8a5a"), t));
        // The low 60 and 50 stand at x 660 to 870, below the sun at 760, so it stays visible
        // longer.
        float[] heights = [140, 200, 110, 240, 170, 200, 60, 50, 160, 250, 120, 190];
        for (var i = 0; i < heights.Length; i++) c.Rect(i * 110, 480 - heights[i], 100, heights[i], Ink.Hex("#2a2040"));
        c.Rect(0, 480, 1280, 240, Canvas.Mix(Ink.Hex("#7a7088"), Ink.Hex("#3a3448"), t));
        for (var x = 0; x < 1280; x += 40) c.Rect(x, 300, 6, 180, Ink.Hex("#1a1424"));
        c.Rect(0, 300, 1280, 8, Ink.Hex("#1a1424"));
        c.Rect(0, 390, 1280, 6, Ink.Hex("#1a1424"));
        foreach (var x in new[] { 560f, 660f })
        {
            c.Ellipse(x, 430, 26, 28, Ink.Hex("#140f1e"));
            c.RoundRect(x - 34, 456, 68, 200, 24, Ink.Hex("#140f1e"));
        }
    }
}
