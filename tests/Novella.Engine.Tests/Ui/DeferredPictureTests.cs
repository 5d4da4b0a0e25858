/*
 * Tests when a picture's pixels are decoded, dropped and decoded again. Small images are encoded
 * to PNG in memory, put in the catalogue and loaded by name; reading Texture.Pixels is what
 * triggers decoding. Pixels can be dropped as long as the encoded data can restore them, which
 * stops being so once they are written to. Damaged files and headers are covered as well.
 */
using Novella.Engine.Data;
using Novella.Engine.Ui;

namespace Novella.Engine.Tests.Ui;

public sealed class DeferredPictureTests
{
    [Fact]
    public void APictureKnowsItsSizeAtOnceAndDecodesWhenItsPixelsAreFirstRead()
    {
        // Three by two pixels of four bytes give 24 values. The largest is 23 * 9 = 207, so none
        // wraps and each byte is distinct, which exposes any swapped channel or row.
        var pixels = new byte[3 * 2 * 4];
        for (var i = 0; i < pixels.Length; i++) pixels[i] = (byte)(i * 9);
        var content = new MemoryContentCatalog().Add("Art/tiny.png", PngEncoder.EncodeRgba(pixels, 3, 2));
        using var t = new TestWorld(content);
        var picture = Picture.Load(t.World, "tiny")!;
        Assert.Equal(3, picture.Texture.Width);
        Assert.Equal(2, picture.Texture.Height);
        Assert.False(picture.Texture.IsDecoded);
        Assert.Equal(pixels, picture.Texture.Pixels);
        Assert.True(picture.Texture.IsDecoded);
    }

    /// <summary>
    /// The caller takes over the world and must dispose of it.
    /// </summary>
    private static (TestWorld World, Picture Picture, byte[] Pixels) Tiny()
    {
        var pixels = new byte[3 * 2 * 4];
        for (var i = 0; i < pixels.Length; i++) pixels[i] = (byte)(i * 9);
        var t = new TestWorld(new MemoryContentCatalog().Add("Art/tiny.png", PngEncoder.EncodeRgba(pixels, 3, 2)));
        return (t, Picture.Load(t.World, "tiny")!, pixels);
    }

    [Fact]
    public void ADecodedPictureDropsItsPixelsAndDecodesThemAgainWhenAskedAndAlphaTestsReadAMask()
    {
        var (t, picture, pixels) = Tiny();
        using var _ = t;
        Assert.Equal(pixels, picture.Texture.Pixels);
        Assert.True(picture.Texture.CanDropPixels);
        // Decodes the kept PNG with a separate call, to show that it can still restore the same
        // pixels before they are dropped.
        Assert.Equal(pixels, PngDecode(picture.Texture.EncodedPng!));
        picture.Texture.DropPixels();
        Assert.False(picture.Texture.IsDecoded);

        // Pixel (2, 1) is number 1 * 3 + 2 = 5, so its alpha is byte 23, with value 207, or about
        // 0.81. The texture must still be undecoded afterwards, so the answer did not come from
        // restored pixels.
        Assert.Equal(pixels[(1 * 3 + 2) * 4 + 3] / 255f, picture.Texture.AlphaAt(2, 1));
        Assert.False(picture.Texture.IsDecoded);
        Assert.Equal(pixels, picture.Texture.Pixels);
        Assert.True(picture.Texture.IsDecoded);
    }

    private static byte[] PngDecode(byte[] png) => StbImageSharp.ImageResult.FromMemory(png, StbImageSharp.ColorComponents.RedGreenBlueAlpha).Data;

    [Fact]
    public void WrittenPixelsAreNeverDropped()
    {
        var (t, picture, _) = Tiny();
        using var _ = t;
        picture.Texture.SetPixel(0, 0, Color.White);
        // From here the encoded PNG no longer matches the pixels. EncodedPng becomes null and
        // DropPixels leaves them in place, since decoding again would lose the white pixel.
        picture.Texture.MarkChanged();
        picture.Texture.DropPixels();
        Assert.False(picture.Texture.CanDropPixels);
        Assert.Null(picture.Texture.EncodedPng);
        Assert.True(picture.Texture.IsDecoded);
        Assert.Equal(Color.White, picture.Texture.PixelAt(0, 0));
        Assert.Equal(1f, picture.Texture.AlphaAt(0, 0));
    }

    [Fact]
    public void ABrokenPictureWithAGoodHeaderIsLoggedAndShowsTransparent()
    {
        // The PNG signature takes 8 bytes and the IHDR chunk 25, so 40 bytes keep the size and
        // only 7 bytes of what follows.
        var png = PngEncoder.EncodeRgba(new byte[16], 2, 2)[..40]; // the header survives, the picture data is cut off
        using var t = new TestWorld(new MemoryContentCatalog().Add("Art/broken.png", png));
        var picture = Picture.Load(t.World, "broken")!;
        // Reading the pixels starts the decoding that fails, so this has to come before the check
        // of the log.
        Assert.All(picture.Texture.Pixels, b => Assert.Equal(0, b));
        Assert.Contains(t.Errors, e => e.Contains("broken"));
    }

    /// <summary>
    /// One input is too short to be a PNG; the other has an IHDR chunk with a width of 0 and a
    /// height of 1, and a zero side counts as no size.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 2, 3 })]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R', 0, 0, 0, 0, 0, 0, 0, 1 })]
    public void HeadersThatGiveNoSizeAreRefused(byte[] png) => Assert.False(PngHeader.TryReadSize(png, out _, out _));
}
