/*
 * Paints any moment of the intro from its phase alone, keeping no state between frames. The layers
 * go from back to front: sky, sparkles, logo and finally the black that closes the clip.
 */
using System.Numerics;
using Novella.Tools.ContentKit;

namespace Novella.Tools.ClipMaker.Painters;

/// <summary>The intro: the logo comes out of the dark with circling sparkles, then everything fades to black.</summary>
public sealed class IntroPainter(FontLibrary fonts) : IClipPainter
{
    public const double Seconds = 8;

    public void Paint(Canvas c, double phase)
    {
        var s = (float)(phase * Seconds);
        c.Bands(0, 0, 1280, 720, Ink.Hex("#0a0c20"), Ink.Hex("#3a2a5a"), 16);
        for (var i = 0; i < 12; i++)
        {
            // The sparkles are spread evenly and make one full turn in 8 seconds.
            var a = MathF.Tau * (i / 12f + s / 8f);
            var at = new Vector2(640 + 420 * MathF.Cos(a), 330 + 170 * MathF.Sin(a));
            var r = 6 + 4 * MathF.Sin(s * 3 + i);
            c.Polygon(Ink.Hex("#fff3b0"), at + new Vector2(0, -3 * r), at + new Vector2(r, 0), at + new Vector2(0, 3 * r), at + new Vector2(-r, 0));
        }
        // The logo gets its own canvas so that text and outline fade in as one picture.
        using (var logo = new Canvas(1280, 720, Ink.Clear, fonts))
        {
            logo.Label("Novella", 640, 320, 170, Ink.Hex("#fff4d0"), bold: true, outline: Ink.Hex("#5a3a78"));
            // Appears at once, half a second after the fade has ended.
            if (s > 3.5f) logo.Label("four friends, one first week", 640, 460, 40, Ink.Hex("#ffe6a0"));
            c.Draw(logo, 0, 0, tint: Ink.White with { A = Alpha(Ramp(s, 1, 3)) });
        }
        var dark = Ramp(s, 7, 8);
        if (dark > 0)
        {
            using var black = new Canvas(1280, 720, Ink.Black, fonts);
            c.Draw(black, 0, 0, tint: Ink.White with { A = Alpha(dark) });
        }
    }

    /// <summary>
    /// Rises from 0 to 1 between two different times and is clamped outside them, which keeps Alpha
    /// within a byte: at 7.5 seconds the black is at 0.5, alpha 128.
    /// </summary>
    private static float Ramp(float s, float from, float to) => Math.Clamp((s - from) / (to - from), 0, 1);

    private static byte Alpha(float f) => (byte)MathF.Round(255 * f);
}
