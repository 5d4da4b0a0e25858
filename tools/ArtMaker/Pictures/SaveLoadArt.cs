/*
 * Paints an idle and a selected tile for each entry of a route table, and one thumbnail for slots
 * without a save. Tile builds both states from the same layers, so a tile keeps its size and place
 * when selected. The entry "Empty" goes through the same code but gets its own wording and no
 * initial.
 */
using System.Numerics;
using Novella.Tools.ContentKit;
using Raylib_cs;

namespace Novella.Tools.ArtMaker.Pictures;

/// <summary>The route textures of the save tiles (idle and selected per route) and the preview for an empty slot.</summary>
public sealed class SaveLoadArt(ArtContext art)
{
    private const int W = 360;
    private const int H = 200;

    private static readonly (string Route, string Color)[] Routes =
    [
        ("Neutral", "#8a8f99"), ("Devu", "#4f7fd9"), ("Zavor", "#e0a030"), ("Zurer", "#5a9a9a"),
        ("Vur", "#66b877"), ("Revor", "#9a5a5a"), ("Vaziv", "#9b6bd6"), ("Empty", "#c8c8cc"),
    ];

    public void Make()
    {
        foreach (var (route, color) in Routes)
        {
            art.Picture($"Art/SaveLoad/Routes/{route}Idle.png", W, H, Ink.Clear, c => Tile(c, route, Ink.Hex(color), selected: false));
            art.Picture($"Art/SaveLoad/Routes/{route}Selected.png", W, H, Ink.Clear, c => Tile(c, route, Ink.Hex(color), selected: true));
        }
        art.Picture("Art/SaveLoad/DefaultThumbnail.png", 640, 360, Ink.Hex("#3a3a44"), c =>
        {
            c.Frame(20, 20, 600, 320, 6, Ink.Hex("#6a6a78"));
            c.Label("No save in this slot", 320, 180, 40, Ink.Hex("#c8c8d4"), bold: true);
        });
    }

    private static void Tile(Canvas c, string route, Color color, bool selected)
    {
        var empty = route == "Empty";
        // Must come first: the next layer covers all of it but an 8-pixel gold rim. On an idle
        // tile that rim stays transparent.
        if (selected) c.RoundRect(0, 0, W, H, 24, Ink.Gold);
        c.RoundRect(8, 8, W - 16, H - 16, 18, Ink.Darker(color, 0.3f));
        c.RoundRect(14, 14, W - 28, H - 28, 14, color);
        if (!empty)
        {
            c.Ellipse(90, 100, 46, 46, Ink.Lighter(color, 0.35f));
            c.Label(route[..1], 90, 100, 56, Ink.White, bold: true);
        }
        // A route's text is centred at x 230, to the right of the disc that ends at x 136; without
        // a disc it moves to the middle, x 180.
        c.Label(empty ? "Empty slot" : $"{route} route", empty ? W / 2f : 230, 90, 30, Ink.White, bold: true, outline: Ink.Darker(color, 0.5f));
        if (selected)
            c.Polygon(Ink.Gold, new Vector2(W - 50, 20), new Vector2(W - 22, 20), new Vector2(W - 22, 48));
    }
}
