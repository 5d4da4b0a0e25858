/*
 * Plays the shipped demo to a chosen line, keeps kit.Shown() as a snapshot, moves the game on or
 * restarts it, restores it, and compares a second snapshot with the first. Reach brings the game
 * to the line and AfterSettling takes the snapshot after a load or jump. Both wait one second
 * after the line is reached, so the snapshots are comparable. The last test instead watches each
 * frame between two lines.
 */
using Novella.Story.Screens;
using Novella.Story.Stage;
using Novella.Story.State;
using Novella.TestKit;

namespace Novella.Game.Tests.State;

/// <summary>What is shown after a load, a log jump or a new game is what was shown at that line in a played game.</summary>
public sealed class WholeStateTests
{
    /// <summary>Lines of the demo: the script played from a new game, and the text lines clicked past in it.</summary>
    public static TheoryData<string, int> DemoLines => new()
    {
        { "Start", 0 },
        { "Start", 2 },
        { "Start", 3 },
        { "Start", 6 },
        { "Start", 7 },
        { "Prologue", 1 },
        { "DevuChapter", 1 },
        { "DevuChapter", 2 },
    };

    /// <summary>
    /// The count is of advances, so 0 stays on the script's first text line. Other scripts are
    /// entered from a running new game, so they start on top of the state that Start has set up by
    /// its first line.
    /// </summary>
    private static void Reach(GameKit kit, string script, int lines)
    {
        kit.ToTitle();
        kit.NewGame();
        if (script != "Start")
        {
            kit.Player.PlayFrom(script);
            kit.Tick();
            Assert.True(kit.SettleOnLine());
        }
        for (var i = 0; i < lines; i++) Assert.True(kit.NextLine(), $"line {i + 1} of {script}");
        kit.Seconds(1);
    }

    private static SaveLoadScreenBase SaveLoad(GameKit kit) => StoryScreens.Of(kit.World).Get<SaveLoadScreenBase>();

    private static GameStateStore Store(GameKit kit) => kit.Story.Get<GameStateStore>();

    /// <summary>
    /// Saving may take several frames, so this waits until the slot exists; restarting or loading
    /// earlier could miss the save.
    /// </summary>
    private static void SaveToSlot1(GameKit kit)
    {
        SaveLoad(kit).SaveToSlot(1);
        Assert.True(kit.TickUntil(() => Store(kit).SlotStore.Exists("GameSave1")));
        kit.Tick(4);
    }

    /// <summary>
    /// Callers tick once after starting a load or jump, so that settling is not judged on the line
    /// that was showing before.
    /// </summary>
    private static List<string> AfterSettling(GameKit kit)
    {
        Assert.True(kit.SettleOnLine());
        kit.Seconds(1);
        return kit.Shown();
    }

    [Theory]
    [MemberData(nameof(DemoLines))]
    public void ASaveLoadedFromTheTitleOfAFreshGameShowsWhatWasShownAtItsLine(string script, int lines)
    {
        using var kit = new GameKit();
        Reach(kit, script, lines);
        var atLine = kit.Shown();
        SaveToSlot1(kit);

        // The restart discards the running game, so the load has to rebuild the line from what was
        // saved.
        kit.Restart();
        kit.ToTitle();
        SaveLoad(kit).LoadFromSlot(1);
        kit.Tick();

        Assert.Equal(atLine, AfterSettling(kit));
    }

    [Theory]
    [MemberData(nameof(DemoLines))]
    public void ALogJumpShowsWhatWasShownAtItsLine(string script, int lines)
    {
        using var kit = new GameKit();
        Reach(kit, script, lines);
        var atLine = kit.Shown();
        // Taken before playing on, because the backlog entry is later found by this script name
        // and line index.
        var spot = new SavedPlaybackSpot(kit.Player.CurrentScript!.Name, kit.Player.CurrentLineIndex);
        // On past a change of place (or to the next script).
        for (var i = 0; i < 3 && kit.NextLine(); i++) { }
        kit.Seconds(1);

        var backlog = StoryScreens.Of(kit.World).Get<BacklogScreenBase>();
        backlog.Show();
        kit.Tick(30);
        // Entries without a rollback spot are passed over, and the newest match is taken if the
        // line was logged more than once.
        var entry = backlog.Entries.Last(e => e.RollbackSpot is { } s && s.ScriptName == spot.ScriptName && s.LineIndex == spot.LineIndex);
        entry.Rollback();
        kit.Tick();

        Assert.Equal(atLine, AfterSettling(kit));
    }

    [Fact]
    public void ANewGameAfterAPlayedChapterShowsExactlyWhatTheFirstNewGameShowed()
    {
        using var fresh = new GameKit();
        fresh.ToTitle();
        fresh.NewGame();
        // The baseline: eight snapshots from a kit in which no earlier game was played.
        var first = PlayLines(fresh, 8);

        using var kit = new GameKit();
        kit.ToTitle();
        kit.NewGame();
        // Into homeroom, where the skip button is offered.
        PlayLines(kit, 5);
        // Makes sure there is something for the new game to clear; without this screen the final
        // comparison would prove less.
        Assert.Contains("screen SkipSceneUI", kit.Shown());
        // Settings, Main menu: the button's script.
        kit.World.FindByName("MainMenu")!.Component<Novella.Story.Playback.ScriptRunner>()!.Run();
        // The script returns to the title over several frames, and a new game can be started only
        // from a title that is shown and active.
        Assert.True(kit.TickUntil(() => StoryScreens.Of(kit.World).TryGet<TitleScreen>() is { IsShown: true, IsActiveAndEnabled: true }));
        kit.Seconds(2);
        kit.NewGame();

        Assert.Equal(first, PlayLines(kit, 8));
    }

    /// <summary>
    /// Each snapshot is taken before the advance, so the list begins with the current line and the
    /// game ends one line past the last snapshot. With a count of 8 there are eight snapshots and
    /// eight advances.
    /// </summary>
    private static List<List<string>> PlayLines(GameKit kit, int count)
    {
        var shown = new List<List<string>>();
        for (var i = 0; i < count; i++)
        {
            kit.Seconds(1);
            shown.Add(kit.Shown());
            Assert.True(kit.NextLine());
        }
        return shown;
    }

    [Fact]
    public void AQuickLoadOfASaveFromBeforeHomeroomTakesTheSkipButtonAway()
    {
        using var kit = new GameKit();
        // One advance stops short of the skip button; the three after the quick save bring it up,
        // which gives the quick load a screen to take away.
        Reach(kit, "Start", 1);
        var atGate = kit.Shown();
        StoryScreens.Of(kit.World).Get<ControlPanel>().QuickSave();
        Assert.True(kit.TickUntil(() => Store(kit).SlotStore.Exists("GameQuickSave1")));
        for (var i = 0; i < 3; i++) Assert.True(kit.NextLine());
        Assert.Contains("screen SkipSceneUI", kit.Shown());

        StoryScreens.Of(kit.World).Get<ControlPanel>().QuickLoad();
        kit.Tick();

        Assert.Equal(atGate, AfterSettling(kit));
    }

    [Fact]
    public void ASaveWrittenBeforeScreensWereSavedStillLoadsAndLeavesTheScreensAsTheyWere()
    {
        using var kit = new GameKit();
        Reach(kit, "Start", 3);
        var atLine = kit.Shown();
        SaveToSlot1(kit);
        var file = Path.Combine(kit.DataFolder, "saves", "GameSave1.json");
        var saved = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        // Removing the property imitates a save without screen data; the assertion proves that it
        // was there to remove.
        Assert.True(saved.Remove("Screens"));
        File.WriteAllText(file, saved.ToJsonString());
        // Moves off the saved line, so the load has a visible change to undo.
        Assert.True(kit.NextLine());

        SaveLoad(kit).LoadFromSlot(1);
        kit.Tick(30);
        // Loading over a running game asks for confirmation, unlike the load from the title, so
        // the dialog needs time to appear and then a yes.
        StoryScreens.Of(kit.World).Get<ConfirmationDialog>().Answer(true);
        kit.Tick();

        Assert.Equal(atLine, AfterSettling(kit));
        Assert.DoesNotContain(kit.Errors, e => e.Contains("GameSave1", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Start", 2, "Don't be late for homeroom, either.")]
    [InlineData("DevuChapter", 1, "Walk with me to the rooftop. There is something I want to show you.")]
    public void ALineIsNotShownOverAChangeOfPlaceOrACutscene(string script, int lines, string line)
    {
        using var kit = new GameKit();
        Reach(kit, script, lines);
        Assert.Contains(kit.Shown(), s => s.EndsWith(line, StringComparison.Ordinal));
        var backgrounds = kit.Story.Get<BackgroundCast>();
        var place = backgrounds.Get("MainBackground").Appearance;
        // A plain click is used, with one tick at a time afterwards, because NextLine would run
        // past the frames that matter here.
        kit.Click(960, 540);

        var framesAway = 0;
        // Ends when the player waits for input and the old line is gone. The cap of 64 * 60 = 3840
        // frames counts from the start of the kit, not from the click.
        while (!(kit.Player.IsWaitingForInput && kit.Shown().All(s => !s.EndsWith(line, StringComparison.Ordinal))) && kit.Frames < 64 * 60)
        {
            // Away means that the background differs from the one at the line or that a cutscene
            // is visible.
            var away = backgrounds.Get("MainBackground").Appearance != place || backgrounds.Find("Cutscene") is { Visible: true };
            if (away)
            {
                framesAway++;
                Assert.DoesNotContain(kit.Shown(), s => s.EndsWith(line, StringComparison.Ordinal));
            }
            kit.Tick();
        }
        // Without one such frame the check inside the loop would never have run and the test would
        // pass emptily.
        Assert.True(framesAway > 0);
    }
}
