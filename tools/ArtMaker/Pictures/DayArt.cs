/*
 * Paints one 400x120 badge per weekday from a single table. The day's name gives the file name,
 * the short form on the disc and the full label, while every shade but the disc's yellow and the
 * white comes from its one colour.
 */
using Novella.Tools.ContentKit;

namespace Novella.Tools.ArtMaker.Pictures;

/// <summary>The day indicator's pictures, named after the values of the story's "day".</summary>
public sealed class DayArt(ArtContext art)
{
    private static readonly (string Day, string Color)[] Days =
    [
        ("Monday", "#4f7fd9"), ("Tuesday", "#3f9a55"), ("Wednesday", "#d0902a"), ("Thursday", "#9b6bd6"),
        ("Friday", "#d65a5a"), ("Saturday", "#2aa8a8"), ("Sunday", "#e0a030"),
    ];

    public void Make()
    {
        foreach (var (day, color) in Days)
            art.Picture($"Art/Days/{day}.png", 400, 120, Ink.Clear, c =>
            {
                var main = Ink.Hex(color);
                c.RoundRect(0, 0, 400, 120, 30, Ink.Darker(main, 0.35f));
                c.RoundRect(6, 6, 388, 108, 26, main);
                c.Ellipse(64, 60, 36, 36, Ink.Hex("#fff2a0"));
                // The range needs a name of at least three characters: "Monday" becomes "MON".
                c.Label(day[..3].ToUpperInvariant(), 64, 60, 22, Ink.Darker(main, 0.3f), bold: true);
                c.Label(day, 240, 60, 44, Ink.White, bold: true, outline: Ink.Darker(main, 0.5f));
            });
    }
}
