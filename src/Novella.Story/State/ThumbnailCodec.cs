using Novella.Engine.Data;
using Novella.Engine.Ui;
using StbImageSharp;

namespace Novella.Story.State;

/// <summary>Save thumbnails between textures and PNG bytes.</summary>
public static class ThumbnailCodec
{
    public static byte[] Encode(ImageTexture texture) => PngEncoder.EncodeRgba(texture.Pixels, texture.Width, texture.Height);

    /// <summary>The texture of PNG bytes; fails with the decoder's error when they are no picture.</summary>
    public static ImageTexture Decode(byte[] png, string name)
    {
        var image = ImageResult.FromMemory(png, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        return new ImageTexture(image.Width, image.Height, image.Data, name);
    }
}
