using Novella.Engine.Ui;
using Novella.Game.Flow;
using Novella.Story.Playback;
using Novella.Story.Stage;

namespace Novella.Game.Tests.Flow;

public sealed class FirstPictureSkipTests
{
    // 50.5 s of 1/64 s frames.
    private const int TimerFrames = 3232;

    /// <summary>The started game with the shipped "CG1SkipUI" shown; its button's script first records "moved-on".</summary>
    private static (StartedGame, CG1Skip) Shipped()
    {
        var f = new StartedGame();
        var button = f.Find<CG1Skip>();
        f.TraceFirst(button.Component<ScriptRunner>()!, "moved-on");
        f.Show("CG1SkipUI");
        return (f, button);
    }

    private static void ShowPicture(StartedGame f, bool visible = true)
        => f.Run(() => f.Kit.Story.Get<BackgroundCast>().GetOrAdd(CG1Skip.PictureId).Visible = visible);

    [Fact]
    public void TheScriptRunsAfterFiftyAndAHalfSecondsOfGameTimeAndAgainWhileThePictureStays()
    {
        var (f, _) = Shipped();
        using var __ = f;
        ShowPicture(f);
        f.TickSteps(1);

        f.Tick(2000);
        f.World.Clock.TimeScale = 0;
        f.Tick(1000);
        f.World.Clock.TimeScale = 1;
        f.Tick(TimerFrames - 2001);
        Assert.Empty(f.Trace.Lines);
        f.Tick();
        Assert.Equal(new[] { "moved-on" }, f.Trace.Take());

        f.Tick(TimerFrames + 2);
        Assert.Equal(new[] { "moved-on" }, f.Trace.Take());

        // Once the picture is gone its running timer goes too (the watch starts one on its next physics step, which a
        // frame need not have: steps are fixed on game time), and the watch finds nothing.
        f.TickSteps(1);
        ShowPicture(f, false);
        f.Tick(TimerFrames * 3);
        Assert.Empty(f.Trace.Take());
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void AFullHoldRunsTheScriptOncePerHoldEvenBeforeThePictureShows()
    {
        var (f, button) = Shipped();
        using var _ = f;
        f.Press();
        f.TickSteps(101);
        Assert.Empty(f.Trace.Lines);
        f.TickSteps(1);
        Assert.Equal(new[] { "moved-on" }, f.Trace.Take());

        f.TickSteps(50);
        Assert.Empty(f.Trace.Take());
        Assert.True(button.HeldDown);

        f.Release();
        Assert.Equal(0f, button.slider!.Value);
        f.Press();
        f.TickSteps(102);
        Assert.Equal(new[] { "moved-on" }, f.Trace.Take());
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void TheFillStopsTheTimerAndAPictureStillShownStartsANewOne()
    {
        var (f, _) = Shipped();
        using var __ = f;
        ShowPicture(f);
        f.TickSteps(1);
        f.Tick(1000);
        f.Press();
        f.TickSteps(102);
        Assert.Equal(new[] { "moved-on" }, f.Trace.Take());

        // Still held and still shown: no second fill end, but the timer runs again from the next step.
        f.Tick(TimerFrames - 1);
        Assert.Empty(f.Trace.Lines);
        f.Tick(4);
        Assert.Equal(new[] { "moved-on" }, f.Trace.Take());
    }

    [Fact]
    public void ReleasingBeforeTheFillResetsTheSliderAndLeavesTheTimer()
    {
        var (f, button) = Shipped();
        using var _ = f;
        ShowPicture(f);
        f.TickSteps(1);
        f.Press();
        f.TickSteps(60);
        f.Release();
        Assert.Equal(0f, button.slider!.Value);

        f.Tick(TimerFrames);
        Assert.Equal(new[] { "moved-on" }, f.Trace.Take());
    }

    [Fact]
    public void AButtonWithoutSliderOrRunnerLogsOnEveryStepThatNeedsThem()
    {
        using var f = new FlowWorld();
        f.Test.Build(b =>
        {
            var obj = b.Child(FlowWorld.Canvas(b), "Bare").Place(100, 100, 200, 100);
            obj.Add<UiImage>();
            obj.Add<CG1Skip>();
        });
        f.Tick();
        f.Press(200, 150);
        f.TickSteps(103);
        Assert.Equal(101, f.Errors.Count(e => e.Contains("no slider")));
        Assert.Single(f.Errors, e => e.Contains("no script runner"));
    }
}
