/*
 * Checks who controls playback when scripts replace, reset, jump or run beside one another.
 * `t.Player` is the main player with a single current script, while a `ScriptRunner` plays its own
 * text or a named script without taking the main player's place. The tests start scripts with
 * `Play` or `Run`, advance time with `Tick`, and read from `ProbeRecord` which lines ran and on
 * which frame. A run's first field is the probe's count, which serves as its mark.
 */
using Novella.Story.Playback;
using Novella.Story.Tests.Commands;

namespace Novella.Story.Tests.Playback;

public sealed class PlaybackControlTests
{
    private static (StoryTestWorld, ProbeRecord) World()
    {
        var t = new StoryTestWorld();
        var record = new ProbeRecord();
        t.Services.Add(record);
        return (t, record);
    }

    [Fact]
    public void PlayFromSupersedesWithoutCancellingTheRunningCommand()
    {
        var (t, record) = World();
        using var _ = t;
        t.Script("Story", "@playAndWait Title", "@probe count:1");
        t.Script("Title", "@wait 0.5", "@probe count:2");
        // Story's command starts Title on the same player and keeps waiting. Title ends after
        // about 32 ticks, records 2, and only then does the command record its own line.
        t.Play("Story");
        t.Tick(5);
        Assert.True(t.Player.IsPlaying);
        Assert.Equal("Title", t.Player.CurrentScript!.Name);
        t.Tick(40);
        Assert.False(t.Player.IsPlaying);
        Assert.Equal(2, record.Runs.Count);
        Assert.StartsWith("2 ", record.Runs[0]);
        Assert.StartsWith("waited ", record.Runs[1]);
        t.Tick(5);
        Assert.Equal(2, record.Runs.Count);
        Assert.Equal("Title", t.Player.CurrentScript!.Name);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void ResetCancelsTheRunningCommandAndStopsTheScript()
    {
        var (t, record) = World();
        using var _ = t;
        t.Script("Story", "@wait input", "@probe count:1");
        t.Play("Story");
        t.Tick(3);
        Assert.True(t.Player.IsWaitingForInput);
        t.Run(t.Player.Reset);
        t.Tick(3);
        t.Continue();
        Assert.False(t.Player.IsPlaying);
        Assert.Null(t.Player.CurrentScript);
        Assert.Empty(record.Runs);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void PlayingAgainSupersedesAScriptThatWaitsForInput()
    {
        var (t, record) = World();
        using var _ = t;
        t.Script("One", "Waiting here.", "@probe count:1");
        t.Script("Two", "@probe count:2");
        t.Play("One");
        t.Tick();
        t.Play("Two");
        t.Tick(3);
        // Frame 1 shows that Two ran inside `Play`, and the single entry that One never got past
        // its wait.
        Assert.Equal("2 0.5 [] none 1", Assert.Single(record.Runs));
    }

    [Fact]
    public void GotoFromARunnerMovesTheMainPlayerAndSkipInputLetsItGoOn()
    {
        var (t, record) = World();
        using var _ = t;
        t.Script("Story", "Long scene text.", "@probe count:1", "# End", "@probe count:2");
        SceneRunner(t, out var runner);
        t.Play("Story");
        t.Tick(2);
        Assert.True(t.Player.IsWaitingForInput);
        runner.ScriptText = "@hideUI Nothing\n@goto .End\n@skipInput";
        t.Run(runner.Run);
        t.Tick();
        // Two ticks before the runner and one after it give frame 3.
        Assert.Equal("2 0.5 [] none 3", Assert.Single(record.Runs));
        Assert.Equal("Script \"Runner\" line 1: @hideUI failed: No screen named \"Nothing\" is loaded.", Assert.Single(t.Errors));
    }

    [Fact]
    public void GotoWithoutALabelIsAnErrorOfTheCommandAndNothingJumps()
    {
        var (t, record) = World();
        using var _ = t;
        t.Script("Story", "@goto .", "@probe count:1", "# End", "@probe count:2");
        t.Play("Story");
        t.Tick();
        // The failed jump is passed over like any failing command, so both probes run in order.
        Assert.Equal(2, record.Runs.Count);
        Assert.Equal("Script \"Story\" line 1: @goto failed: \".\" names no label to go to.", Assert.Single(t.Errors));
    }

    [Theory]
    [InlineData("@goto .Two", "2")]
    [InlineData("@goto Other.Far", "3")]
    [InlineData("@goto Other", "4")]
    public void GotoJumpsWithinAndAcrossScripts(string line, string expected)
    {
        var (t, record) = World();
        using var _ = t;
        t.Script("Story", line, "@probe count:1", "# Two", "@probe count:2", "@stop");
        t.Script("Other", "@probe count:4", "@stop", "# Far", "@probe count:3");
        t.Play("Story");
        t.Tick();
        Assert.Equal(expected, Assert.Single(record.Runs).Split(' ')[0]);
    }

    [Fact]
    public void OverlappingRunsEachPlayTheirOwnText()
    {
        var (t, record) = World();
        using var _ = t;
        SceneRunner(t, out var runner);
        t.Run(() =>
        {
            runner.ScriptText = "@probe count:1\r\n\r\n@wait 0.25\n@probe count:3";
            runner.Run();
            // The text is changed while the first run still waits. That run must go on with the
            // text it started with, so 3 follows its wait of 16 ticks and 4 the other of 32.
            runner.ScriptText = "@probe count:2\n@wait 0.5\n@probe count:4";
            runner.Run();
        });
        Assert.Equal(new[] { "1", "2" }, record.Runs.Select(r => r.Split(' ')[0]));
        t.Tick(40);
        Assert.Equal(new[] { "1", "2", "3", "4" }, record.Runs.Select(r => r.Split(' ')[0]));
        // Runner scripts leave the main player idle.
        Assert.False(t.Player.IsPlaying);
    }

    [Fact]
    public void ARunnerWithAScriptNamePlaysThatScriptInsteadOfItsText()
    {
        var (t, record) = World();
        using var _ = t;
        t.Script("Named", "@probe count:5");
        SceneRunner(t, out var runner);
        runner.ScriptName = "Named";
        runner.ScriptText = "@probe count:6";
        t.Run(runner.Run);
        Assert.Equal("5", Assert.Single(record.Runs).Split(' ')[0]);
    }

    [Fact]
    public void AScriptThatLoopsWithoutWaitingDoesNotHoldTheFrame()
    {
        var (t, record) = World();
        using var _ = t;
        t.Script("Loop", "# Again", "@set n+=1", "@goto .Again");
        t.Play("Loop");
        t.Tick(2);
        Assert.True(t.Player.IsPlaying);
        // The loop has no wait, so without this limit `Play` would not return; the script stays
        // playing and continues on the next frame.
        Assert.Contains(t.Logged, e => e.Text == "Script \"Loop\" ran 10000 lines in one frame; it goes on next frame.");
        Assert.Empty(record.Runs);
    }

    [Fact]
    public void PlayingFromALabelStartsThereAndAMissingLabelPlaysNothing()
    {
        var (t, record) = World();
        using var _ = t;
        t.Script("S", "@probe count:1", "# Later", "@probe count:2");
        t.Play("S", "Later");
        Assert.Equal("2", Assert.Single(record.Runs).Split(' ')[0]);
        Assert.Equal("Later", t.Player.CurrentScript!.LabelForLine(t.Player.CurrentLineIndex));
        t.Play("S", "Nowhere");
        Assert.Equal("Script \"S\" has no label \"Nowhere\"; nothing plays.", Assert.Single(t.Errors));
        // Still the one entry from the first `Play`: a missing label does not fall back to the
        // script's start.
        Assert.Single(record.Runs);
    }

    private static void SceneRunner(StoryTestWorld t, out ScriptRunner runner)
    {
        // A lambda cannot assign an `out` parameter, so the runner passes through a local; the
        // builder callback must have run by the time `Build` returns.
        ScriptRunner? made = null;
        t.Build(b => made = b.Object("Runner").Add<ScriptRunner>());
        runner = made!;
    }
}
