using System.Numerics;
using Novella.Tools.ContentKit;

namespace Novella.Tools.ArtMaker.Characters;

/// <summary>Draws a face layer: eyes, brows and mouth for one expression, with its name on the chin.</summary>
public sealed class FacePainter(CharacterLook look)
{
    public static readonly string[] Expressions = ["neutral", "smile", "sad", "angry"];

    public void Paint(Canvas c, Figure f, string expression)
    {
        foreach (var side in new[] { -1, 1 })
        {
            var e = f.Eye(side);
            c.Ellipse(e.X, e.Y, 13, 17, Ink.White);
            c.Ellipse(e.X + f.FaceShift / 5, e.Y + 2, 10, 14, look.Eyes);
            c.Ellipse(e.X + f.FaceShift / 5 - 3, e.Y - 4, 4, 4, Ink.White);
            var (innerDy, outerDy) = expression switch { "sad" => (-8f, 4f), "angry" => (8f, -6f), _ => (0f, 0f) };
            c.Line(new Vector2(e.X - side * 12, e.Y - 26 + innerDy), new Vector2(e.X + side * 16, e.Y - 26 + outerDy), 6, Ink.Darker(look.Hair, 0.2f));
        }
        var m = f.Mouth;
        var mouth = Ink.Hex("#9c3b3b");
        switch (expression)
        {
            case "smile":
                c.Path(6, mouth, m + new Vector2(-22, -6), m + new Vector2(-10, 6), m + new Vector2(10, 6), m + new Vector2(22, -6));
                break;
            case "sad":
                c.Path(6, mouth, m + new Vector2(-18, 8), m + new Vector2(-6, 0), m + new Vector2(6, 0), m + new Vector2(18, 8));
                break;
            case "angry":
                c.Ellipse(m.X, m.Y + 2, 16, 9, mouth);
                c.Rect(m.X - 10, m.Y - 2, 20, 4, Ink.White);
                break;
            default:
                c.Line(m + new Vector2(-14, 0), m + new Vector2(14, 0), 6, mouth);
                break;
        }
    }
}
