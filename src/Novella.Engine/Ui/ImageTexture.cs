namespace Novella.Engine.Ui;

/// <summary>
/// RGBA pixels (8 bits a channel, rows from the top) held in memory. The host uploads them lazily and
/// uploads again whenever <see cref="Version"/> has moved on, so whoever writes the pixels calls <see cref="MarkChanged"/>.
/// A texture made with a decoder produces its pixels on first use (a picture that is never shown costs no memory), and
/// until they are written to it can drop them once the GPU has its copy (<see cref="DropPixels"/>): they are decoded
/// again when next asked for, and alpha hit tests then read a mask of one byte a pixel.
/// </summary>
public sealed class ImageTexture
{
    private byte[]? pixels;
    private Func<byte[]>? decode;
    private byte[]? alpha;
    private byte[]? encoded;

    public ImageTexture(int width, int height, byte[]? pixels = null, string name = "")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"Texture size {width}x{height} is not positive.");
        if (pixels is not null && pixels.Length != width * height * 4)
            throw new ArgumentException($"Texture \"{name}\" needs {width * height * 4} bytes, got {pixels.Length}.", nameof(pixels));
        Width = width;
        Height = height;
        this.pixels = pixels ?? new byte[width * height * 4];
        Name = name;
    }

    /// <summary>
    /// A texture whose pixels the decoder makes on first use; it must answer width x height x 4 bytes.
    /// <paramref name="png"/> is the file they come from, which a host may decode itself (see <see cref="EncodedPng"/>).
    /// </summary>
    public static ImageTexture Deferred(int width, int height, Func<byte[]> decode, string name, byte[]? png = null)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"Texture size {width}x{height} is not positive.");
        return new ImageTexture(width, height, name) { decode = decode, encoded = png };
    }

    private ImageTexture(int width, int height, string name)
    {
        Width = width;
        Height = height;
        Name = name;
    }

    /// <summary>True while the pixels exist (always, unless a decoder has not run yet or they were dropped).</summary>
    public bool IsDecoded => pixels is not null;

    /// <summary>The clock frame of the last draw list that drew this texture (see <see cref="Drawing.DrawListBuilder"/>).</summary>
    public long DrawnFrame { get; internal set; }

    /// <summary>True for a texture made with a decoder whose pixels were never written to: it can drop them.</summary>
    public bool CanDropPixels => decode is not null;

    /// <summary>The PNG file of a decoded picture never written to (null otherwise): the same pixels, still encoded.</summary>
    public byte[]? EncodedPng => decode is null ? null : encoded;

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>RGBA bytes, row by row from the top.</summary>
    public byte[] Pixels
    {
        get
        {
            return pixels ??= Decode();
        }
    }

    /// <summary>Moves on each time the pixels change.</summary>
    public int Version { get; private set; }

    /// <summary>True once <see cref="Release"/> was called: the host frees the uploaded copy.</summary>
    public bool Released { get; private set; }

    public void MarkChanged()
    {
        // Written pixels cannot be decoded again: from now on they are the only copy.
        _ = Pixels;
        decode = null;
        encoded = null;
        alpha = null;
        Released = false;
        Version++;
    }

    /// <summary>Frees the GPU copy; the pixels stay and a later change uploads them again.</summary>
    public void Release()
    {
        Released = true;
        Version++;
    }

    /// <summary>Frees the pixels of a texture that can decode them again (see <see cref="CanDropPixels"/>); true when freed.</summary>
    public bool DropPixels()
    {
        if (decode is null || pixels is null) return false;
        pixels = null;
        return true;
    }

    /// <summary>Alpha of a pixel, 0..1; 0 outside the texture. Dropped pixels are not decoded back for it: a mask is kept.</summary>
    public float AlphaAt(int x, int y)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height) return 0f;
        if (pixels is not null) return pixels[(y * Width + x) * 4 + 3] / 255f;
        alpha ??= AlphaMask(Decode());
        return alpha[y * Width + x] / 255f;
    }

    private byte[] Decode()
    {
        var made = decode!();
        return made.Length == Width * Height * 4 ? made : new byte[Width * Height * 4];
    }

    private static byte[] AlphaMask(byte[] rgba)
    {
        var mask = new byte[rgba.Length / 4];
        for (var i = 0; i < mask.Length; i++) mask[i] = rgba[i * 4 + 3];
        return mask;
    }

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
