/*
 * Tests the voice replay option in the settings: at start it finds the backlog screen, reads the
 * "voicereplay" preference, and passes the choice to the backlog, back to the preference and to
 * its toggle. Some tests use the shipped scenes through Shipped; others use Make, which adds a
 * hand-built option to the BacklogFixture's world. The fixture tests vary how the backlog is
 * found: by its active object first, then the screen set in the designer, then the registered
 * screens. In both helpers the final tick runs the option's start, so preferences and object
 * states must be prepared before it.
 */
using Novella.Engine.Ui;
using Novella.Game.Settings.Backlog;
using Novella.Game.Settings.Toggles;
using Novella.Scenes.Backlog;
using Novella.Scenes.Settings;
using Novella.Story.State;
using Novella.TestKit;

namespace Novella.Game.Tests.Settings;

public sealed class GameSettingsVoiceReplayTests : IDisposable
{
    private readonly BacklogFixture f = new();

    public void Dispose() => f.Dispose();

    private GameTestWorld T => f.Test;

    private (GameSettingsVoiceReplay Replay, UiToggle Toggle) Make(BacklogScreen? designed = null, bool withToggle = true)
    {
        GameSettingsVoiceReplay replay = null!;
        UiToggle toggle = null!;
        T.Build(s =>
        {
            var obj = s.Object("VoiceReplay");
            replay = new GameSettingsVoiceReplay { backlogPanel = designed };
            if (withToggle)
            {
                toggle = obj.Add<UiToggle>();
                // Bound before the option is added, so its start runs with the event already
                // connected, as does a later change by a test.
                toggle.Changed.Bind(replay, nameof(GameSettingsVoiceReplay.SetReplayVoice));
            }
            obj.Add(replay);
        }, "settings");
        // The option's start runs in this tick and not in Build.
        T.Tick();
        return (replay, toggle);
    }

    /// <summary>
    /// The shipped settings (its "VoiceReplay" toggle) and backlog in the shipped game's world, made in one frame as the
    /// game loads them; the backlog's switch is set first, before the settings start.
    /// </summary>
    private static (GameKit Kit, GameSettingsVoiceReplay Replay, UiToggle Toggle, BacklogScreen Backlog) Shipped(int? stored, bool backlogSwitch = false)
    {
        var kit = new GameKit(open: false);
        if (stored is { } v) kit.World.Prefs.WriteInt("voicereplay", v);
        foreach (var scene in new[] { "presentation", SettingsScene.SceneAddress, BacklogScene.SceneAddress }) kit.Open(scene);
        var backlog = kit.World.FindFirstOfType<BacklogScreen>(includeInactive: true)!;
        // Set after the scenes are open but before the tick, so the start has to overwrite it.
        backlog.SetReplayVoice(backlogSwitch);
        kit.Tick();
        var replay = kit.World.FindFirstOfType<GameSettingsVoiceReplay>(includeInactive: true)!;
        return (kit, replay, replay.Component<UiToggle>()!, backlog);
    }

    /// <summary>
    /// Only a stored 1 means on. A stored 2 counts as off and is written back as 0, and a missing
    /// value is stored as 0 as well.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void AtStartTheStoredChoiceIsAppliedWrittenBackAndShown(int? stored, bool on)
    {
        // The backlog begins with the opposite setting, so agreement afterwards shows that the
        // start applied the choice.
        var (kit, replay, toggle, backlog) = Shipped(stored, backlogSwitch: !on);
        using var _ = kit;
        Assert.Equal(on, backlog.AllowVoiceReplay);
        // The fallback of -1 tells a preference that was never written from a stored 0.
        Assert.Equal(on ? 1 : 0, kit.World.Prefs.ReadInt("voicereplay", -1));
        Assert.Equal(on, toggle.Checked);
        Assert.Same(backlog, replay.backlogPanel);
        Assert.Empty(kit.Errors);
    }

    [Fact]
    public void SwitchingOffLeavesEntriesAlreadyInTheBacklogAsTheyWere()
    {
        var (kit, _, toggle, backlog) = Shipped(1);
        using var _ = kit;
        kit.World.RunOnContext(() =>
        {
            backlog.AddMessage("Hi.", "Devu", "devu-hi", new SavedPlaybackSpot("Day1", 1));
            toggle.Checked = false;
            backlog.AddMessage("Bye.", "Devu", "devu-bye", new SavedPlaybackSpot("Day1", 2));
        });
        // The permission is read when an entry is made. The first entry, added while replay was
        // on, keeps its button; the second, added after the switch, has it hidden.
        Assert.Equal(new[] { true, false }, backlog.Entries.Select(e => e.CanReplayVoice));
        Assert.Equal(new[] { true, false }, backlog.Entries.Select(e => e.playVoiceButton!.Object.ActiveSelf));
        Assert.Equal(0, kit.World.Prefs.ReadInt("voicereplay", -1));
    }

    [Fact]
    public void AnInactiveBacklogObjectFallsBackToTheDesignerSetScreen()
    {
        var other = BacklogFixture.Make(T, new List<CharImage>(), "OtherBacklog");
        // Deactivating the object hides it from the first lookup, which leaves the designer-set
        // screen as the next choice. The second backlog makes it visible which of the two was
        // taken.
        f.Backlog.Object.Activate(false);
        T.World.Prefs.WriteInt("voicereplay", 1);
        var (replay, _) = Make(designed: other);
        Assert.Same(other, replay.backlogPanel);
        Assert.True(other.AllowVoiceReplay);
        Assert.False(f.Backlog.AllowVoiceReplay);
    }

    [Fact]
    public void AnInactiveBacklogObjectIsFoundThroughTheScreensWhenNoneIsSet()
    {
        f.Backlog.Object.Activate(false);
        T.World.Prefs.WriteInt("voicereplay", 1);
        // No designer-set screen is given, so the inactive backlog can only be reached through the
        // registered screens.
        var (replay, _) = Make();
        Assert.Same(f.Backlog, replay.backlogPanel);
        Assert.True(f.Backlog.AllowVoiceReplay);
        Assert.Empty(T.Errors);
    }

    [Fact]
    public void ABacklogObjectWithoutTheScreenIsReportedAndTheChoiceStillStored()
    {
        // Renames the real backlog and gives its lookup name to an object without the screen
        // component. The lookup then succeeds with the wrong object, and its missing screen
        // replaces even the designer-set one with null.
        f.Backlog.Object.Name = "Backlog";
        T.Build(s => s.Object("BacklogUI"), "impostor");
        var (replay, toggle) = Make(designed: f.Backlog);
        toggle.Checked = true;
        Assert.Null(replay.backlogPanel);
        // Storing the choice does not depend on having a backlog to pass it to.
        Assert.Equal(1, T.World.Prefs.ReadInt("voicereplay"));
        Assert.Contains(T.Errors, e => e.Contains("no backlog screen found"));
    }

    [Fact]
    public void WithoutAToggleTheStartSetsThePermissionAndPreferenceThenFails()
    {
        T.World.Prefs.WriteInt("voicereplay", 1);
        // The toggle comes last in the start, so the backlog already has its permission when the
        // missing toggle raises the error.
        Make(withToggle: false);
        Assert.True(f.Backlog.AllowVoiceReplay);
        Assert.Equal(1, T.World.Prefs.ReadInt("voicereplay"));
        Assert.Single(T.Errors, e => e.Contains("has no toggle on its object"));
    }
}
