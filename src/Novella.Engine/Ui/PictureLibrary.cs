using Novella.Engine.Scene;
using StbImageSharp;

namespace Novella.Engine.Ui;

/// <summary>
/// The world's pictures by content name, decoded from PNG files of the content catalogue when first needed. Decoded
/// pixels of a picture not drawn for <see cref="IdleFrames"/> are dropped (<see cref="DropIdle"/>) and decoded again
/// when next needed, so what a long session holds is what it shows, not everything it ever showed.
/// </summary>
public sealed class PictureLibrary
{
    public const string Folder = "Art/";

    /// <summary>Frames (of the world clock) a picture stays decoded after it was last drawn.</summary>
    public const long IdleFrames = 600;

    private readonly SceneWorld world;
    private readonly Dictionary<string, Picture?> loaded = new(StringComparer.Ordinal);
    private ImageTexture? white;

    public PictureLibrary(SceneWorld world) => this.world = world;

    /// <summary>The world's library, registered on first use.</summary>
    public static PictureLibrary Of(SceneWorld world)
    {
        var library = world.Service<PictureLibrary>();
        if (library is null)
        {
            library = new PictureLibrary(world);
            world.SetService(library);
        }
        return library;
    }

    /// <summary>A plain white 4x4 texture, the stand-in for a missing one.</summary>
    public ImageTexture WhiteTexture
    {
        get
        {
            if (white is null)
            {
                white = new ImageTexture(4, 4, null, "white");
                white.Fill(Color.White);
            }
            return white;
        }
    }

    /// <summary>The textures of the pictures that hold decoded pixels now.</summary>
    public IEnumerable<ImageTexture> DecodedTextures
        => loaded.Values.Where(p => p is { Texture.IsDecoded: true }).Select(p => p!.Texture);

    /// <summary>Drops the decoded pixels of the pictures not drawn since <see cref="IdleFrames"/> before the frame.</summary>
    public void DropIdle(long frame)
    {
        foreach (var picture in loaded.Values)
            if (picture is not null && frame - picture.Texture.DrawnFrame >= IdleFrames) picture.Texture.DropPixels();
    }

    public Picture? Load(string name)
    {
        if (loaded.TryGetValue(name, out var known)) return known;
        var file = FileName(name);
        var bytes = world.Content.ReadBytes(file);
        Picture? picture = null;
        if (bytes is null) world.Log.Error($"Picture \"{name}\" not found (looked for \"{file}\").");
        else
        {
            var texture = Decode(bytes, name);
            if (texture is not null) picture = Picture.Whole(texture);
        }
        loaded[name] = picture;
        return picture;
    }

    /// <summary>
    /// A texture from PNG bytes, decoded when its pixels are first needed (the size comes from the PNG header);
    /// null, logged, when they are no PNG. A file whose pixels then fail to decode is logged and shows transparent.
    /// </summary>
    public ImageTexture? Decode(byte[] png, string name)
    {
        if (PngHeader.TryReadSize(png, out var width, out var height))
            return ImageTexture.Deferred(width, height, () => DecodePixels(png, name, width, height), name, png);
        return DecodeNow(png, name);
    }

    private byte[] DecodePixels(byte[] png, string name, int width, int height)
    {
        var texture = DecodeNow(png, name);
        if (texture is not null && texture.Width == width && texture.Height == height) return texture.Pixels;
        if (texture is not null) world.Log.Error($"Picture \"{name}\" decoded to {texture.Width}x{texture.Height}, not the {width}x{height} of its header.");
        return new byte[width * height * 4];
    }

    // Any failure of the decoder means a broken file: it is reported, never thrown into a frame.
    private ImageTexture? DecodeNow(byte[] png, string name)
    {
        try
        {
            var image = ImageResult.FromMemory(png, ColorComponents.RedGreenBlueAlpha);
            return new ImageTexture(image.Width, image.Height, image.Data, name);
        }
        catch (Exception failure)
        {
            world.Log.Error($"Picture \"{name}\" could not be decoded: {failure.Message}");
            return null;
        }
    }

    private static string FileName(string name)
        => name.EndsWith(".png", StringComparison.OrdinalIgnoreCase) ? name : Folder + name + ".png";
}
