/*
 * Paints the layers of the title screen as separate pictures. The five menu buttons go through
 * Ring, which draws the common disc and label and calls a small icon method for the part in
 * between. Three of those icons cut shapes out of themselves by painting in the button's colour,
 * so their colours are tied to the ones given in Make. The character renders come from the cast
 * through a shared composer.
 */
using System.Numerics;
using Novella.Tools.ArtMaker.Characters;
using Novella.Tools.ContentKit;
using Raylib_cs;

namespace Novella.Tools.ArtMaker.Pictures;

/// <summary>The title screen: background, logo, the five ring buttons, quit, laurel, renders and clouds.</summary>
public sealed class TitleArt(ArtContext art, IReadOnlyDictionary<string, CharacterSheet> cast)
{
    public void Make()
    {
        art.Picture("Art/Title/Background.png", 1280, 720, Ink.White, Background);
        art.Picture("Art/Title/Logo.png", 800, 240, Ink.Clear, Logo);
        Ring("NewGame", "New Game", "#3f9a55", NewGameIcon);
        Ring("Load", "Load", "#3d6fb6", LoadIcon);
        Ring("Settings", "Settings", "#7a7f8c", SettingsIcon);
        Ring("Profiles", "Profiles", "#c05a8a", ProfilesIcon);
        Ring("Credits", "Credits", "#d0902a", CreditsIcon);
        art.Picture("Art/Title/Quit.png", 320, 96, Ink.Clear, c => Plates.Button(c, Ink.Hex("#a8323a"), "Quit"));
        art.Picture("Art/Title/Laurel.png", 420, 420, Ink.Clear, Laurel);
        var composer = new CharacterComposer(art.Fonts);
        foreach (var (id, look) in new[] { ("Devu", "council.front"), ("Zavor", "sports.front"), ("Vaziv", "casual.side") })
            art.Picture($"Art/Title/Renders/{id}.png", Figure.Width, Figure.Height, Ink.Clear, c =>
            {
                // The composed figure is a canvas of its own, needed only until it has been
                // copied, so it is disposed at the end of each painter.
                using var figure = composer.Compose(cast[id], look);
                c.Draw(figure, 0, 0);
            });
        art.Picture("Art/Title/Renders/Clouds.png", 1280, 360, Ink.Clear, Clouds);
    }

    /// <summary>
    /// The icon gets its colour from here and is drawn over the disc but under the label, so it
    /// should stay clear of the text around y 190.
    /// </summary>
    private void Ring(string name, string label, string color, Action<Canvas, Color> icon) =>
        art.Picture($"Art/Title/Ring/{name}.png", 256, 256, Ink.Clear, c =>
        {
            var main = Ink.Hex(color);
            // Sits 4 pixels lower than the gold disc and is 2 pixels larger, so it shows 6 pixels
            // below the gold as a lip and is hidden at the top.
            c.Ellipse(128, 132, 124, 124, Ink.Darker(main, 0.4f));
            c.Ellipse(128, 128, 122, 122, Ink.Gold);
            c.Ellipse(128, 128, 110, 110, main);
            c.Ellipse(128, 110, 86, 70, Ink.Lighter(main, 0.12f));
            icon(c, Ink.White);
            c.Label(label, 128, 190, 28, Ink.White, bold: true, outline: Ink.Darker(main, 0.5f));
        });

    private static void NewGameIcon(Canvas c, Color ink) =>
        c.Polygon(ink, new Vector2(100, 60), new Vector2(172, 104), new Vector2(100, 148));

    private static void LoadIcon(Canvas c, Color ink)
    {
        c.RoundRect(78, 80, 100, 72, 8, ink);
        c.Rect(78, 70, 40, 16, ink);
        // Repeats the colour Make passes for "Load" so that the arrow looks cut out; change both
        // together.
        c.Polygon(Ink.Hex("#3d6fb6"), new Vector2(112, 96), new Vector2(144, 96), new Vector2(128, 136));
    }

    private static void SettingsIcon(Canvas c, Color ink)
    {
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // Eight teeth at 45-degree steps run from radius 30 to 52. They start inside the hub
            // of radius 38 drawn next, which hides their inner ends.
            c.Line(new Vector2(128, 106) + d * 30, new Vector2(128, 106) + d * 52, 18, ink);
        }
        c.Ellipse(128, 106, 38, 38, ink);
        // The hole is painted in the "Settings" colour from Make.
        c.Ellipse(128, 106, 16, 16, Ink.Hex("#7a7f8c"));
    }

    private static void ProfilesIcon(Canvas c, Color ink)
    {
        c.Ellipse(128, 82, 26, 26, ink);
        c.Ellipse(128, 146, 48, 34, ink);
        // A band in the "Profiles" colour from Make, slightly wider than the shoulders it crosses.
        c.Rect(78, 146, 100, 10, Ink.Hex("#c05a8a"));
    }

    private static void CreditsIcon(Canvas c, Color ink)
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            // The first corner points straight up, at (128, 54); even corners are tips and odd
            // ones the notches between them.
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            var r = i % 2 == 0 ? 52f : 22f;
            points[i] = new Vector2(128 + r * MathF.Cos(a), 106 + r * MathF.Sin(a));
        }
        c.Polygon(ink, points);
    }

    private static void Background(Canvas c)
    {
        c.Bands(0, 0, 1280, 720, Ink.Hex("#1b1f4a"), Ink.Hex("#7a4a8c"), 16);
        c.Ellipse(640, 640, 620, 120, Ink.Hex("#2a2f5a"));
        c.Ellipse(640, 630, 560, 96, Ink.Hex("#3a3f72"));
        var stars = new (float, float)[] { (120, 80), (300, 160), (520, 60), (760, 120), (980, 70), (1160, 180), (200, 300), (1080, 320), (640, 220) };
        foreach (var (x, y) in stars) c.Ellipse(x, y, 3, 3, Ink.White);
    }

    private static void Logo(Canvas c)
    {
        c.Label("Novella", 400, 100, 140, Ink.Hex("#fff4d0"), bold: true, outline: Ink.Hex("#5a3a78"));
        c.Label("four friends, one first week", 400, 200, 30, Ink.Hex("#ffe6a0"), outline: Ink.Hex("#3a2a58"));
    }

    private static void Laurel(Canvas c)
    {
        var leaf = Ink.Hex("#d8b24a");
        var dark = Ink.Hex("#9a7a2a");
        foreach (var side in new[] { -1, 1 })
            for (var i = 0; i < 9; i++)
            {
                // Angles are counted from the bottom of the circle. The first leaf of each side
                // sits 0.35 radians from it and the ninth 2.59, which leaves a gap at the bottom
                // and a wider one at the top. With side 1 the first leaf lands near (268, 370);
                // side -1 mirrors it to x 152.
                var a = MathF.PI / 2 + side * (0.35f + i * 0.28f);
                var at = new Vector2(210 + 170 * MathF.Cos(a) * -1, 210 + 170 * MathF.Sin(a));
                // The arctangent gives the direction of the circle at this leaf, and the added 0.4
                // radians, mirrored by side, turns the leaf off that line.
                var along = MathF.Atan2(MathF.Cos(a), MathF.Sin(a)) + side * 0.4f;
                c.Ellipse(at.X, at.Y, 30, 13, along, dark);
                // Smaller and shifted up and left by a pixel, so the dark leaf beneath shows as an
                // edge, thicker at the lower right.
                c.Ellipse(at.X - 1, at.Y - 1, 26, 10, along, leaf);
            }
    }

    private static void Clouds(Canvas c)
    {
        var white = Ink.Hex("#f4f2ff");
        // Each entry is a centre and a scale for the radii of three overlapping ellipses, which
        // merge into one cloud because they share a colour.
        foreach (var (x, y, s) in new[] { (160f, 200f, 1f), (520f, 140f, 1.3f), (900f, 230f, 0.9f), (1160f, 150f, 1.1f) })
        {
            c.Ellipse(x, y, 120 * s, 50 * s, white);
            c.Ellipse(x - 60 * s, y + 10, 70 * s, 40 * s, white);
            c.Ellipse(x + 50 * s, y - 26 * s, 70 * s, 50 * s, white);
        }
    }
}
