/*
 * Paints one frame of the petal scene from a phase that the caller runs from 0 to just under 1.
 * The constructor draws the petals' fixed traits once from a seeded random source, and Paint works
 * out each position from those traits and the phase alone, so no state passes between frames.
 * Later shapes cover earlier ones, hence sky, hills, tree, then petals.
 */
using System.Numerics;
using Novella.Tools.ContentKit;

namespace Novella.Tools.ClipMaker.Painters;

/// <summary>"Neutral-Anim": petals drifting over a spring sky and a blossoming tree; every motion has a whole number of cycles per loop.</summary>
public sealed class PetalsPainter : IClipPainter
{
    private readonly (float X, float Y, int Fall, int Spin, float Offset, float Size)[] petals;

    public PetalsPainter()
    {
        var random = new Random(11);
        // Next excludes its upper bound, so Fall and Spin are 1 or 2; a fraction would break the
        // loop.
        petals = Enumerable.Range(0, 46).Select(_ => ((float)random.NextDouble() * 1280, (float)random.NextDouble() * 780,
            random.Next(1, 3), random.Next(1, 3), (float)random.NextDouble(), 8 + (float)random.NextDouble() * 8)).ToArray();
    }

    public void Paint(Canvas c, double phase)
    {
        c.Bands(0, 0, 1280, 720, Ink.Hex("#f8d8e4"), Ink.Hex("#a8d4f0"), 14);
        c.Ellipse(900, 760, 700, 200, Ink.Hex("#9ccf8a"));
        c.Ellipse(200, 780, 600, 180, Ink.Hex("#8cc47a"));
        c.Polygon(Ink.Hex("#6a4a3a"), new Vector2(160, 720), new Vector2(230, 720), new Vector2(215, 380), new Vector2(300, 260), new Vector2(270, 250), new Vector2(190, 360), new Vector2(120, 250), new Vector2(100, 262), new Vector2(175, 390));
        foreach (var (x, y, r) in new[] { (200f, 230f, 150f), (80f, 300f, 110f), (330f, 260f, 120f), (220f, 120f, 110f) })
            c.Ellipse(x, y, r, r * 0.8f, Ink.Hex("#f4a8c4"));
        var t = (float)phase;
        foreach (var p in petals)
        {
            // With Fall 2 a petal travels 1560, twice the wrap height, and ends where it began.
            // The jump from 740 to -40 stays out of view because Size is below 16.
            var y = (p.Y + t * 780 * p.Fall) % 780 - 40;
            var x = (p.X + t * 1320 + 30 * MathF.Sin(MathF.Tau * (t * p.Fall + p.Offset))) % 1320 - 20;
            var angle = MathF.Tau * (t * p.Spin + p.Offset);
            c.Ellipse(x, y, p.Size, p.Size * 0.55f, angle, Ink.Hex("#f7b6cf"));
            c.Ellipse(x, y, p.Size * 0.5f, p.Size * 0.25f, angle, Ink.Hex("#fde0ea"));
        }
    }
}
