/*
 * Paints the quiz screen's pictures. The two answer buttons share one layout and differ in colours
 * and tick, so switching between them moves nothing. The question panel and the buttons carry no
 * text, while the complete screen has its wording and star painted in.
 */
using System.Numerics;
using Novella.Tools.ContentKit;
using Raylib_cs;

namespace Novella.Tools.ArtMaker.Pictures;

/// <summary>The quiz screen: answer buttons unchecked and checked, the question panel and the complete screen.</summary>
public sealed class QuizArt(ArtContext art)
{
    public void Make()
    {
        art.Picture("Art/Quiz/ButtonUnchecked.png", 720, 120, Ink.Clear, c => Answer(c, Ink.Hex("#f6f1e6"), Ink.Hex("#3a3f72"), check: false));
        art.Picture("Art/Quiz/ButtonChecked.png", 720, 120, Ink.Clear, c => Answer(c, Ink.Hex("#d8f0d0"), Ink.Hex("#3f9a55"), check: true));
        art.Picture("Art/Quiz/QuestionPanel.png", 1400, 220, Ink.Clear, c => Plates.Panel(c, Ink.Hex("#fffaf0"), Ink.Hex("#5a3a9a")));
        art.Picture("Art/Quiz/Complete.png", 1000, 600, Ink.Clear, c =>
        {
            Plates.Panel(c, Ink.Hex("#fff6dc"), Ink.Hex("#5a3a9a"), "Quiz complete!", 48);
            var star = new Vector2[10];
            for (var i = 0; i < 10; i++)
            {
                // Ten corners, 36 degrees apart, alternate between radius 110 and 46. Since y
                // grows downwards, starting at minus a quarter turn puts the first tip on top, at
                // (500, 190).
                var a = -MathF.PI / 2 + i * MathF.PI / 5;
                var r = i % 2 == 0 ? 110f : 46f;
                star[i] = new Vector2(500 + r * MathF.Cos(a), 300 + r * MathF.Sin(a));
            }
            c.Polygon(Ink.Gold, star);
            c.Label("Click to continue", 500, 500, 40, Ink.Hex("#5a3a9a"), bold: true);
        });
    }

    private static void Answer(Canvas c, Color body, Color border, bool check)
    {
        c.RoundRect(0, 0, 720, 120, 40, border);
        c.RoundRect(8, 8, 704, 104, 34, body);
        c.Ellipse(70, 60, 34, 34, border);
        // Covers all but the outer 8 pixels of the disc, which leaves a ring.
        c.Ellipse(70, 60, 26, 26, body);
        if (check) c.Path(12, border, new Vector2(54, 60), new Vector2(68, 76), new Vector2(92, 42));
    }
}
