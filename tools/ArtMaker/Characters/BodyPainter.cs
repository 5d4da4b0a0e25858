/*
 * Builds a standing figure from back to front: legs, neck, torso, then arms and head when asked
 * for. That order hides the joins, because the torso covers the top of the legs and the base of
 * the neck, and the head covers the neck's top. Points come from the Figure, so other layers
 * painted for the same figure line up with this one. Head is public so that it can also be painted
 * as a layer of its own, as VazivSheet does.
 */
using System.Numerics;
using Novella.Tools.ContentKit;

namespace Novella.Tools.ArtMaker.Characters;

/// <summary>Draws a body layer: legs, torso in the outfit, neck and (unless the character has a head group) the head.</summary>
public sealed class BodyPainter
{
    public void Paint(Canvas c, Figure f, OutfitStyle outfit, bool withHead, bool withArms)
    {
        Legs(c, f, outfit);
        // The height is worked out so that the neck ends 10 below the shoulder line; the torso
        // starts 12 above that line, which leaves an overlap of 22 and no gap.
        c.Rect(f.Head.X - 24, f.Head.Y + f.HeadRadius - 30, 48, f.ShoulderLeft.Y - f.Head.Y - f.HeadRadius + 40, Ink.SkinShade);
        Torso(c, f, outfit);
        if (withArms) new ArmPainter().Paint(c, f, outfit, "down");
        if (withHead) Head(c, f);
    }

    public static void Head(Canvas c, Figure f)
    {
        // Ears come first so that the face ellipse lies over the part of them it reaches.
        c.Ellipse(f.Ear(-1).X, f.Ear(-1).Y, 14, 20, Ink.SkinShade);
        c.Ellipse(f.Ear(1).X, f.Ear(1).Y, 14, 20, Ink.SkinShade);
        c.Ellipse(f.Head.X, f.Head.Y, f.HeadRadius, f.HeadRadius * 1.05f, Ink.Skin);
    }

    private static void Legs(Canvas c, Figure f, OutfitStyle o)
    {
        var mid = (f.LegLeft + f.LegRight) / 2;
        var clothEnd = o.ShortLegs ? 720f : Figure.Height;
        // A leg runs from the outer edge to half the gap short of the middle: with edges 200 and
        // 320 and a gap of 20, the legs span 200 to 250 and 270 to 320.
        foreach (var (x0, x1) in new[] { (f.LegLeft, mid - f.LegGap / 2), (mid + f.LegGap / 2, f.LegRight) })
        {
            // Skin is 6 narrower on both sides than the cloth painted over it, so it shows only
            // below short legs, from y 720 down. Both start 20 above the hip, where the torso
            // hides the edge.
            c.Rect(x0 + 6, Figure.HipY - 20, x1 - x0 - 12, Figure.Height - Figure.HipY + 20, Ink.Skin);
            c.Rect(x0, Figure.HipY - 20, x1 - x0, clothEnd - Figure.HipY + 20, o.Legs);
        }
    }

    private static void Torso(Canvas c, Figure f, OutfitStyle o)
    {
        var sl = f.ShoulderLeft;
        var sr = f.ShoulderRight;
        // The points go round the body in order, left shoulder first; the polygon depends on that
        // order, so insert new ones in sequence.
        var outline = new[]
        {
            new Vector2(sl.X, sl.Y - 12), new Vector2(sr.X, sr.Y - 12), new Vector2(f.WaistRight, f.WaistY),
            new Vector2(f.WaistRight + 6, Figure.HipY), new Vector2(f.WaistLeft - 6, Figure.HipY), new Vector2(f.WaistLeft, f.WaistY),
        };
        // A tank top bares the shoulders: the whole torso is painted as skin, then the top with
        // straps 26 wide. The early return skips the shoulder caps, which would cover that skin.
        if (o.Kind == OutfitKind.Tank)
        {
            c.Polygon(Ink.Skin, outline);
            var strapIn = 40f;
            c.Polygon(o.Top, new Vector2(sl.X + strapIn, sl.Y - 10), new Vector2(sl.X + strapIn + 26, sl.Y - 10),
                new Vector2(f.Chest.X, f.Chest.Y - 40), new Vector2(sr.X - strapIn - 26, sr.Y - 10), new Vector2(sr.X - strapIn, sr.Y - 10),
                new Vector2(f.WaistRight, f.WaistY), new Vector2(f.WaistRight + 6, Figure.HipY), new Vector2(f.WaistLeft - 6, Figure.HipY),
                new Vector2(f.WaistLeft, f.WaistY));
            return;
        }
        c.Ellipse(sl.X + 10, sl.Y + 8, 30, 26, o.Top);
        c.Ellipse(sr.X - 10, sr.Y + 8, 30, 26, o.Top);
        c.Polygon(o.Top, outline);
        // Collar details below are offsets from this point on the torso's top edge, so they follow
        // the figure's pose.
        var neck = new Vector2(f.Head.X, sl.Y - 12);
        switch (o.Kind)
        {
            case OutfitKind.Blazer:
                c.Polygon(Ink.Hex("#f4f4f4"), neck + new Vector2(-34, 0), neck + new Vector2(34, 0), neck + new Vector2(0, 150));
                c.Polygon(Ink.Hex("#b0262c"), neck + new Vector2(-8, 6), neck + new Vector2(8, 6), neck + new Vector2(12, 120), neck + new Vector2(0, 138), neck + new Vector2(-12, 120));
                // This line retraces the slanted edges of the shirt's V above, so change both
                // together.
                c.Path(6, Ink.Darker(o.Top, 0.4f), neck + new Vector2(-34, 0), neck + new Vector2(0, 150), neck + new Vector2(34, 0));
                c.RoundRect(sl.X + 22, sl.Y + 60, 54, 26, 6, Ink.Gold);
                // The text sits at the badge's middle: 22 + 54 / 2 = 49 and 60 + 26 / 2 = 73.
                c.Label("COUNCIL", sl.X + 49, sl.Y + 73, 10, Ink.Shadow, bold: true);
                break;
            case OutfitKind.Shirt:
                c.Polygon(Ink.SkinShade, neck + new Vector2(-22, 0), neck + new Vector2(22, 0), neck + new Vector2(0, 30));
                c.Polygon(Ink.Hex("#2b4c8c"), neck + new Vector2(-7, 14), neck + new Vector2(7, 14), neck + new Vector2(11, 130), neck + new Vector2(0, 146), neck + new Vector2(-11, 130));
                c.Path(4, Ink.Hex("#b9bec8"), neck + new Vector2(-30, 0), neck + new Vector2(0, 34), neck + new Vector2(30, 0));
                break;
            case OutfitKind.Tee:
                c.Ellipse(neck.X, neck.Y, 30, 20, Ink.SkinShade);
                c.Ellipse(f.Chest.X, f.Chest.Y - 10, 34, 34, Ink.Lighter(o.Top, 0.45f));
                break;
            case OutfitKind.Hoodie:
                c.Ellipse(neck.X, neck.Y + 4, 62, 26, Ink.Darker(o.Top, 0.3f));
                c.Ellipse(neck.X, neck.Y, 28, 16, Ink.SkinShade);
                c.Path(4, Ink.White, neck + new Vector2(-16, 14), neck + new Vector2(-18, 90));
                c.Path(4, Ink.White, neck + new Vector2(16, 14), neck + new Vector2(18, 90));
                c.RoundRect(f.Chest.X - 70, f.WaistY - 80, 140, 60, 14, Ink.Darker(o.Top, 0.2f));
                break;
            case OutfitKind.Jersey:
                c.Polygon(Ink.White, neck + new Vector2(-36, 0), neck + new Vector2(36, 0), neck + new Vector2(0, 52));
                // The skin V is 10 narrower per side and 14 shallower than the white one beneath,
                // which leaves a white trim.
                c.Polygon(Ink.SkinShade, neck + new Vector2(-26, 0), neck + new Vector2(26, 0), neck + new Vector2(0, 38));
                c.Label("7", f.Chest.X, f.Chest.Y + 10, 72, Ink.White, bold: true);
                break;
        }
    }
}
