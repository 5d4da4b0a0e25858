/*
 * Paints one frame of the rain scene from a phase between 0 and 1. Streaks and drops get their
 * places once, from a seeded random source, and Paint only shifts them by the phase, so it keeps
 * nothing between calls. The window frame is painted last because it hides the edges where rain
 * wraps round.
 */
using System.Numerics;
using Novella.Tools.ContentKit;

namespace Novella.Tools.ClipMaker.Painters;

/// <summary>"Rain-Anim": rain seen through a window at dusk; streaks and drops repeat exactly once per loop.</summary>
public sealed class RainPainter : IClipPainter
{
    private readonly (float X, float Y, int Speed, float Length)[] streaks;
    private readonly (float X, float Y, float Size)[] drops;

    public RainPainter()
    {
        var random = new Random(5);
        // X runs to 1400, past the right edge, because the slant moves a streak 144 to the left by
        // the bottom: 1400 becomes 1256.
        streaks = Enumerable.Range(0, 80).Select(_ => ((float)random.NextDouble() * 1400, (float)random.NextDouble() * 720,
            random.Next(2, 5), 30 + (float)random.NextDouble() * 40)).ToArray();
        drops = Enumerable.Range(0, 40).Select(_ => ((float)random.NextDouble() * 1280, (float)random.NextDouble() * 720,
            4 + (float)random.NextDouble() * 6)).ToArray();
    }

    public void Paint(Canvas c, double phase)
    {
        c.Bands(0, 0, 1280, 720, Ink.Hex("#2a3450"), Ink.Hex("#5a6a88"), 12);
        float[] heights = [220, 300, 180, 340, 260, 310];
        for (var i = 0; i < heights.Length; i++)
        {
            c.Rect(i * 220 + 10, 720 - heights[i], 190, heights[i], Ink.Hex("#1e2438"));
            // Windows start 20 below the roof: height 220 gives rows at 520, 580 and 640.
            for (var wy = 740 - heights[i]; wy < 700; wy += 60)
                c.Rect(i * 220 + 40, wy, 30, 30, Ink.Hex(i % 2 == 0 ? "#d8b860" : "#38405a"));
        }
        var t = (float)phase;
        var rain = Ink.Hex("#b8c8e8");
        foreach (var s in streaks)
        {
            // A wrapped streak reappears at -40 and is under 70 long, so it starts out behind the
            // 30 thick top frame.
            var y = (s.Y + t * 760 * s.Speed) % 760 - 40;
            var x = s.X - y * 0.2f;
            c.Line(new Vector2(x, y), new Vector2(x - s.Length * 0.2f, y + s.Length), 2, rain);
        }
        foreach (var d in drops)
        {
            var y = (d.Y + t * 720) % 720;
            c.Ellipse(d.X, y, d.Size, d.Size * 1.2f, Ink.Hex("#c8d8f0"));
            c.Ellipse(d.X - d.Size * 0.3f, y - d.Size * 0.3f, d.Size * 0.3f, d.Size * 0.3f, Ink.White);
        }
        var frame = Ink.Hex("#4a3a2a");
        c.Frame(0, 0, 1280, 720, 30, frame);
        c.Rect(625, 0, 30, 720, frame);
        c.Rect(0, 345, 1280, 30, frame);
    }
}
