/*
 * Paints the general controls and the two status badges. Make covers the controls, taking buttons
 * and the panel from Plates, and ends by calling Indicators for the badges. Arrow and Badge each
 * draw a pair of pictures from one layout, so the two of a pair always match in size and position.
 */
using System.Numerics;
using Novella.Tools.ContentKit;

namespace Novella.Tools.ArtMaker.Pictures;

/// <summary>Interface pieces any screen may use: button, panel, arrows, close and the hold-to-skip button.</summary>
public sealed class UiArt(ArtContext art)
{
    public void Make()
    {
        var blue = Ink.Hex("#3a3f72");
        art.Picture("Art/UI/Button.png", 400, 100, Ink.Clear, c => Plates.Button(c, Ink.Hex("#4a5a9a"), "Button"));
        art.Picture("Art/UI/Panel.png", 800, 600, Ink.Clear, c => Plates.Panel(c, Ink.Hex("#f6f1e6e8"), blue));
        // The direction is a factor for the x offsets, so it has to be -1 or 1.
        art.Picture("Art/UI/ArrowLeft.png", 96, 96, Ink.Clear, c => Arrow(c, -1));
        art.Picture("Art/UI/ArrowRight.png", 96, 96, Ink.Clear, c => Arrow(c, 1));
        art.Picture("Art/UI/Close.png", 96, 96, Ink.Clear, c =>
        {
            c.Ellipse(48, 48, 46, 46, Ink.Hex("#a8323a"));
            c.Line(new Vector2(30, 30), new Vector2(66, 66), 12, Ink.White);
            c.Line(new Vector2(66, 30), new Vector2(30, 66), 12, Ink.White);
        });
        art.Picture("Art/UI/SkipHold.png", 320, 96, Ink.Clear, c =>
        {
            Plates.Button(c, Ink.Hex("#2a2f4a"), "Hold to skip", 28);
            // Centred on y 44, the middle of the button's face, which is 8 pixels shorter than the
            // 96-pixel canvas because of its lip.
            c.Polygon(Ink.White, new Vector2(276, 30), new Vector2(296, 44), new Vector2(276, 58));
        });
        Indicators();
    }

    /// <summary>The badges shown while auto-play or skipping is on.</summary>
    private void Indicators()
    {
        art.Picture("Art/UI/AutoIndicator.png", 200, 64, Ink.Clear, c => Badge(c, Ink.Hex("#3f9a55"), "AUTO"));
        art.Picture("Art/UI/SkipIndicator.png", 200, 64, Ink.Clear, c => Badge(c, Ink.Hex("#d0902a"), "SKIP"));
    }

    private static void Badge(Canvas c, Raylib_cs.Color color, string text)
    {
        // A corner radius of half the height gives round ends; the inner layer, 4 pixels in, keeps
        // that with 28 for 56.
        c.RoundRect(0, 0, 200, 64, 32, Ink.Darker(color, 0.35f));
        c.RoundRect(4, 4, 192, 56, 28, color);
        c.Polygon(Ink.White, new Vector2(30, 18), new Vector2(48, 32), new Vector2(30, 46));
        // The exact text decides whether there is a second triangle. It starts at x 46, under the
        // first one's tip at x 48, so the two join into a fast-forward sign.
        if (text == "SKIP") c.Polygon(Ink.White, new Vector2(46, 18), new Vector2(64, 32), new Vector2(46, 46));
        c.Label(text, 124, 32, 30, Ink.White, bold: true);
    }

    private static void Arrow(Canvas c, int direction)
    {
        c.Ellipse(48, 48, 46, 46, Ink.Hex("#3a3f72"));
        // For direction 1 the tip is at x 68 and the base at x 34; for -1 they mirror to x 28 and
        // 62.
        c.Polygon(Ink.White, new Vector2(48 + 20 * direction, 48), new Vector2(48 - 14 * direction, 24), new Vector2(48 - 14 * direction, 72));
    }
}
