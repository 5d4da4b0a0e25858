/*
 * Paints a pair of arms as three-point limbs, with joints placed relative to the figure's shoulder
 * points. Paint picks elbow and hand, and Arm then stacks skin, sleeve and hand in that order. A
 * variant other than "raised" gets the hanging right arm, which mirrors the left.
 */
using System.Numerics;
using Novella.Tools.ContentKit;

namespace Novella.Tools.ArtMaker.Characters;

/// <summary>Draws an arms layer: both arms in the outfit's sleeves, "down" or "raised" (the right arm waves).</summary>
public sealed class ArmPainter
{
    private const float Thickness = 46;

    public void Paint(Canvas c, Figure f, OutfitStyle outfit, string variant)
    {
        var sl = f.ShoulderLeft + new Vector2(8, 8);
        var sr = f.ShoulderRight + new Vector2(-8, 8);
        Arm(c, outfit, sl, new Vector2(sl.X - 20, 440), new Vector2(sl.X - 24, 560));
        if (variant == "raised")
            Arm(c, outfit, sr, new Vector2(sr.X + 78, 240), new Vector2(sr.X + 58, 122));
        else
            Arm(c, outfit, sr, new Vector2(sr.X + 20, 440), new Vector2(sr.X + 24, 560));
    }

    private static void Arm(Canvas c, OutfitStyle o, Vector2 shoulder, Vector2 elbow, Vector2 hand)
    {
        c.Path(Thickness - 8, Ink.Skin, shoulder, elbow, hand);
        // A long sleeve on a hanging arm ends at y 542 (440 + 0.85 × 120); the hand, painted last
        // and reaching up to 534, covers that end.
        if (o.ShortSleeves)
            c.Line(shoulder, Vector2.Lerp(shoulder, elbow, 0.55f), Thickness, o.Sleeve);
        else
            c.Path(Thickness, o.Sleeve, shoulder, elbow, Vector2.Lerp(elbow, hand, 0.85f));
        c.Ellipse(hand.X, hand.Y, 24, 26, Ink.Skin);
    }
}
