/*
 * Checks how pictures are loaded from a content catalog, cut out of a texture, and marked for
 * upload after their pixels change. The loading tests encode or supply bytes in memory, so they
 * need no files on disk. Failures are read from the test world's error list, since a failed load
 * answers null instead of throwing.
 */
using System.Numerics;
using Novella.Engine.Data;
using Novella.Engine.Ui;
using StbImageWriteSharp;

namespace Novella.Engine.Tests.Ui;

public sealed class PictureTests
{
    private static byte[] Png(int width, int height, byte[] rgba)
    {
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(rgba, width, height, ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }

    [Fact]
    public void APngIsLoadedOnceWithItsPixels()
    {
        // Two RGBA pixels: the left has alpha 40, the right is opaque 50, 60, 70.
        var content = new MemoryContentCatalog().Add("Art/title/laurel.png", Png(2, 1, new byte[] { 10, 20, 30, 40, 50, 60, 70, 255 }));
        using var t = new TestWorld(content);
        var picture = Picture.Load(t.World, "title/laurel");
        Assert.NotNull(picture);
        Assert.Same(picture, Picture.Load(t.World, "title/laurel"));
        Assert.Equal(new Rect(0, 0, 2, 1), picture!.Rect);
        Assert.Equal(40 / 255f, picture.Texture.AlphaAt(0, 0));
        Assert.Equal(Color.FromBytes(50, 60, 70), picture.Texture.PixelAt(1, 0));
        Assert.Empty(t.Errors);
    }

    [Theory]
    [InlineData(null, "not found")]
    [InlineData(new byte[] { 1, 2, 3, 4 }, "could not be decoded")]
    public void AMissingOrBrokenPictureIsLoggedAndNull(byte[]? bytes, string message)
    {
        var content = new MemoryContentCatalog();
        // With null bytes nothing is added, so the load takes the not-found path; the four bytes
        // exist but are no image.
        if (bytes is not null) content.Add("Art/broken.png", bytes);
        using var t = new TestWorld(content);
        Assert.Null(Picture.Load(t.World, "broken"));
        Assert.Contains(t.Errors, e => e.Contains("\"broken\"") && e.Contains(message));
    }

    [Fact]
    public void FromTextureClipsItsRectangleToTheTexture()
    {
        var texture = new ImageTexture(100, 50);
        var picture = Picture.FromTexture(texture, new Rect(80, -10, 40, 40), new Vector2(0.5f, 0.5f));
        // Across, 80 to 120 is cut at 100, leaving 20; down, -10 to 30 is cut at 0, leaving 30.
        Assert.Equal(new Rect(80, 0, 20, 30), picture.Rect);
        Assert.Same(texture, picture.Texture);
    }

    [Fact]
    public void WritingPixelsMovesTheVersionOnSoTheHostUploadsAgain()
    {
        var texture = new ImageTexture(1, 1);
        var before = texture.Version;
        texture.SetPixel(0, 0, Color.White);
        texture.MarkChanged();
        Assert.NotEqual(before, texture.Version);
        texture.Release();
        Assert.True(texture.Released);
        // Marking a released texture as changed brings it back into use, so the released flag must
        // clear.
        texture.MarkChanged();
        Assert.False(texture.Released);
        // A 2x2 texture needs 2 * 2 * 4 = 16 bytes, so an array of 3 is rejected.
        Assert.Throws<ArgumentException>(() => new ImageTexture(2, 2, new byte[3]));
    }
}
