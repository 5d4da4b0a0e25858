using Novella.Game.Tests.Title;
using Novella.Story.Playback;
using Novella.TestKit;

namespace Novella.Game.Tests.Flow;

/// <summary>The first animated picture's timed skip in the shipped story.</summary>
public sealed class FirstPictureTimerTests
{
    private const string PictureLine = "Petals drift over the sky above the school.";

    [Fact]
    public void AfterThePlayerHasMovedOnThePicturesTimerReleasesNoLaterLine()
    {
        using var kit = new GameKit();
        kit.ToRing();
        var player = kit.Story.Get<StoryPlayer>();
        var printed = new List<string>();
        player.LinePrinted += line => printed.Add(line.Text);
        kit.Click(960, 674); // New Game, in the middle of the ring

        // Click through the opening until the picture's line waits, then move on from it at once.
        Assert.True(kit.TickUntil(() =>
        {
            if (printed.LastOrDefault() == PictureLine && player.IsWaitingForInput) return true;
            if (player.IsWaitingForInput) kit.Click(960, 400);
            return false;
        }, 64 * 120), "The picture's line was not reached.");
        // A click shows the whole line, the next goes on.
        Assert.True(kit.TickUntil(() =>
        {
            if (printed.Last() != PictureLine) return player.IsWaitingForInput;
            if (player.IsWaitingForInput) kit.Click(960, 400);
            return false;
        }, 64 * 10));
        var waitingLine = (player.CurrentScript?.Name, player.CurrentLineIndex, printed.Last());

        kit.Seconds(52);
        Assert.True(player.IsWaitingForInput);
        Assert.Equal(waitingLine, (player.CurrentScript?.Name, player.CurrentLineIndex, printed.Last()));
    }
}
