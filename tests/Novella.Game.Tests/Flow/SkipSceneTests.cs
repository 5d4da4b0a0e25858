/*
 * Tests the hold-to-skip button, the command that offers it and the click-through screen that
 * works beside it. Offered plays a scene in a started game up to the line where the skip is
 * available; the tests then press, move and release the pointer while counting steps. A full hold
 * writes a small script into the button's runner, and its effect is seen through the trace
 * entries. SkipScreen and ClickThrough build bare screens for the case that the shipped ones
 * cannot show.
 */
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Flow;
using Novella.Story.Playback;
using Novella.Story.Screens;

namespace Novella.Game.Tests.Flow;

public sealed class SkipSceneTests
{
    /// <summary>
    /// The script a completed hold leaves in the runner when the offer named "after": hide the
    /// screen, jump to the label, then end the wait for input.
    /// </summary>
    private const string Fired = "@hideUI SkipSceneUI\n@goto .after\n@skipInput";

    /// <summary>The started game's shipped skip screen (hidden) and a scene that offers it.</summary>
    private static (StartedGame, SkipSceneUI) Offered()
    {
        var f = new StartedGame();
        var button = f.Find<SkipSceneUI>();
        // The plain text line keeps the player waiting before the label, so an "after" in the
        // trace shows that the jump was made. The last line gives the player something to wait on
        // afterwards.
        f.Script("Scene", "@SkipSceneButton gotoAfter:after", "Waiting for the player.", "# after", "@trace after", "Still here.");
        f.Play("Scene");
        f.Tick();
        return (f, button);
    }

    /// <summary>A bare skip screen with its button at (100, 100)-(300, 200), for the click-through screen's own case.</summary>
    private static SkipSceneUI SkipScreen(FlowWorld f, SceneBuilder b)
    {
        var screen = FlowWorld.Canvas(b, SkipSceneUI.ScreenName);
        screen.Add<StoryScreen>();
        return f.HoldButton<SkipSceneUI>(b, screen, o => o.Add<ScriptRunner>());
    }

    /// <summary>A bare click-through screen over the whole canvas, drawn above the skip screen.</summary>
    private static ClickThroughScreen ClickThrough(SceneBuilder b, bool runner)
    {
        var through = FlowWorld.Canvas(b, "ClickThroughUI");
        through.Component<UiCanvas>()!.DrawOrder = 10;
        through.FillCanvas().Add<UiImage>();
        through.Add<UiButton>();
        var screen = through.Add<ClickThroughScreen>();
        if (runner) through.Add<ScriptRunner>().ScriptText = "@trace script";
        return screen;
    }

    private static string Text(SkipSceneUI button) => button.Component<ScriptRunner>()!.ScriptText;

    /// <summary>
    /// Each step adds 0.01 as a float, so 100 steps reach 0.9999993, just short of 1. Step 101
    /// brings 1.0099994, and step 102 finds the bar full and fires without adding more.
    /// </summary>
    [Fact]
    public void AFullHoldFiresOnTheHundredAndSecondStepAndJumpsToTheLabel()
    {
        var (f, button) = Offered();
        using var _ = f;
        Assert.True(button.showInScene);
        Assert.Equal("@showUI SkipSceneUI", Text(button));

        f.Press();
        f.TickSteps(100);
        Assert.Equal(0.9999993, button.value, 7);
        Assert.Equal(button.value, button.slider!.Value);
        f.TickSteps(1);
        Assert.Equal(1.0099994, button.value, 7);
        Assert.True(button.showInScene);

        f.TickSteps(1);
        Assert.False(button.showInScene);
        Assert.Equal(Fired, Text(button));
        // The pointer is still down here: firing ends the hold by itself.
        Assert.False(button.HeldDown);

        // The pointer stays down for another 60 steps, and the single trace entry shows that one
        // hold fires once. The fill also stays where it was until the release clears it.
        f.TickSteps(60);
        Assert.Equal(new[] { "after" }, f.Trace.Take());
        Assert.True(f.Player.IsWaitingForInput);
        Assert.Equal(1.0099994, button.value, 7);

        f.Release();
        Assert.Equal(0f, button.value);
        Assert.Equal(0f, button.slider!.Value);
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void ReleasingResetsTheFillAndAHoldLostWithoutReleasePausesIt()
    {
        var (f, button) = Offered();
        using var _ = f;
        f.Press();
        f.TickSteps(50);
        f.Release();
        Assert.Equal(0f, button.value);

        f.Press();
        f.TickSteps(30);
        f.MovePointer(900, 900);
        // Lets the loss of the pointer take effect before the fill is read, because steps run in
        // these ticks may still add to it.
        f.Tick(2);
        var held = button.value;
        f.TickSteps(20);
        Assert.False(button.HeldDown);
        Assert.Equal(held, button.value);

        f.MovePointer(StartedGame.HoldX, StartedGame.HoldY);
        f.Tick();
        f.TickSteps(1);
        // Coming back with the pointer still down goes on from the kept value; no new press is
        // needed.
        Assert.Equal(held + 0.01f, button.value);
        Assert.Equal("@showUI SkipSceneUI", Text(button));
    }

    [Fact]
    public void AFillBeforeAnyOfferJumpsNowhereAndTheEmptyGotoIsLogged()
    {
        using var f = new StartedGame();
        var button = f.Find<SkipSceneUI>();
        f.Script("Show", "@showUI SkipSceneUI");
        f.Play("Show");
        button.ShowInScene(true);
        f.Tick();
        f.Press();
        f.TickSteps(102);
        Assert.Equal("@hideUI SkipSceneUI\n@goto .\n@skipInput", Text(button));
        f.TickSteps(40);
        Assert.Contains(f.Errors, e => e.Contains("@goto failed"));
    }

    /// <summary>
    /// The value becomes part of the script text that a full hold runs, so it has to be a plain
    /// label name. Letters, digits, underscore and hyphen pass in these rows; a semicolon, a space,
    /// a leading dot and an empty value are refused. The scene goes on to "next" in every case.
    /// </summary>
    [Theory]
    [InlineData("after", true)]
    [InlineData("part_2-b", true)]
    [InlineData("\"after;@trace evil\"", false)]
    [InlineData("\"two words\"", false)]
    [InlineData("\".after\"", false)]
    [InlineData("\"\"", false)]
    public void TheCommandTakesOnlyALabelName(string value, bool offered)
    {
        using var f = new StartedGame();
        var button = f.Find<SkipSceneUI>();
        f.Script("Scene", "@SkipSceneButton gotoAfter:" + value, "@trace next");
        f.Play("Scene");
        f.Tick();
        Assert.Equal(offered, button.showInScene);
        Assert.Equal(new[] { "next" }, f.Trace.Take());
        if (offered) Assert.Empty(f.Errors);
        else Assert.Contains(f.Errors, e => e.Contains("@SkipSceneButton failed") && e.Contains("is not a label name"));
    }

    /// <summary>
    /// This world has no skip screen. The first row fails on the missing parameter and the second
    /// on the missing button, and in both the script carries on with its next line.
    /// </summary>
    [Theory]
    [InlineData("@SkipSceneButton", "gotoAfter")]
    [InlineData("@SkipSceneButton gotoAfter:after", "no active skip-scene button")]
    public void TheCommandFailsWithoutItsLabelOrItsButton(string line, string message)
    {
        using var f = new FlowWorld();
        f.Script("Scene", line, "@trace next");
        f.Play("Scene");
        f.Tick();
        Assert.Contains(f.Errors, e => e.Contains(message));
        Assert.Equal(new[] { "next" }, f.Trace.Take());
    }

    /// <summary>
    /// The callback runs in all three rows, but the script needs both conditions: the skip is
    /// offered and the click hides the screen. Hiding also drops the callback, so it cannot be
    /// called again later.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void TheClickThroughScreenRunsItsScriptOnlyWhileTheSkipIsOffered(bool offered, bool hideOnClick, bool scriptRuns)
    {
        using var f = new StartedGame();
        f.Find<SkipSceneUI>().showInScene = offered;
        var screen = f.Find<ClickThroughScreen>();
        f.TraceFirst(screen.Component<ScriptRunner>()!, "script");
        var clicks = 0;
        f.Run(() => screen.Show(() => clicks++, hideOnClick));
        f.Tick(2);

        f.Kit.Click(1500, 900);
        Assert.Equal(1, clicks);
        Assert.Equal(scriptRuns ? new[] { "script" } : Array.Empty<string>(), f.Trace.Take());
        Assert.Equal(!hideOnClick, screen.IsShown);
        if (hideOnClick) Assert.Null(screen.onClick);
    }

    [Fact]
    public void TheClickThroughScreenWithoutItsRunnerLogsAndStillHides()
    {
        using var f = new FlowWorld();
        ClickThroughScreen screen = null!;
        f.Test.Build(b =>
        {
            // The skip is offered and the click hides the screen, which is the combination that
            // would run the script, so the missing runner is actually reached.
            SkipScreen(f, b).showInScene = true;
            screen = ClickThrough(b, runner: false);
        });
        f.Run(() => screen.Show(null, true));
        f.Tick(2);
        // Far from the skip button at (100, 100)-(300, 200), so the click lands on the
        // click-through screen alone.
        f.Test.Click(1500, 900);
        Assert.Contains("no script runner", Assert.Single(f.Errors));
        Assert.False(screen.IsShown);
    }
}
