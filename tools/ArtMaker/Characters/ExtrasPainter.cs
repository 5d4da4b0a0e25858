using System.Numerics;
using Novella.Tools.ContentKit;
using Raylib_cs;

namespace Novella.Tools.ArtMaker.Characters;

/// <summary>Draws the extra layers: accessories and marks placed on a figure.</summary>
public sealed class ExtrasPainter
{
    public void Glasses(Canvas c, Figure f)
    {
        var frame = Ink.Hex("#2a2a34");
        c.Ring(f.Eye(-1).X, f.Eye(-1).Y, 24, 5, frame);
        c.Ring(f.Eye(1).X, f.Eye(1).Y, 24, 5, frame);
        c.Line(f.Eye(-1) + new Vector2(22, -4), f.Eye(1) + new Vector2(-22, -4), 5, frame);
    }

    public void Blush(Canvas c, Figure f)
    {
        var pink = Ink.Hex("#f29aa6");
        c.Ellipse(f.Eye(-1).X - 6, f.Eye(-1).Y + 30, 18, 9, pink);
        c.Ellipse(f.Eye(1).X + 6, f.Eye(1).Y + 30, 18, 9, pink);
    }

    public void Cap(Canvas c, Figure f, Color color)
    {
        var cx = f.Head.X + f.FaceShift / 2;
        var brim = f.Head.Y - 40;
        c.Polygon(color, Dome(cx, brim, f.HeadRadius + 12, 78));
        c.Rect(cx - f.HeadRadius - 12, brim - 8, 2 * f.HeadRadius + 24, 14, Ink.Darker(color, 0.3f));
        c.Ellipse(cx + f.HeadRadius * 0.55f + f.FaceShift, brim + 2, 62, 12, Ink.Darker(color, 0.3f));
    }

    public void Headguard(Canvas c, Figure f)
    {
        var red = Ink.Hex("#c62f2f");
        c.Rect(f.Head.X - f.HeadRadius - 8, f.Head.Y - 62, 2 * f.HeadRadius + 16, 30, red);
        c.Ellipse(f.Ear(-1).X, f.Ear(-1).Y, 24, 34, red);
        c.Ellipse(f.Ear(1).X, f.Ear(1).Y, 24, 34, red);
    }

    public void Bandaid(Canvas c, Figure f)
    {
        var at = f.Eye(1) + new Vector2(14, 40);
        c.Polygon(Ink.Hex("#e8c49a"), at + new Vector2(-30, -8), at + new Vector2(26, -20), at + new Vector2(30, -4), at + new Vector2(-26, 8));
        c.Rect(at.X - 8, at.Y - 10, 16, 14, Ink.Hex("#f3dcc0"));
    }

    public void Shades(Canvas c, Figure f)
    {
        var dark = Ink.Hex("#111118");
        c.RoundRect(f.Eye(-1).X - 28, f.Eye(-1).Y - 16, 56, 34, 10, dark);
        c.RoundRect(f.Eye(1).X - 28, f.Eye(1).Y - 16, 56, 34, 10, dark);
        c.Line(f.Eye(-1) + new Vector2(26, -8), f.Eye(1) + new Vector2(-26, -8), 6, dark);
        c.Line(f.Eye(-1) + new Vector2(-12, -8), f.Eye(-1) + new Vector2(4, -8), 3, Ink.Hex("#5a5a70"));
    }

    public void Helmet(Canvas c, Figure f)
    {
        var shell = Ink.Hex("#f0f0f4");
        var cx = f.Head.X + f.FaceShift / 2;
        var rim = f.Head.Y - 34;
        c.Ellipse(f.Ear(-1).X - 4, f.Head.Y + 6, 22, 44, shell);
        c.Ellipse(f.Ear(1).X + 4, f.Head.Y + 6, 22, 44, shell);
        c.Polygon(shell, Dome(cx, rim, f.HeadRadius + 26, 100));
        c.Rect(cx - f.HeadRadius - 26, rim - 10, 2 * f.HeadRadius + 52, 14, Ink.Hex("#3d6fb6"));
        c.Rect(cx - 8, rim - 100, 16, 90, Ink.Hex("#d8342c"));
        c.Path(5, Ink.Hex("#3a3a44"), f.Ear(-1) + new Vector2(0, 40), f.Mouth + new Vector2(0, 40), f.Ear(1) + new Vector2(0, 40));
    }

    /// <summary>The upper half of an ellipse standing on the line y = baseY.</summary>
    private static Vector2[] Dome(float cx, float baseY, float rx, float ry)
    {
        var points = new List<Vector2>();
        for (var deg = 180; deg <= 360; deg += 10)
        {
            var a = deg * MathF.PI / 180;
            points.Add(new Vector2(cx + rx * MathF.Cos(a), baseY + ry * MathF.Sin(a)));
        }
        return [.. points];
    }

    public void Sweat(Canvas c, Figure f)
    {
        var blue = Ink.Hex("#7cc4ff");
        foreach (var (dx, dy, s) in new[] { (-62f, -40f, 1f), (-74f, -8f, 0.7f) })
        {
            var at = new Vector2(f.Head.X + f.FaceShift + dx, f.Head.Y + dy);
            c.Polygon(blue, at + new Vector2(0, -18 * s), at + new Vector2(8 * s, 0), at + new Vector2(-8 * s, 0));
            c.Ellipse(at.X, at.Y + 2 * s, 8 * s, 8 * s, blue);
        }
    }

    public void Necklace(Canvas c, Figure f)
    {
        var n = new Vector2(f.Head.X, f.ShoulderLeft.Y - 10);
        c.Path(4, Ink.Gold, n + new Vector2(-36, 0), n + new Vector2(-16, 52), n + new Vector2(0, 60), n + new Vector2(16, 52), n + new Vector2(36, 0));
        c.Polygon(Ink.Hex("#7f4fc9"), n + new Vector2(0, 56), n + new Vector2(14, 74), n + new Vector2(0, 94), n + new Vector2(-14, 74));
    }

    public void Earring(Canvas c, Figure f, string code)
    {
        var ear = f.Ear(-1) + new Vector2(0, code == "h2" ? 40 : 22);
        c.Ring(ear.X, ear.Y, 11, 4, Ink.Gold);
    }

    public void Hairband(Canvas c, Figure f, Color color)
    {
        var cx = f.Head.X + f.FaceShift / 2;
        c.Path(12, color, new Vector2(cx - f.HeadRadius - 6, f.Head.Y - 20), new Vector2(cx - 40, f.Head.Y - f.HeadRadius - 8),
            new Vector2(cx + 40, f.Head.Y - f.HeadRadius - 8), new Vector2(cx + f.HeadRadius + 6, f.Head.Y - 20));
    }
}
