/*
 * Round-trips pixels through PngEncoder and StbImageSharp, an independent decoder, so the encoder
 * is not checked against its own idea of the format.
 */
using Novella.Engine.Data;
using StbImageSharp;

namespace Novella.Engine.Tests.Data;

public sealed class PngEncoderTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(320, 180)]
    public void EncodedPicturesDecodeToTheSamePixels(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        // The cast wraps at 256, and i / 7 shifts the pattern so that swapped rows or channels
        // show up.
        for (var i = 0; i < pixels.Length; i++) pixels[i] = (byte)(i * 31 + i / 7);
        var png = PngEncoder.EncodeRgba(pixels, width, height);
        var image = ImageResult.FromMemory(png, ColorComponents.RedGreenBlueAlpha);
        Assert.Equal(width, image.Width);
        Assert.Equal(height, image.Height);
        Assert.Equal(pixels, image.Data);
    }

    /// <summary>
    /// A 2x2 picture needs 2 * 2 * 4 = 16 bytes, so 15 is one short.
    /// </summary>
    [Fact]
    public void TooFewBytesAreRefused()
        => Assert.Throws<ArgumentException>(() => PngEncoder.EncodeRgba(new byte[15], 2, 2));
}
