/*
 * Follows the front scene from the disclaimer through the intro to the title, calling the
 * disclaimer's click handlers directly. In the full edition agreeing starts the intro, while in
 * the demo a notice comes between and its click starts it. The intro ends by a skip, by the clip's
 * end or by giving up on a clip that does not play, and each way must lead to the title.
 */
using Novella.Engine.Input;

namespace Novella.Game.Tests.Front;

public sealed class DisclaimerAndIntroTests
{
    [Fact]
    public void WithoutTheNoticeAgreeStartsTheIntroAtOnceAndOnlyOnce()
    {
        using var s = new FrontTestScene(demo: false);
        s.Tick();
        s.Manager.AgreeClicked();
        Assert.True(s.Video.IsPlaying);
        Assert.False(s.Notice.ActiveSelf);
        // A repeated click must not start the intro again; introRuns, counted by the intro's
        // script, would then read 2.
        s.Manager.AgreeClicked();
        s.Tick();
        Assert.Equal("1", s.IntroRuns);
        s.AgeWindowHidden();
        Assert.False(s.Age.ActiveSelf);
    }

    [Fact]
    public void InTheDemoOnlyTheNoticeClickStartsTheIntro()
    {
        using var s = new FrontTestScene(demo: true);
        s.Tick();
        s.Manager.AgreeClicked();
        Assert.True(s.Notice.ActiveSelf);
        // Even with the age window gone, the demo must wait for the notice's click.
        s.AgeWindowHidden();
        s.Tick(5);
        Assert.False(s.Video.IsPlaying);
        Assert.True(s.Notice.ActiveSelf);
        s.Manager.DemoScreenClicked();
        s.Manager.DemoScreenClicked();
        s.Tick();
        Assert.True(s.Video.IsPlaying);
        Assert.True(s.Notice.ActiveSelf);
        Assert.Equal("1", s.IntroRuns);
    }

    [Fact]
    public void DisagreeQuitsEvenAfterAgree()
    {
        using var s = new FrontTestScene(demo: false);
        s.Tick();
        s.Manager.AgreeClicked();
        s.Manager.DisagreeClicked();
        Assert.True(s.World.App.ExitRequested);
    }

    [Fact]
    public void SkipStaysLockedForSixSecondsThenOneClickShowsTheTitle()
    {
        // 1920 pictures at 32 a second last 60 seconds, so the clip cannot end by itself and only
        // the skip can bring the title.
        using var s = new FrontTestScene(demo: false, clipFrames: 32 * 60);
        s.Tick();
        s.Manager.AgreeClicked();
        s.Tick(2);
        Press(s, Key.Escape, mouse: true);
        Assert.True(s.Video.IsPlaying);
        // With the three frames already run this makes 387, just over the 384 frames of the
        // six-second lock.
        s.Tick(64 * 6);
        Assert.False(s.Title.IsShown);
        Press(s, Key.Escape, mouse: true);
        Assert.False(s.Video.Enabled);
        Assert.True(s.Intro.finished);
        s.Tick(64);
        Assert.True(s.Title.IsShown);
    }

    [Fact]
    public void AClipThatEndsByItselfShowsTheTitle()
    {
        using var s = new FrontTestScene(demo: false, clipFrames: 32);
        s.Tick();
        s.Manager.AgreeClicked();
        // The 32 pictures last one second; two seconds leave time for the title to appear.
        s.Tick(64 * 2);
        Assert.True(s.Intro.finished);
        Assert.True(s.Title.IsShown);
    }

    [Theory]
    [InlineData(false, false)] // missing clip
    [InlineData(true, true)]   // a clip that never gets past preparing
    public void TheIntroNeverHangsOnAClipThatDoesNotPlay(bool clipExists, bool preparing)
    {
        using var s = new FrontTestScene(demo: false, clipExists: clipExists);
        s.Decoder.Preparing = preparing;
        s.Tick();
        s.Manager.AgreeClicked();
        s.Tick(64 * 7);
        Assert.True(s.Intro.finished);
        Assert.True(s.Title.IsShown);
        Assert.NotEmpty(s.Kit.Errors);
    }

    private static void Press(FrontTestScene s, Key key, bool mouse)
    {
        // Input set on Next is taken by the following frame, so the tick must come after both the
        // key and the button are set.
        var next = s.World.Input.Next;
        next.KeysPressed.Add(key);
        if (mouse) next.MousePressed[0] = true;
        s.Tick();
    }
}
