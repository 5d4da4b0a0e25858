using Novella.Engine.Input;

namespace Novella.Game.Tests.Front;

public sealed class DisclaimerAndIntroTests
{
    [Fact]
    public void WithoutTheNoticeAgreeStartsTheIntroAtOnceAndOnlyOnce()
    {
        var s = new FrontTestScene(demo: false);
        using var _ = s.T;
        s.T.Tick();
        s.Manager.AgreeClicked();
        Assert.True(s.Video.IsPlaying);
        Assert.False(s.Notice.ActiveSelf);
        s.Manager.AgreeClicked();
        s.T.Tick();
        Assert.Equal("1", s.IntroRuns);
        s.AgeWindowHidden();
        Assert.False(s.Age.ActiveSelf);
    }

    [Fact]
    public void InTheDemoOnlyTheNoticeClickStartsTheIntro()
    {
        var s = new FrontTestScene(demo: true);
        using var _ = s.T;
        s.T.Tick();
        s.Manager.AgreeClicked();
        Assert.True(s.Notice.ActiveSelf);
        s.AgeWindowHidden();
        s.T.Tick(5);
        Assert.False(s.Video.IsPlaying);
        Assert.True(s.Notice.ActiveSelf);
        s.Manager.DemoScreenClicked();
        s.Manager.DemoScreenClicked();
        s.T.Tick();
        Assert.True(s.Video.IsPlaying);
        Assert.True(s.Notice.ActiveSelf);
        Assert.Equal("1", s.IntroRuns);
    }

    [Fact]
    public void DisagreeQuitsEvenAfterAgree()
    {
        var s = new FrontTestScene(demo: false);
        using var _ = s.T;
        s.T.Tick();
        s.Manager.AgreeClicked();
        s.Manager.DisagreeClicked();
        Assert.True(s.T.World.App.ExitRequested);
    }

    [Fact]
    public void SkipStaysLockedForSixSecondsThenOneClickShowsTheTitle()
    {
        var s = new FrontTestScene(demo: false, clipFrames: 32 * 60);
        using var _ = s.T;
        s.T.Tick();
        s.Manager.AgreeClicked();
        s.T.Tick(2);
        Press(s, Key.Escape, mouse: true);
        Assert.True(s.Video.IsPlaying);
        s.T.Tick(64 * 6);
        Assert.False(s.Title.IsShown);
        Press(s, Key.Escape, mouse: true);
        Assert.False(s.Video.Enabled);
        Assert.True(s.Intro.finished);
        s.T.Tick(64);
        Assert.True(s.Title.IsShown);
    }

    [Fact]
    public void AClipThatEndsByItselfShowsTheTitle()
    {
        var s = new FrontTestScene(demo: false, clipFrames: 32);
        using var _ = s.T;
        s.T.Tick();
        s.Manager.AgreeClicked();
        s.T.Tick(64 * 2);
        Assert.True(s.Intro.finished);
        Assert.True(s.Title.IsShown);
    }

    [Theory]
    [InlineData(false, false)] // missing clip
    [InlineData(true, true)]   // a clip that never gets past preparing
    public void TheIntroNeverHangsOnAClipThatDoesNotPlay(bool clipExists, bool preparing)
    {
        var s = new FrontTestScene(demo: false, clipExists: clipExists);
        using var _ = s.T;
        s.Decoder.Preparing = preparing;
        s.T.Tick();
        s.Manager.AgreeClicked();
        s.T.Tick(64 * 7);
        Assert.True(s.Intro.finished);
        Assert.True(s.Title.IsShown);
        Assert.NotEmpty(s.T.Errors);
    }

    private static void Press(FrontTestScene s, Key key, bool mouse)
    {
        var next = s.T.World.Input.Next;
        next.KeysPressed.Add(key);
        if (mouse) next.MousePressed[0] = true;
        s.T.Tick();
    }
}
