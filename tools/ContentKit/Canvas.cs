/*
 * Draws shapes and text into a raylib image held in native memory and saves it as PNG. Ellipses,
 * rings and polygons are cut into pixel rows that end in Span, and strokes are built from a
 * polygon plus two ellipses. Label relies on Measure and Text using the same font and spacing. The
 * canvas owns its image, so it must be disposed after use and not drawn on afterwards.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Novella.Tools.ContentKit;

/// <summary>An RGBA picture in memory with the shapes and labels the placeholder art is made of.</summary>
public sealed class Canvas : IDisposable
{
    /// <summary>
    /// A struct that points to native pixels: the drawing calls take it by ref so that changes to
    /// its fields land here and not in a copy.
    /// </summary>
    private Image image;
    private readonly FontLibrary fonts;

    public Canvas(int width, int height, Color background, FontLibrary fonts)
    {
        image = GenImageColor(width, height, background);
        this.fonts = fonts;
    }

    public int Width => image.Width;
    public int Height => image.Height;

    public void Fill(Color color) => ImageClearBackground(ref image, color);

    public void Rect(float x, float y, float w, float h, Color color) =>
        ImageDrawRectangle(ref image, (int)MathF.Round(x), (int)MathF.Round(y), (int)MathF.Round(w), (int)MathF.Round(h), color);

    public void Frame(float x, float y, float w, float h, int thickness, Color color) =>
        ImageDrawRectangleLines(ref image, new Rectangle(x, y, w, h), thickness, color);

    /// <summary>Horizontal bands from top to bottom colour: flat steps keep the PNG small.</summary>
    public void Bands(float x, float y, float w, float h, Color top, Color bottom, int bands)
    {
        for (var i = 0; i < bands; i++)
        {
            // Dividing by bands - 1 gives the last band exactly the bottom colour; a single band
            // would divide zero by zero, so it takes the top colour.
            var t = bands == 1 ? 0f : i / (float)(bands - 1);
            var y0 = y + h * i / bands;
            var y1 = y + h * (i + 1) / bands;
            // Rounding the height up prevents gaps: 720 over 14 bands is 51.43 rows, drawn as 52,
            // and the next band covers the overlap.
            Rect(x, y0, w, MathF.Ceiling(y1 - y0), Mix(top, bottom, t));
        }
    }

    public void RoundRect(float x, float y, float w, float h, float radius, Color color)
    {
        // The radius is capped at half the shorter side; beyond that the two crossing rectangles
        // would get negative sizes.
        var r = MathF.Min(radius, MathF.Min(w, h) / 2);
        Rect(x + r, y, w - 2 * r, h, color);
        Rect(x, y + r, w, h - 2 * r, color);
        Ellipse(x + r, y + r, r, r, color);
        Ellipse(x + w - r, y + r, r, r, color);
        Ellipse(x + r, y + h - r, r, r, color);
        Ellipse(x + w - r, y + h - r, r, r, color);
    }

    public void Ellipse(float cx, float cy, float rx, float ry, Color color)
    {
        // Also keeps the division by ry below away from zero.
        if (rx <= 0 || ry <= 0) return;
        for (var row = (int)MathF.Floor(cy - ry); row <= (int)MathF.Ceiling(cy + ry); row++)
        {
            // Rows are sampled at their middle. With centre 10, 10 and radii of 1, row 9 gives dy
            // -0.5 and a half width of 0.87, so Span fills columns 9 and 10.
            var dy = (row + 0.5f - cy) / ry;
            if (dy * dy > 1) continue;
            var half = rx * MathF.Sqrt(1 - dy * dy);
            Span(cx - half, cx + half, row, color);
        }
    }

    /// <summary>An ellipse turned by an angle (radians).</summary>
    public void Ellipse(float cx, float cy, float rx, float ry, float angle, Color color)
    {
        // Takes 24 points on the upright ellipse, turns each about the centre and fills the result
        // as a polygon, so large sizes show straight edges.
        var points = new Vector2[24];
        for (var i = 0; i < points.Length; i++)
        {
            var t = i * MathF.Tau / points.Length;
            var p = new Vector2(rx * MathF.Cos(t), ry * MathF.Sin(t));
            points[i] = new Vector2(cx + p.X * MathF.Cos(angle) - p.Y * MathF.Sin(angle), cy + p.X * MathF.Sin(angle) + p.Y * MathF.Cos(angle));
        }
        Polygon(color, points);
    }

    public void Ring(float cx, float cy, float radius, float thickness, Color color)
    {
        for (var row = (int)MathF.Floor(cy - radius); row <= (int)MathF.Ceiling(cy + radius); row++)
        {
            var dy = row + 0.5f - cy;
            if (dy * dy > radius * radius) continue;
            var outer = MathF.Sqrt(radius * radius - dy * dy);
            var innerR = radius - thickness;
            // A row that misses the hole is one span, others are two. With radius 50 and thickness
            // 10, a row 45 from the centre is filled whole, while one 30 away is filled from 26.5
            // to 40 on both sides.
            if (dy * dy >= innerR * innerR) { Span(cx - outer, cx + outer, row, color); continue; }
            var inner = MathF.Sqrt(innerR * innerR - dy * dy);
            Span(cx - outer, cx - inner, row, color);
            Span(cx + inner, cx + outer, row, color);
        }
    }

    /// <summary>Fills a polygon of any winding (even-odd rule).</summary>
    public void Polygon(Color color, params Vector2[] points)
    {
        if (points.Length < 3) return;
        var top = (int)MathF.Floor(points.Min(p => p.Y));
        var bottom = (int)MathF.Ceiling(points.Max(p => p.Y));
        var crossings = new List<float>();
        for (var row = top; row <= bottom; row++)
        {
            var y = row + 0.5f;
            crossings.Clear();
            for (var i = 0; i < points.Length; i++)
            {
                var a = points[i];
                var b = points[(i + 1) % points.Length];
                // Counting one end of an edge but not the other makes a corner lying exactly on
                // the sample line count correctly, so crossings come in pairs. Level edges never
                // match, which also keeps b.Y - a.Y from being zero.
                if ((a.Y <= y && b.Y > y) || (b.Y <= y && a.Y > y))
                    crossings.Add(a.X + (y - a.Y) / (b.Y - a.Y) * (b.X - a.X));
            }
            // Crossings arrive in edge order; the pairs below are inside stretches only once
            // sorted from left to right.
            crossings.Sort();
            for (var i = 0; i + 1 < crossings.Count; i += 2) Span(crossings[i], crossings[i + 1], row, color);
        }
    }

    /// <summary>A straight stroke of the given thickness with round ends.</summary>
    public void Line(Vector2 from, Vector2 to, float thickness, Color color)
    {
        var along = to - from;
        // Normalising a zero vector gives NaN, so a stroke without length is drawn only as its
        // round ends.
        if (along.LengthSquared() > 0)
        {
            var n = Vector2.Normalize(new Vector2(-along.Y, along.X)) * (thickness / 2);
            Polygon(color, from + n, to + n, to - n, from - n);
        }
        Ellipse(from.X, from.Y, thickness / 2, thickness / 2, color);
        Ellipse(to.X, to.Y, thickness / 2, thickness / 2, color);
    }

    /// <summary>A stroke through several points.</summary>
    public void Path(float thickness, Color color, params Vector2[] points)
    {
        // The round ends of neighbouring strokes fill the joints; fewer than two points draw
        // nothing.
        for (var i = 0; i + 1 < points.Length; i++) Line(points[i], points[i + 1], thickness, color);
    }

    public Vector2 Measure(string text, int size, bool bold = false) =>
        MeasureTextEx(fonts.Get(size, bold), text, size, Spacing(size));

    public void Text(string text, float x, float y, int size, Color color, bool bold = false) =>
        ImageDrawTextEx(ref image, fonts.Get(size, bold), text, new Vector2(x, y), size, Spacing(size), color);

    /// <summary>Text centred on a point, with an optional outline that keeps it readable on any picture.</summary>
    public void Label(string text, float cx, float cy, int size, Color color, bool bold = false, Color? outline = null)
    {
        var lines = text.Split('\n');
        var lineHeight = size * 1.2f;
        // Centres the block and splits the spare line height. At size 20 two lines take 48, so
        // they start at cy - 22 and cy + 2 and end at cy + 22.
        var y = cy - lineHeight * lines.Length / 2 + (lineHeight - size) / 2;
        foreach (var line in lines)
        {
            var w = Measure(line, size, bold).X;
            var x = cx - w / 2;
            if (outline is { } o)
            {
                // The outline is the same text drawn at eight offsets before the fill, which must
                // come last to stay on top. The offset is 3 at size 48 and at least 1.
                var d = MathF.Max(1, size / 16f);
                foreach (var (ox, oy) in OutlineSteps)
                    Text(line, x + ox * d, y + oy * d, size, o, bold);
            }
            Text(line, x, y, size, color, bold);
            y += lineHeight;
        }
    }

    /// <summary>Draws another canvas on this one, blending by its alpha.</summary>
    public void Draw(Canvas other, float x, float y, float scale = 1f, Color? tint = null)
    {
        var src = new Rectangle(0, 0, other.Width, other.Height);
        var dst = new Rectangle(x, y, other.Width * scale, other.Height * scale);
        ImageDraw(ref image, other.image, src, dst, tint ?? Color.White);
    }

    /// <summary>Draws a part of another canvas into a rectangle of this one, blending by its alpha.</summary>
    public void DrawPart(Canvas other, Rectangle from, Rectangle to) => ImageDraw(ref image, other.image, from, to, Color.White);

    public void FlipHorizontal() => ImageFlipHorizontal(ref image);

    public void Save(string path)
    {
        // System.IO is spelled out because Path alone names the stroke method here.
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, PngEncoder.Encode(Width, Height, Pixels()));
    }

    /// <summary>The pixels as RGBA bytes, row by row from the top.</summary>
    public unsafe byte[] Pixels()
    {
        // Converts the image in place first, since the copy below assumes exactly four bytes per
        // pixel and would otherwise read the wrong length of native memory.
        ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var bytes = new byte[Width * Height * 4];
        new ReadOnlySpan<byte>(image.Data, bytes.Length).CopyTo(bytes);
        return bytes;
    }

    public void Dispose() => UnloadImage(image);

    /// <summary>
    /// Expects t from 0 to 1 and drops fractions: 0 to 255 at 0.5 gives 127. Outside that range a
    /// channel can leave the byte range.
    /// </summary>
    public static Color Mix(Color a, Color b, float t) => new(
        (byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t),
        (byte)(a.B + (b.B - a.B) * t), (byte)(a.A + (b.A - a.A) * t));

    private void Span(float x0, float x1, int row, Color color)
    {
        // The right column is excluded, so spans that share an edge meet without overlapping; one
        // that rounds to no width is skipped.
        var left = (int)MathF.Round(x0);
        var right = (int)MathF.Round(x1);
        if (right > left) ImageDrawRectangle(ref image, left, row, right - left, 1, color);
    }

    private static float Spacing(int size) => size / 20f;

    private static readonly (int, int)[] OutlineSteps =
        [(-1, -1), (0, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (0, 1), (1, 1)];
}
