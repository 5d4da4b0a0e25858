namespace Novella.Engine.Ui;

/// <summary>
/// RGBA pixels (8 bits a channel, rows from the top) held in memory. The host uploads them lazily and
/// uploads again whenever <see cref="Version"/> has moved on, so whoever writes the pixels calls <see cref="MarkChanged"/>.
/// </summary>
public sealed class ImageTexture
{
    public ImageTexture(int width, int height, byte[]? pixels = null, string name = "")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"Texture size {width}x{height} is not positive.");
        if (pixels is not null && pixels.Length != width * height * 4)
            throw new ArgumentException($"Texture \"{name}\" needs {width * height * 4} bytes, got {pixels.Length}.", nameof(pixels));
        Width = width;
        Height = height;
        Pixels = pixels ?? new byte[width * height * 4];
        Name = name;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>RGBA bytes, row by row from the top.</summary>
    public byte[] Pixels { get; }

    /// <summary>Moves on each time the pixels change.</summary>
    public int Version { get; private set; }

    /// <summary>True once <see cref="Release"/> was called: the host frees the uploaded copy.</summary>
    public bool Released { get; private set; }

    public void MarkChanged()
    {
        Released = false;
        Version++;
    }

    /// <summary>Frees the GPU copy; the pixels stay and a later change uploads them again.</summary>
    public void Release()
    {
        Released = true;
        Version++;
    }

    /// <summary>Alpha of a pixel, 0..1; 0 outside the texture.</summary>
    public float AlphaAt(int x, int y)
        => x < 0 || y < 0 || x >= Width || y >= Height ? 0f : Pixels[(y * Width + x) * 4 + 3] / 255f;

    public Color PixelAt(int x, int y)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height) return Color.Clear;
        var i = (y * Width + x) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public void SetPixel(int x, int y, Color c)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height) return;
        var i = (y * Width + x) * 4;
        Pixels[i] = ToByte(c.R);
        Pixels[i + 1] = ToByte(c.G);
        Pixels[i + 2] = ToByte(c.B);
        Pixels[i + 3] = ToByte(c.A);
    }

    /// <summary>Fills every pixel with one colour.</summary>
    public void Fill(Color c)
    {
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++) SetPixel(x, y, c);
        MarkChanged();
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
