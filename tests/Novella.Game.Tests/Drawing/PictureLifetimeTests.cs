/*
 * Plays from the title through the story and back, and compares which textures are still decoded
 * with those the title draws.
 */
using Novella.Engine.Tests.Media;
using Novella.Engine.Ui;
using Novella.TestKit;

namespace Novella.Game.Tests.Drawing;

/// <summary>What a long session keeps decoded: the pictures it shows now, not every picture it ever showed.</summary>
public sealed class PictureLifetimeTests
{
    [Fact]
    public void BackAtTheTitleOnlyThePicturesItDrawsStayDecoded()
    {
        using var kit = new GameKit(video: new FakeVideoDecoder { Frames = 224, FrameRate = 32 }) { Paints = true };
        kit.ToTitle();
        var atTitle = DecodedBytes(kit);
        kit.NewGame();
        for (var i = 0; i < 5; i++) Assert.True(kit.NextLine());
        var inStory = DecodedBytes(kit);
        Assert.True(kit.PlayToTitle());
        // Turns the idle limit from frames into seconds at 64 frames a second, with two more as a
        // margin.
        kit.Seconds(PictureLibrary.IdleFrames / 64.0 + 2);

        var drawn = kit.DrawList().Items.Select(item => item.Texture).OfType<ImageTexture>().ToHashSet();
        var decoded = DecodedNames(kit, t => !drawn.Contains(t));
        // Without this the test could pass although the story had decoded nothing extra.
        Assert.True(inStory > atTitle, "the story decodes pictures the title does not draw");
        Assert.Empty(decoded);
        Assert.InRange(DecodedBytes(kit), 0, atTitle);
        Assert.Empty(kit.Errors);
    }

    /// <summary>
    /// Four bytes per pixel, widened to long before multiplying so that large textures can't
    /// overflow.
    /// </summary>
    private static long DecodedBytes(GameKit kit) => PictureLibrary.Of(kit.World).DecodedTextures.Sum(t => (long)t.Width * t.Height * 4);

    private static List<string> DecodedNames(GameKit kit, Func<ImageTexture, bool> which)
        => PictureLibrary.Of(kit.World).DecodedTextures.Where(which).Select(t => t.Name).ToList();
}
