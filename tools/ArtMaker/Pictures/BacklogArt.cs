/*
 * Paints the speaker portraits of the backlog in two ways. Characters with a sheet in the cast are
 * composed as a figure, of which a square part is shown; the others get a plain head-and-shoulders
 * shape in their own colour. Both painters call Frame first, because it fills the tile, and write
 * the name last so that it stays on top.
 */
using Novella.Tools.ArtMaker.Characters;
using Novella.Tools.ContentKit;
using Raylib_cs;

namespace Novella.Tools.ArtMaker.Pictures;

/// <summary>Backlog portraits, 256x256: the default first, then one per speaking character.</summary>
public sealed class BacklogArt(ArtContext art, IReadOnlyDictionary<string, CharacterSheet> cast)
{
    private const int Size = 256;

    public void Make()
    {
        art.Picture("Art/Backlog/Default.png", Size, Size, Ink.Clear, c => Silhouette(c, Ink.Hex("#8a8f99"), "Default"));
        var composer = new CharacterComposer(art.Fonts);
        // Each id serves as file name and as cast key, so a character without a sheet has to go
        // through Silhouette instead.
        foreach (var (id, look) in new[] { ("Devu", "council.front"), ("Zavor", "uniform.front"), ("Vur", "uniform.front"), ("Vaziv", "uniform.front"), ("Vuvuda", "uniform.front"), ("Classmate", "uniform.front") })
            art.Picture($"Art/Backlog/{id}.png", Size, Size, Ink.Clear, c => Portrait(c, composer, cast[id], look));
        art.Picture("Art/Backlog/Zurer.png", Size, Size, Ink.Clear, c => Silhouette(c, Ink.Hex("#5a9a9a"), "Zurer"));
        art.Picture("Art/Backlog/Revor.png", Size, Size, Ink.Clear, c => Silhouette(c, Ink.Hex("#9a5a5a"), "Revor"));
    }

    private static void Portrait(Canvas c, CharacterComposer composer, CharacterSheet sheet, string look)
    {
        Frame(c, sheet.Look.Accent);
        using var figure = composer.Compose(sheet, look);
        // Shrinks a 240x240 square of the figure to 224x224, set in by 16 pixels so that the
        // 8-pixel rim from Frame stays visible.
        c.DrawPart(figure, new Rectangle(120, 60, 240, 240), new Rectangle(16, 16, 224, 224));
        c.Label(sheet.DisplayName, Size / 2f, 226, 22, Ink.White, bold: true, outline: Ink.Shadow);
    }

    private static void Silhouette(Canvas c, Color color, string name)
    {
        Frame(c, color);
        c.Ellipse(128, 100, 50, 54, Ink.Darker(color, 0.3f));
        c.Ellipse(128, 212, 84, 40, Ink.Darker(color, 0.3f));
        c.Label(name, Size / 2f, 226, 22, Ink.White, bold: true, outline: Ink.Shadow);
    }

    private static void Frame(Canvas c, Color color)
    {
        c.RoundRect(0, 0, Size, Size, 36, Ink.Darker(color, 0.4f));
        c.RoundRect(8, 8, Size - 16, Size - 16, 30, Ink.Lighter(color, 0.55f));
    }
}
