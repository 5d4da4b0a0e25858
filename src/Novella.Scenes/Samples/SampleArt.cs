using Novella.Engine.Ui;

namespace Novella.Scenes.Samples;

/// <summary>Pictures the widget sample draws itself, so it needs no content files.</summary>
public static class SampleArt
{
    /// <summary>An opaque disc on a transparent square: clicks count only on the disc with an alpha threshold.</summary>
    public static ImageTexture Disc(int size, Color color)
    {
        var texture = new ImageTexture(size, size, null, "disc");
        var r = size / 2f;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var dx = x + 0.5f - r;
                var dy = y + 0.5f - r;
                var inside = dx * dx + dy * dy <= r * r;
                texture.SetPixel(x, y, inside ? color : Color.Clear);
            }
        texture.MarkChanged();
        return texture;
    }

    /// <summary>A left-to-right blend of two colours.</summary>
    public static ImageTexture Gradient(int width, int height, Color from, Color to)
    {
        var texture = new ImageTexture(width, height, null, "gradient");
        for (var x = 0; x < width; x++)
        {
            var t = width == 1 ? 0 : x / (float)(width - 1);
            var c = new Color(from.R + (to.R - from.R) * t, from.G + (to.G - from.G) * t, from.B + (to.B - from.B) * t, 1);
            for (var y = 0; y < height; y++) texture.SetPixel(x, y, c);
        }
        texture.MarkChanged();
        return texture;
    }
}
