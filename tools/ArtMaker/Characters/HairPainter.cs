using System.Numerics;
using Novella.Tools.ContentKit;
using Raylib_cs;

namespace Novella.Tools.ArtMaker.Characters;

/// <summary>Draws a hair layer over the head: a cap, bangs, and side locks by style.</summary>
public sealed class HairPainter
{
    public void Paint(Canvas c, Figure f, HairStyle style, Color hair)
    {
        var cx = f.Head.X + f.FaceShift / 2;
        var cy = f.Head.Y - 6;
        var r = f.HeadRadius + (style == HairStyle.Short ? 4 : 10);
        var bangsY = f.Head.Y - (style == HairStyle.Short ? 50 : 38);
        var sideDrop = style switch { HairStyle.Bob => 70f, HairStyle.Long => 60f, HairStyle.Short => 0f, _ => 12f };

        if (style == HairStyle.Long)
        {
            c.Polygon(hair, new Vector2(cx - r, cy), new Vector2(cx - r + 34, cy), new Vector2(cx - r + 20, f.Head.Y + 270), new Vector2(cx - r - 26, f.Head.Y + 260));
            c.Polygon(hair, new Vector2(cx + r, cy), new Vector2(cx + r - 34, cy), new Vector2(cx + r - 20, f.Head.Y + 270), new Vector2(cx + r + 26, f.Head.Y + 260));
        }
        if (style == HairStyle.Spiky)
            for (var i = 0; i < 7; i++)
            {
                var a = MathF.PI * (1.1f + 0.8f * i / 6);
                var b = new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
                var tip = new Vector2(cx + (r + 42) * MathF.Cos(a), cy + (r + 42) * MathF.Sin(a));
                c.Polygon(hair, b + new Vector2(-20, 6), tip, b + new Vector2(20, 6));
            }

        var points = new List<Vector2>();
        for (var deg = 180; deg <= 360; deg += 10)
        {
            var a = deg * MathF.PI / 180;
            points.Add(new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a)));
        }
        points.Add(new Vector2(cx + r, cy + sideDrop));
        points.Add(new Vector2(cx + r - 26, cy + sideDrop));
        var teeth = style is HairStyle.Spiky or HairStyle.Messy ? 6 : 3;
        for (var i = 0; i <= teeth; i++)
        {
            var x = cx + r - 30 - (2 * r - 60) * i / teeth;
            var dip = style switch
            {
                HairStyle.Messy => i % 2 == 0 ? 22f : 4f,
                HairStyle.Spiky => i % 2 == 0 ? 26f : 0f,
                _ => i % 2 == 0 ? 8f : 0f,
            };
            points.Add(new Vector2(x, bangsY + dip));
        }
        points.Add(new Vector2(cx - r + 26, cy + sideDrop));
        points.Add(new Vector2(cx - r, cy + sideDrop));
        c.Polygon(hair, points.ToArray());
        c.Line(new Vector2(cx - 20, cy - r + 26), new Vector2(cx + 24, cy - r + 34), 6, Ink.Lighter(hair, 0.35f));
    }
}
