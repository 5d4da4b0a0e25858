using Novella.Story.Playback;
using Novella.Story.Services;
using Novella.Story.Stage;

namespace Novella.Story.Tests.Playback;

public sealed class SkipAndAutoTests
{
    /// <param name="skipBudget">Seconds of a frame skipping may fill; 0 passes one line a frame.</param>
    private static StoryTestWorld World(double? skipBudget = null)
    {
        var t = skipBudget is { } budget
            ? new StoryTestWorld(new StoryConfig { CommandAssemblies = new[] { typeof(SkipAndAutoTests).Assembly }, SkipFrameBudget = budget })
            : new StoryTestWorld();
        t.Script("S", "One.", "Two.", "Three.", "Four.");
        return t;
    }

    private static string Shown(StoryTestWorld t) => t.Services.Get<PrinterCast>().Default.Message;

    [Fact]
    public void SkippingSeenOnlyPassesPlayedLinesAndStopsAtTheFirstUnseenOne()
    {
        using var t = World();
        t.Play("S");
        t.Tick();
        t.Continue();
        t.Continue();
        t.Tick();
        Assert.Equal("Two.", Shown(t));
        t.Run(() => t.Player.Reset());
        t.Play("S");
        t.Run(() => t.Player.IsSkipping = true);
        t.Tick(6);
        Assert.Equal("Three.", Shown(t));
        Assert.False(t.Player.IsSkipping);
        Assert.True(t.Player.IsWaitingForInput);
    }

    [Fact]
    public void SkippingAllPassesUnseenLinesToo()
    {
        using var t = World();
        t.Play("S");
        t.Run(() =>
        {
            t.Player.SkipScope = StorySkipMode.All;
            t.Player.IsSkipping = true;
        });
        t.Tick(8);
        Assert.False(t.Player.IsPlaying);
        Assert.Equal("Four.", Shown(t));
    }

    [Fact]
    public void SwitchingSkippingOnWhileWaitingAtAnUnseenLineKeepsWaiting()
    {
        using var t = World();
        t.Play("S");
        t.Tick(3);
        t.Run(() => t.Player.IsSkipping = true);
        t.Tick(3);
        Assert.Equal("One.", Shown(t));
        Assert.True(t.Player.IsWaitingForInput);
        // Nothing passes, so the skip indicator stays off.
        Assert.False(t.Player.IsSkipping);
    }

    [Fact]
    public void SkippingPassesEverySeenLineItsFrameBudgetAllowsAndStopsAtTheFirstUnseenOne()
    {
        // A budget no frame of this test reaches: every seen line passes in the first frame.
        using var t = World(skipBudget: 10);
        var lines = Enumerable.Range(1, 400).Select(i => $"Line {i}.").ToArray();
        t.Script("Long", lines);
        for (var i = 0; i < 300; i++) t.Player.Seen.Add("Long", i);
        t.Play("Long");
        t.Run(() => t.Player.IsSkipping = true);
        t.Tick();
        Assert.Equal(300, t.Player.CurrentLineIndex);
        Assert.Equal("Line 301.", Shown(t));
        Assert.False(t.Player.IsSkipping);
        Assert.True(t.Player.IsWaitingForInput);
    }

    [Fact]
    public void HoldingCtrlSkipsSeenLinesUntilItIsLetGo()
    {
        using var t = World(skipBudget: 0);
        t.Play("S");
        t.Tick();
        t.Continue();
        t.Continue();
        t.Continue();
        t.Run(() => t.Player.Reset());
        t.Play("S");
        t.World.Input.Next.KeysDown.Add(Novella.Engine.Input.Key.LeftControl);
        t.Tick();
        Assert.True(t.Player.IsSkipping);
        t.World.Input.Next.KeysDown.Clear();
        t.Tick();
        Assert.False(t.Player.IsSkipping);
        Assert.Equal("Three.", Shown(t));
        t.Tick(3);
        Assert.Equal("Three.", Shown(t));
        Assert.True(t.Player.IsWaitingForInput);
    }

    [Fact]
    public void AutoPlayGoesOnAfterTheTextIsRevealedAndTheDelayPassed()
    {
        using var t = World();
        t.Play("S");
        t.Run(() => t.Player.IsAutoPlaying = true);
        // 4 characters at 60 a second take 5 frames of 1/64 s; then 1.5 s (96 frames).
        t.Tick(100);
        Assert.Equal("One.", Shown(t));
        t.Tick(3);
        Assert.Equal("Two.", Shown(t));
        t.Run(() => t.Player.IsAutoPlaying = false);
        t.Tick(300);
        Assert.Equal("Two.", Shown(t));
        Assert.True(t.Player.IsWaitingForInput);
    }

    [Fact]
    public void AutoPlaySwitchedOnWhileWaitingGoesOnAfterTheDelay()
    {
        using var t = World();
        t.Play("S");
        t.Tick(20);
        t.World.Input.Next.KeysPressed.Add(Novella.Engine.Input.Key.A);
        t.Tick();
        Assert.True(t.Player.IsAutoPlaying);
        t.Tick(95);
        Assert.Equal("One.", Shown(t));
        t.Tick(3);
        Assert.Equal("Two.", Shown(t));
    }

    [Fact]
    public void TheContinueInputFirstRevealsTheWholeText()
    {
        using var t = new StoryTestWorld();
        t.Script("S", "A rather long line that takes a while to reveal.", "Next.");
        t.Play("S");
        t.Tick();
        var printer = t.Services.Get<PrinterCast>().Default;
        Assert.NotEqual(printer.Message, printer.ShownText);
        t.Continue();
        Assert.Equal(printer.Message, printer.ShownText);
        Assert.Equal("A rather long line that takes a while to reveal.", printer.Message);
        t.Continue();
        t.Tick();
        Assert.Equal("Next.", printer.Message);
    }
}
