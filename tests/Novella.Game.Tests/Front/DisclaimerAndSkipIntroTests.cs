/*
 * Checks the exact script texts that the disclaimer and the intro hand to their script runners, on
 * the full game rather than the front scene alone.
 */
using Novella.Game.Title;
using Novella.TestKit;

namespace Novella.Game.Tests.Front;

/// <summary>The shipped disclaimer's script texts and the intro's fast-forward.</summary>
public sealed class DisclaimerAndSkipIntroTests
{
    [Fact]
    public void TheDisclaimerShowsAndHidesItsScreenWithItsOneLineTexts()
    {
        using var kit = new GameKit();
        Assert.True(kit.TickUntil(() => kit.IsShown("DisclaimerUI"), 8));
        var disclaimer = kit.World.FindFirstOfType<DisclaimerManager>(includeInactive: true)!;
        Assert.Equal("@showUI DisclaimerUI", disclaimer.talePlayer!.ScriptText);

        kit.Click("Agree");
        Assert.True(kit.TickUntil(() => !kit.IsShown("DisclaimerUI"), 64 * 2));
        // Showing and hiding share one runner whose text is replaced, so this can only be checked
        // after agreeing; the earlier text must be read before the click.
        Assert.Equal("@hideUI DisclaimerUI", disclaimer.talePlayer.ScriptText);
        Assert.Empty(kit.PlayErrors());
    }

    [Fact]
    public void SkipIntroFastForwardsAndTheTitleFollowsAClipThatCannotPlay()
    {
        using var kit = new GameKit();
        kit.Tick(4);
        var intro = kit.World.FindFirstOfType<IntroAnimation>(includeInactive: true)!;
        // Called on the world's frame context, as scene code would be, without waiting for the
        // player's skip to unlock.
        kit.World.RunOnContext(intro.SkipIntro);
        Assert.Equal(10f, intro.vidPlayer!.Speed);
        Assert.Equal("@stopBgm", intro.taleScript!.ScriptText);

        // Headless the clip cannot be decoded: the intro does not hang, it logs and shows the title.
        Assert.True(kit.TickUntil(() => kit.IsShown("TitleUI"), 64 * 7), "The title did not follow a fast-forwarded intro.");
        Assert.True(intro.finished);
        // The logged error shows that the title came through the failed-clip path and not by
        // normal playback.
        Assert.Contains(kit.Errors, e => e.Contains("did not play", StringComparison.Ordinal));
    }
}
