using Novella.Engine.Ui;
using Novella.Game.Tests.Game;
using Novella.Story.Playback;
using Novella.Story.Screens;

namespace Novella.Game.Tests.Flow;

public sealed class NewGameTests
{
    private static FlowWorld WithScripts(bool label = true, string startScript = "Start")
    {
        var f = new FlowWorld(startScript);
        var title = new List<string> { "@trace title", "@stop" };
        if (label) title.AddRange(new[] { "# OnNewGame", "@trace new-game", "@wait 0.5", "@trace new-game-end" });
        f.Script("Title", title.ToArray());
        f.Script("TitleMusic", "@trace title-music");
        f.Script("Start", "@trace start", "@set x=2");
        return f;
    }

    [Fact]
    public void TheNewGameSectionPlaysWhileTheTitleStaysThenTheStartScriptPlaysAfterTheReset()
    {
        using var f = WithScripts();
        var button = f.BuildTitle();
        var title = f.World.FindByName("TitleUI")!;
        f.Script("Story", "@trace story", "@set x=1", "@NewGame", "@trace after-new-game");
        f.Play("Story");
        f.Tick();
        Assert.Equal(new[] { "story", "new-game" }, f.Trace.Take());

        // The section waits 0.5 s, which is 32 frames of 1/64 s. After these 16 it is still
        // waiting, and the 32 below carry it past its end.
        f.Tick(16);
        Assert.True(title.ActiveSelf);
        Assert.True(title.Component<TitleScreen>()!.IsShown);
        Assert.Empty(f.Trace.Take());

        f.Tick(32);
        Assert.False(title.ActiveSelf);
        Assert.Equal(new[] { "new-game-end", "start" }, f.Trace.Take());
        Assert.Equal("2", f.Services.Get<StoryVariables>().Read("x"));
        Assert.Equal("Start", f.Player.CurrentScript?.Name);
        Assert.Empty(f.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutTheSectionTheTitleGoesAndTheResetStartsAtOnce(bool emptyTitleScriptName)
    {
        // One case has no title script to look in, the other has a title script without the
        // section.
        using var f = emptyTitleScriptName ? new FlowWorld(titleScript: "") : WithScripts(label: false);
        f.Script("Start", "@trace start");
        var button = f.BuildTitle();
        var title = f.World.FindByName("TitleUI")!;
        f.Run(button.Click);
        Assert.False(title.ActiveSelf);
        Assert.False(title.Component<TitleScreen>()!.IsShown);
        // No frame has run since the click, so the whole flow was finished within it.
        Assert.Equal(new[] { "start" }, f.Trace.Take());
        Assert.Empty(f.Errors);
    }

    [Theory]
    [InlineData(new string[0], null)]
    [InlineData(new[] { "StoryVariables" }, "1")]
    public void TheResetKeepsOnlyTheListedServices(string[] keep, string? expected)
    {
        using var f = WithScripts(label: false);
        f.Script("Start", "@trace start");
        var button = f.BuildTitle(change: b => b.excludeFromReset = keep.ToList());
        var variables = f.Services.Get<StoryVariables>();
        variables.Write("x", "1");
        f.Run(button.Click);
        Assert.Equal(new[] { "start" }, f.Trace.Take());
        Assert.Equal(expected, variables.Read("x"));
    }

    [Fact]
    public void AClickOnTheButtonStartsTheFlowOnceWhileItRuns()
    {
        using var f = WithScripts();
        f.BuildTitle();
        f.Tick();
        // The ring's focused button, New Game, at the focus anchor.
        f.Test.Click(PlayedGame.RingFocusX, PlayedGame.RingFocusY);
        // Comes while the section is still in its 0.5 s wait, so a second flow would show as
        // repeated words in the trace.
        f.Test.Click(PlayedGame.RingFocusX, PlayedGame.RingFocusY);
        f.Tick(48);
        Assert.Equal(new[] { "new-game", "new-game-end", "start" }, f.Trace.Take());
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void AnEmptyStartScriptNameLogsAndLocksTheButton()
    {
        using var f = WithScripts(startScript: "");
        var button = f.BuildTitle();
        f.Tick();
        Assert.False(button.Object.Component<UiButton>()!.Interactable);
        // Called from code although the button is locked. Across the tick and this call exactly
        // one error may be logged, and the title must stay.
        f.Run(button.Click);
        f.Tick(40);
        Assert.Equal("Can't start new game: specify start script name in the settings.", Assert.Single(f.Errors));
        Assert.True(f.World.FindByName("TitleUI")!.ActiveSelf);
        Assert.Empty(f.Trace.Take());
    }

    [Theory]
    [InlineData("Title", true, "no active object \"TitleUI\"")]
    [InlineData("TitleUI", false, "\"TitleUI\" has no title screen")]
    public void WithoutTheTitleObjectTheFlowStopsBeforeTheReset(string objectName, bool titleScreen, string message)
    {
        using var f = WithScripts(label: false);
        var button = f.BuildTitle(objectName);
        if (!titleScreen)
        {
            // The shipped title gives up its name, so that a lookup of "TitleUI" finds the plain
            // object, which has no title screen.
            var other = f.World.FindByName("TitleUI")!;
            other.Name = "Renamed";
            f.Test.Build(b => b.Object("TitleUI"), "plain");
        }
        // A marker for the reset: x still being 1 at the end shows that the flow stopped before
        // the services were reset.
        f.Services.Get<StoryVariables>().Write("x", "1");
        f.Run(button.Click);
        f.Tick(2);
        Assert.Contains(message, Assert.Single(f.Errors));
        Assert.Equal("1", f.Services.Get<StoryVariables>().Read("x"));
        Assert.Empty(f.Trace.Take());
    }

    [Fact]
    public void NewGameWithoutAnActiveButtonFailsAsACommand()
    {
        using var f = WithScripts();
        // With its only button inactive the command finds none. It fails with a logged error, and
        // the script goes on to its next line.
        f.BuildTitle().Object.Activate(false);
        f.Script("Story", "@NewGame", "@trace after");
        f.Play("Story");
        f.Tick();
        Assert.Contains(f.Errors, e => e.Contains("@NewGame failed") && e.Contains("new-game button"));
        Assert.Equal(new[] { "after" }, f.Trace.Take());
    }
}
