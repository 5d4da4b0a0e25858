using Novella.Engine.Ui;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Novella.Desktop.Host;

/// <summary>
/// GPU copies of in-memory pixels, uploaded when first drawn and again when their version moves on.
/// Decoded pictures drop their pixels once uploaded. Copies not drawn for a while are freed; everything is freed on
/// <see cref="Dispose"/> (before the window closes).
/// </summary>
public sealed class TextureCache : IDisposable
{
    private const int IdleFramesBeforeFree = 600;

    private sealed class Entry
    {
        public Texture2D Texture;
        public int Version;
        public long LastUsed;
    }

    private readonly Dictionary<object, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private long frame;

    /// <summary>How many copies are on the GPU, and their bytes.</summary>
    public (int Count, long Bytes) Held => (entries.Count, entries.Values.Sum(e => (long)e.Texture.Width * e.Texture.Height * 4));

    /// <summary>The GPU texture of an image texture, or null when it was released.</summary>
    public Texture2D? Get(ImageTexture texture)
    {
        if (texture.Released)
        {
            Free(texture);
            return null;
        }
        if (entries.TryGetValue(texture, out var known) && known.Version == texture.Version)
        {
            known.LastUsed = frame;
            return known.Texture;
        }
        // A picture not decoded yet goes from its file to the GPU without a decoded copy in managed memory.
        if (!texture.IsDecoded && texture.EncodedPng is { } png && UploadPng(png, texture.Width, texture.Height) is { } direct)
        {
            Free(texture);
            entries[texture] = new Entry { Texture = direct, Version = texture.Version, LastUsed = frame };
            return direct;
        }
        var uploaded = Get(texture, texture.Pixels, texture.Width, texture.Height, texture.Version);
        // The GPU copy is the one drawn from now on; a decoded picture makes its pixels again if ever needed.
        texture.DropPixels();
        return uploaded;
    }

    /// <summary>The GPU texture for pixels owned by <paramref name="key"/> (RGBA, rows from the top).</summary>
    public unsafe Texture2D Get(object key, byte[] pixels, int width, int height, int version)
    {
        if (entries.TryGetValue(key, out var entry))
        {
            entry.LastUsed = frame;
            if (entry.Version == version) return entry.Texture;
            if (entry.Texture.Width == width && entry.Texture.Height == height && pixels.Length >= width * height * 4)
            {
                fixed (byte* data = pixels) UpdateTexture(entry.Texture, data);
                entry.Version = version;
                return entry.Texture;
            }
            UnloadTexture(entry.Texture);
            entries.Remove(key);
        }
        var uploaded = Upload(pixels, width, height);
        entries[key] = new Entry { Texture = uploaded, Version = version, LastUsed = frame };
        return uploaded;
    }

    /// <summary>Bytes of textures freed since the native heap was last trimmed (see <see cref="NativeHeapTrim"/>).</summary>
    public long FreedBytesSinceTrim { get; set; }

    /// <summary>Frees copies not drawn for a while; call once a frame.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % 60 != 0) return;
        foreach (var (key, entry) in entries.ToArray())
        {
            if (frame - entry.LastUsed < IdleFramesBeforeFree) continue;
            Free(key);
        }
    }

    private void Free(object key)
    {
        if (!entries.Remove(key, out var entry)) return;
        FreedBytesSinceTrim += (long)entry.Texture.Width * entry.Texture.Height * 4;
        UnloadTexture(entry.Texture);
    }

    /// <summary>The texture of a PNG file decoded natively; null when it is no PNG of that size (the caller decodes it).</summary>
    private static unsafe Texture2D? UploadPng(byte[] png, int width, int height)
    {
        var image = LoadImageFromMemory(".png", png);
        if (!IsImageValid(image)) return null;
        try
        {
            if (image.Width != width || image.Height != height) return null;
            ImageFormat(&image, PixelFormat.UncompressedR8G8B8A8);
            var texture = LoadTextureFromImage(image);
            SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
        finally
        {
            UnloadImage(image);
        }
    }

    private static unsafe Texture2D Upload(byte[] pixels, int width, int height)
    {
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var texture = LoadTextureFromImage(image);
            SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) UnloadTexture(entry.Texture);
        entries.Clear();
    }
}
