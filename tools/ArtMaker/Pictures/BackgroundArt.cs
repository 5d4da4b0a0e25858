using System.Numerics;
using Novella.Tools.ContentKit;

namespace Novella.Tools.ArtMaker.Pictures;

/// <summary>The story places and the special backgrounds, 1280x720.</summary>
public sealed class BackgroundArt(ArtContext art)
{
    private const int W = 1280;
    private const int H = 720;

    public void Make()
    {
        Place("school-gate", SchoolGate);
        Place("classroom", Classroom);
        Place("hallway", Hallway);
        Place("rooftop", Rooftop);
        Place("park", Park);
        Place("cafe", Cafe);
        Place("bedroom", Bedroom);
        Place("street-night", StreetNight);
        Place("bg-quizminigame", Quiz);
        art.Picture("Art/Backgrounds/black.png", W, H, Ink.Black, _ => { });
        art.Picture("Art/Backgrounds/black/front.png", W, H, Ink.Black, _ => { });
        art.Picture("Art/Backgrounds/fx-sparkle.png", W, H, Ink.Clear, Sparkles);
    }

    private void Place(string name, Action<Canvas> paint) =>
        art.Picture($"Art/Backgrounds/{name}.png", W, H, Ink.White, paint);

    private static void Sky(Canvas c, string top, string bottom, float height) =>
        c.Bands(0, 0, W, height, Ink.Hex(top), Ink.Hex(bottom), 12);

    private static void Windows(Canvas c, float x0, float y0, int columns, int rows, float w, float h, string lit, string frame)
    {
        for (var col = 0; col < columns; col++)
            for (var row = 0; row < rows; row++)
            {
                var x = x0 + col * (w + 24);
                var y = y0 + row * (h + 24);
                c.Rect(x - 4, y - 4, w + 8, h + 8, Ink.Hex(frame));
                c.Rect(x, y, w, h, Ink.Hex(lit));
            }
    }

    private static void SchoolGate(Canvas c)
    {
        Sky(c, "#8cc8f0", "#d8eefa", 420);
        c.Ellipse(1080, 110, 60, 60, Ink.Hex("#fff2b0"));
        c.Rect(180, 150, 920, 300, Ink.Hex("#e9dcc6"));
        c.Rect(560, 90, 160, 70, Ink.Hex("#e9dcc6"));
        c.Ellipse(640, 120, 30, 30, Ink.Hex("#ffffff"));
        Windows(c, 220, 190, 12, 3, 50, 50, "#9fd3f0", "#bba98e");
        c.Rect(0, 420, W, 300, Ink.Hex("#9a9a9a"));
        c.Rect(0, 380, W, 60, Ink.Hex("#b35a3c"));
        c.Rect(380, 300, 70, 250, Ink.Hex("#8c4a34"));
        c.Rect(830, 300, 70, 250, Ink.Hex("#8c4a34"));
        for (var x = 460; x < 830; x += 26) c.Rect(x, 330, 8, 220, Ink.Hex("#3b3b44"));
        c.Rect(450, 330, 380, 10, Ink.Hex("#3b3b44"));
        c.RoundRect(900, 320, 240, 60, 8, Ink.Hex("#2d4a7a"));
        c.Label("NOVELLA HIGH", 1020, 350, 26, Ink.White, bold: true);
    }

    private static void Classroom(Canvas c)
    {
        c.Rect(0, 0, W, 520, Ink.Hex("#efe4cc"));
        c.Bands(0, 520, W, 200, Ink.Hex("#b07a4a"), Ink.Hex("#8a5a34"), 6);
        for (var i = 0; i < 3; i++)
        {
            c.Rect(40 + i * 150, 90, 120, 240, Ink.Hex("#ffffff"));
            c.Bands(48 + i * 150, 98, 104, 224, Ink.Hex("#8cc8f0"), Ink.Hex("#d8eefa"), 6);
        }
        c.Rect(520, 80, 640, 300, Ink.Hex("#6b4a2a"));
        c.Rect(535, 95, 610, 270, Ink.Hex("#2f5a3e"));
        c.Label("Today: Chapter 1\nHomework: read p. 12", 840, 200, 34, Ink.Hex("#f4f4f4"));
        for (var row = 0; row < 2; row++)
            for (var col = 0; col < 5; col++)
            {
                var x = 80 + col * 240 + row * 40;
                var y = 470 + row * 110;
                c.Rect(x, y, 170, 26, Ink.Hex("#c8955e"));
                c.Rect(x + 12, y + 26, 12, 60, Ink.Hex("#555"));
                c.Rect(x + 146, y + 26, 12, 60, Ink.Hex("#555"));
            }
    }

    private static void Hallway(Canvas c)
    {
        c.Rect(0, 0, W, H, Ink.Hex("#e6e0d2"));
        c.Polygon(Ink.Hex("#c9c2b0"), new Vector2(0, 720), new Vector2(1280, 720), new Vector2(760, 420), new Vector2(520, 420));
        c.Polygon(Ink.Hex("#f4f0e6"), new Vector2(0, 0), new Vector2(1280, 0), new Vector2(760, 250), new Vector2(520, 250));
        c.Rect(520, 250, 240, 170, Ink.Hex("#d8d2c2"));
        c.Rect(600, 290, 80, 130, Ink.Hex("#8a6a4a"));
        for (var i = 0; i < 6; i++)
        {
            var x = 20 + i * 80f;
            var top = 150 + i * 18f;
            var bottom = 640 - i * 36f;
            c.Rect(x, top, 70, bottom - top, Ink.Hex(i % 2 == 0 ? "#5b7fa8" : "#4f729a"));
            c.Rect(x + 50, top + 60, 8, 30, Ink.Hex("#c8d4e0"));
        }
        for (var i = 0; i < 3; i++)
            c.Rect(860 + i * 140, 180 + i * 10, 110, 170 - i * 20, Ink.Hex("#a8d8f0"));
        for (var i = 0; i < 4; i++) c.Rect(560 - i * 40 + i * 6, 40 + i * 50, 160 + i * 68, 12, Ink.Hex("#fffbe8"));
    }

    private static void Rooftop(Canvas c)
    {
        Sky(c, "#4b3a78", "#f39a5a", 480);
        c.Ellipse(900, 420, 90, 90, Ink.Hex("#ffd27a"));
        var city = Ink.Hex("#3a2f52");
        float[] heights = [120, 180, 90, 220, 150, 260, 110, 190, 140, 230, 100, 170];
        for (var i = 0; i < heights.Length; i++) c.Rect(i * 110, 480 - heights[i], 100, heights[i], city);
        c.Rect(0, 480, W, 240, Ink.Hex("#8a8f99"));
        c.Rect(0, 460, W, 24, Ink.Hex("#5a5f69"));
        for (var x = 0; x < W; x += 40) c.Rect(x, 300, 6, 170, Ink.Hex("#2a2f3a"));
        c.Rect(0, 300, W, 8, Ink.Hex("#2a2f3a"));
        c.Rect(0, 380, W, 6, Ink.Hex("#2a2f3a"));
    }

    private static void Park(Canvas c)
    {
        Sky(c, "#7cc0f0", "#cfe9f8", 440);
        c.Bands(0, 440, W, 280, Ink.Hex("#7cc063"), Ink.Hex("#4f9a44"), 6);
        c.Polygon(Ink.Hex("#e0cfa0"), new Vector2(560, 440), new Vector2(720, 440), new Vector2(1000, 720), new Vector2(280, 720));
        foreach (var (x, s) in new[] { (140f, 1f), (380f, 0.8f), (960f, 0.9f), (1160f, 1.1f) })
        {
            c.Rect(x - 18 * s, 300, 36 * s, 180 * s, Ink.Hex("#7a5232"));
            c.Ellipse(x, 260, 110 * s, 100 * s, Ink.Hex("#3f8a3a"));
            c.Ellipse(x - 50 * s, 300, 70 * s, 60 * s, Ink.Hex("#4f9a44"));
        }
        c.Rect(780, 540, 260, 20, Ink.Hex("#8a5a34"));
        c.Rect(780, 500, 260, 16, Ink.Hex("#8a5a34"));
        c.Rect(800, 560, 14, 50, Ink.Hex("#333"));
        c.Rect(1006, 560, 14, 50, Ink.Hex("#333"));
    }

    private static void Cafe(Canvas c)
    {
        c.Rect(0, 0, W, 480, Ink.Hex("#e8c9a0"));
        c.Bands(0, 480, W, 240, Ink.Hex("#7a4a2a"), Ink.Hex("#5a3418"), 5);
        c.Rect(60, 80, 420, 260, Ink.Hex("#fff8ea"));
        c.Bands(72, 92, 396, 236, Ink.Hex("#9fd0ee"), Ink.Hex("#e4f2fa"), 6);
        c.Rect(720, 300, 520, 200, Ink.Hex("#6b3f22"));
        c.Rect(700, 290, 560, 22, Ink.Hex("#3f2412"));
        for (var i = 0; i < 3; i++) c.Rect(740, 80 + i * 70, 480, 14, Ink.Hex("#8a5a34"));
        for (var i = 0; i < 8; i++) c.Ellipse(770 + i * 60, 66 + (i % 3) * 70, 18, 22, Ink.Hex(i % 2 == 0 ? "#c0504d" : "#4f81bd"));
        c.RoundRect(820, 20, 280, 44, 10, Ink.Hex("#3f2412"));
        c.Label("CAFE", 960, 42, 30, Ink.Hex("#ffe0a0"), bold: true);
        foreach (var x in new[] { 180f, 460f })
        {
            c.Ellipse(x, 560, 110, 26, Ink.Hex("#f4efe4"));
            c.Rect(x - 8, 580, 16, 110, Ink.Hex("#3a3a3a"));
        }
    }

    private static void Bedroom(Canvas c)
    {
        c.Rect(0, 0, W, 500, Ink.Hex("#2c3a66"));
        c.Bands(0, 500, W, 220, Ink.Hex("#4a3a5a"), Ink.Hex("#352844"), 5);
        c.Rect(120, 80, 360, 280, Ink.Hex("#8a8fb0"));
        c.Rect(136, 96, 328, 248, Ink.Hex("#0f1430"));
        c.Ellipse(380, 170, 40, 40, Ink.Hex("#f4f0c8"));
        c.Ellipse(396, 160, 34, 34, Ink.Hex("#0f1430"));
        foreach (var (x, y) in new[] { (180f, 140f), (240f, 220f), (300f, 130f), (200f, 300f), (420f, 290f) })
            c.Ellipse(x, y, 4, 4, Ink.White);
        c.Rect(640, 420, 560, 160, Ink.Hex("#e8e0f0"));
        c.Rect(640, 380, 120, 60, Ink.Hex("#f8f4ff"));
        c.Rect(620, 340, 30, 260, Ink.Hex("#5a3a2a"));
        c.Rect(760, 430, 440, 150, Ink.Hex("#7a6ab0"));
        c.Rect(60, 450, 300, 20, Ink.Hex("#6a4a32"));
        c.Ellipse(120, 450, 90, 60, Ink.Hex("#ffe9a0"));
        c.Rect(110, 400, 20, 50, Ink.Hex("#444"));
        c.Ellipse(120, 395, 36, 22, Ink.Hex("#f6d36a"));
    }

    private static void StreetNight(Canvas c)
    {
        Sky(c, "#0b1030", "#2a2f5a", 460);
        float[] heights = [260, 320, 200, 380, 280, 340, 240];
        for (var i = 0; i < heights.Length; i++)
        {
            var x = i * 190f;
            c.Rect(x, 460 - heights[i], 170, heights[i], Ink.Hex("#1c1f36"));
            for (var wy = 460 - heights[i] + 20; wy < 440; wy += 50)
                for (var wx = x + 20; wx < x + 160; wx += 45)
                    c.Rect(wx, wy, 22, 28, Ink.Hex(((int)(wx + wy) / 45) % 3 == 0 ? "#ffd66a" : "#2c3152"));
        }
        c.Rect(0, 460, W, 60, Ink.Hex("#5a5a66"));
        c.Rect(0, 520, W, 200, Ink.Hex("#2a2a30"));
        for (var x = 40; x < W; x += 200) c.Rect(x, 610, 100, 10, Ink.Hex("#d8d8a0"));
        foreach (var x in new[] { 260f, 760f, 1160f })
        {
            c.Ellipse(x, 300, 70, 70, Ink.Hex("#3a3a58"));
            c.Ellipse(x, 300, 40, 40, Ink.Hex("#6a6a78"));
            c.Rect(x - 6, 300, 12, 220, Ink.Hex("#22222a"));
            c.Ellipse(x, 296, 18, 14, Ink.Hex("#fff4c0"));
        }
    }

    private static void Quiz(Canvas c)
    {
        c.Rect(0, 0, W, H, Ink.Hex("#3a2a78"));
        for (var i = -8; i < 20; i++)
            c.Polygon(Ink.Hex("#4a3a90"), new Vector2(i * 100, 0), new Vector2(i * 100 + 50, 0), new Vector2(i * 100 + 50 + 400, H), new Vector2(i * 100 + 400, H));
        for (var row = 0; row < 4; row++)
            for (var col = 0; col < 7; col++)
                c.Label("?", 90 + col * 185 + row % 2 * 90, 110 + row * 170, 64, Ink.Hex("#6a5ab8"), bold: true);
    }

    private static void Sparkles(Canvas c)
    {
        var at = new (float X, float Y, float S)[]
        {
            (200, 150, 1), (420, 90, 0.6f), (640, 220, 1.3f), (900, 120, 0.8f), (1100, 260, 1), (300, 420, 0.7f),
            (780, 460, 1.1f), (1000, 560, 0.6f), (160, 600, 0.9f), (560, 620, 0.7f),
        };
        foreach (var (x, y, s) in at)
        {
            var gold = Ink.Hex("#fff3a0");
            c.Polygon(gold, new Vector2(x, y - 40 * s), new Vector2(x + 9 * s, y - 9 * s), new Vector2(x + 40 * s, y),
                new Vector2(x + 9 * s, y + 9 * s), new Vector2(x, y + 40 * s), new Vector2(x - 9 * s, y + 9 * s),
                new Vector2(x - 40 * s, y), new Vector2(x - 9 * s, y - 9 * s));
            c.Ellipse(x, y, 6 * s, 6 * s, Ink.White);
        }
    }
}
