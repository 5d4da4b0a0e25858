/*
 * Drives the whole shipped game through its kit, using the story variable fromEnding and the
 * DemoEndUI screen to tell whether the credits' exit ran after Escape.
 */
using Novella.Game.Tests.Title;
using Novella.Engine.Input;
using Novella.Story.Playback;
using Novella.Story.Screens;
using Novella.TestKit;

namespace Novella.Game.Tests.Front;

/// <summary>Cancel leaves the credits only while they are on screen.</summary>
public sealed class CreditsCancelTests
{
    [Fact]
    public void EscapeOnTheTitleRunsNoCreditsExit()
    {
        using var kit = new GameKit();
        kit.ToRing();
        // The value 1 makes a mistaken exit visible, since that exit would reset it to 0 or bring
        // up the demo end.
        kit.Story.Get<StoryVariables>().Write("fromEnding", "1");
        kit.Key(Key.Escape);
        kit.Tick(32);
        Assert.False(kit.IsShown("DemoEndUI"));
        Assert.Equal("1", kit.Story.Get<StoryVariables>().Read("fromEnding"));
    }

    [Fact]
    public void EscapeWhileTheCreditsRollLeavesThemForTheDemoEndWhenTheyCameFromTheEnding()
    {
        using var kit = new GameKit();
        kit.ToRing();
        kit.Story.Get<StoryVariables>().Write("fromEnding", "1");
        StoryScreens.Of(kit.World).Get("CreditsUI")!.Show();
        kit.Tick(32);
        kit.Key(Key.Escape);
        Assert.True(kit.TickUntil(() => kit.IsShown("DemoEndUI") && !kit.IsShown("CreditsUI"), 64));
        // Polled on its own because the variable may change some frames after the screens have.
        Assert.True(kit.TickUntil(() => kit.Story.Get<StoryVariables>().Read("fromEnding") == "0", 64));
        Assert.Empty(kit.PlayErrors());
    }
}
