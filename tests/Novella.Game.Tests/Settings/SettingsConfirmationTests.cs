/*
 * Tests the path from a settings button to its effect: TriggerConfirmation puts a question to the
 * ConfirmationDialog, and a Yes runs the command held in resultCommandSerialized. The constructor
 * builds a dialog, two recording commands and one confirmation that points at the first, and tests
 * swap the command to cover the real quit and main menu ones. A tick is needed between asking and
 * answering, and another before the result is checked. The last test repeats the path with the
 * shipped scenes.
 */
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Settings.Commands;
using Novella.Game.Settings.Models;
using Novella.Story.Playback;
using Novella.Scenes.Backlog;
using Novella.Scenes.Screens;
using Novella.Scenes.Settings;
using Novella.Story.Screens;
using Novella.TestKit;

namespace Novella.Game.Tests.Settings;

public sealed class SettingsConfirmationTests : IDisposable
{
    /// <summary>
    /// Stands in as a command and counts its runs, so a test can tell which of two commands ran and
    /// how often.
    /// </summary>
    private sealed class Recorder : SceneComponent, IExecute
    {
        public int Runs;

        public void Execute() => Runs++;
    }

    private readonly GameTestWorld t = new(story: GameTestWorld.GameStory());
    private ConfirmationDialog dialog = null!;
    private SettingsConfirmation confirmation = null!;
    private Recorder first = null!, second = null!;

    public SettingsConfirmationTests()
    {
        t.Build(s =>
        {
            var canvas = s.Object("DialogCanvas");
            canvas.Add<UiCanvas>();
            dialog = s.Child(canvas, "ConfirmationUI").Add<ConfirmationDialog>();
            var settings = s.Object("SettingsUI");
            first = settings.Add<Recorder>();
            second = settings.Add<Recorder>();
            confirmation = s.Child(settings, "Quit").Add(new SettingsConfirmation
            {
                resultCommandSerialized = new InterfaceRef<IExecute>(first),
                confirmationMessageMenu = "Quit the game?\nUnsaved progress is lost.",
            });
        });
        t.Tick();
    }

    public void Dispose() => t.Dispose();

    private void Ask(bool answer)
    {
        // The first tick lets the dialog take up the question; the second lets the waiting
        // confirmation act on the answer.
        confirmation.TriggerConfirmation();
        t.Tick();
        dialog.Answer(answer);
        t.Tick();
    }

    [Fact]
    public void TheQuestionIsShownUnchangedAndYesRunsTheCommand()
    {
        confirmation.TriggerConfirmation();
        t.Tick();
        Assert.Equal("Quit the game?\nUnsaved progress is lost.", dialog.CurrentMessage);
        // Asking alone must not run the command, so the count is checked while the question is
        // still open.
        Assert.Equal(0, first.Runs);
        dialog.Answer(true);
        t.Tick();
        Assert.Equal(1, first.Runs);
    }

    [Fact]
    public void NoRunsNothing()
    {
        Ask(false);
        Assert.Equal(0, first.Runs);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void TheCommandIsReadWhenTheAnswerComes()
    {
        confirmation.TriggerConfirmation();
        t.Tick();
        // Replaced while the question is open. Only second runs, so the reference is read after
        // the answer and not when the question is asked.
        confirmation.resultCommandSerialized.Target = second;
        dialog.Answer(true);
        t.Tick();
        Assert.Equal((0, 1), (first.Runs, second.Runs));
    }

    [Fact]
    public void AMissingCommandEndsThatConfirmationOnlyWithAnError()
    {
        confirmation.resultCommandSerialized.Target = null;
        Ask(true);
        // The missing command shows up only after a Yes, when it is needed. The next confirmation
        // works again once a command is set, so the error leaves nothing blocked.
        Assert.Single(t.Errors, e => e.Contains("has no result command"));
        confirmation.resultCommandSerialized.Target = first;
        Ask(true);
        Assert.Equal(1, first.Runs);
    }

    [Fact]
    public void TheQuitCommandAsksTheApplicationToExit()
    {
        var quit = confirmation.Object.Add<ExitGameSettingsCommand>();
        confirmation.resultCommandSerialized.Target = quit;
        // A No comes first to show that having the quit command in place does not exit by itself.
        Ask(false);
        Assert.False(t.World.App.ExitRequested);
        Ask(true);
        Assert.True(t.World.App.ExitRequested);
    }

    [Fact]
    public void TheMainMenuCommandPlaysItsScriptAndFailsWithoutOne()
    {
        // The script leaves a story variable behind, which gives the test something to read as
        // proof that it was played.
        var runner = confirmation.Object.Add(new ScriptRunner { ScriptText = "@set menu=1" });
        var menu = confirmation.Object.Add<MainMenuSettingsCommand>();
        confirmation.resultCommandSerialized.Target = menu;
        Ask(true);
        // playScript has not been assigned yet, so this first Yes ends in an error and no script
        // runs.
        Assert.Single(t.Errors, e => e.Contains("has no playScript"));

        menu.playScript = runner;
        Ask(true);
        // Allows the script one more frame after the command has started it.
        t.Tick();
        Assert.Equal("1", t.Story.Get<StoryVariables>().Read("menu"));
    }

    /// <summary>In play, the shipped settings' Quit and Main menu buttons ask the shipped dialog first; only Yes on Quit quits.</summary>
    [Theory]
    [InlineData("Quit", "Quit the game?", false)]
    [InlineData("Quit", "Quit the game?", true)]
    [InlineData("MainMenu", "Return to the main menu?\nProgress since your last save will be lost.", false)]
    public void TheShippedButtonsAskTheShippedDialogFirst(string button, string question, bool yes)
    {
        using var kit = new GameKit(open: false);
        // All the scenes are opened before the first tick, so the buttons and the dialog start in
        // the same frame.
        foreach (var scene in new[] { "presentation", SettingsScene.SceneAddress, BacklogScene.SceneAddress, ConfirmationScene.SceneAddress }) kit.Open(scene);
        // Turned on before the first tick, so the settings start as they would during a game.
        kit.World.Assets.Get<BoolObservableModel>(SettingsScene.InGameStatusAsset).Value = true;
        kit.Tick();
        var settings = StoryScreens.Of(kit.World).Get("SettingsUI")!;
        kit.World.RunOnContext(settings.Show);
        kit.Tick(32);
        var shipped = settings.Object.ComponentsBelow<UiButton>().First(b => b.Object.Name == button);
        kit.World.RunOnContext(shipped.Click);
        kit.Tick();
        var asking = kit.World.FindFirstOfType<ConfirmationDialog>(includeInactive: true)!;
        // Compares the whole text, including the line break in the main menu question.
        Assert.Equal(question, asking.CurrentMessage);
        Assert.False(kit.World.App.ExitRequested);
        kit.World.RunOnContext(() => asking.Answer(yes));
        kit.Tick(2);
        // Only a Yes on Quit may request the exit. The main menu row answers No, so it checks that
        // its question appears and that nothing closes.
        Assert.Equal(yes && button == "Quit", kit.World.App.ExitRequested);
        Assert.Empty(kit.Errors);
    }
}
