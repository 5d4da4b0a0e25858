using Novella.Engine.Ui;
using Novella.Game.Settings.Backlog;
using Novella.Game.Settings.Toggles;
using Novella.Story.State;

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
                toggle.Changed.Bind(replay, nameof(GameSettingsVoiceReplay.SetReplayVoice));
            }
            obj.Add(replay);
        }, "settings");
        T.Tick();
        return (replay, toggle);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void AtStartTheStoredChoiceIsAppliedWrittenBackAndShown(int? stored, bool on)
    {
        if (stored is { } v) T.World.Prefs.WriteInt("voicereplay", v);
        f.Backlog.SetReplayVoice(!on);
        var (replay, toggle) = Make();
        Assert.Equal(on, f.Backlog.AllowVoiceReplay);
        Assert.Equal(on ? 1 : 0, T.World.Prefs.ReadInt("voicereplay", -1));
        Assert.Equal(on, toggle.Checked);
        Assert.Same(f.Backlog, replay.backlogPanel);
    }

    [Fact]
    public void SwitchingOffLeavesEntriesAlreadyInTheBacklogAsTheyWere()
    {
        T.World.Prefs.WriteInt("voicereplay", 1);
        var (_, toggle) = Make();
        f.Backlog.AddMessage("Hi.", "devu", "devu-hi", new SavedPlaybackSpot("Day1", 1));
        toggle.Checked = false;
        f.Backlog.AddMessage("Bye.", "devu", "devu-bye", new SavedPlaybackSpot("Day1", 2));
        Assert.Equal(new[] { true, false }, f.Backlog.Entries.Select(e => e.CanReplayVoice));
        Assert.Equal(new[] { true, false }, f.Backlog.Entries.Select(e => e.playVoiceButton!.Object.ActiveSelf));
        Assert.Equal(0, T.World.Prefs.ReadInt("voicereplay", -1));
    }

    [Fact]
    public void AnInactiveBacklogObjectFallsBackToTheDesignerSetScreen()
    {
        var other = BacklogFixture.Make(T, new List<CharImage>(), "OtherBacklog");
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
        var (replay, _) = Make();
        Assert.Same(f.Backlog, replay.backlogPanel);
        Assert.True(f.Backlog.AllowVoiceReplay);
        Assert.Empty(T.Errors);
    }

    [Fact]
    public void ABacklogObjectWithoutTheScreenIsReportedAndTheChoiceStillStored()
    {
        f.Backlog.Object.Name = "Backlog";
        T.Build(s => s.Object("BacklogUI"), "impostor");
        var (replay, toggle) = Make(designed: f.Backlog);
        toggle.Checked = true;
        Assert.Null(replay.backlogPanel);
        Assert.Equal(1, T.World.Prefs.ReadInt("voicereplay"));
        Assert.Contains(T.Errors, e => e.Contains("no backlog screen found"));
    }

    [Fact]
    public void WithoutAToggleTheStartSetsThePermissionAndPreferenceThenFails()
    {
        T.World.Prefs.WriteInt("voicereplay", 1);
        Make(withToggle: false);
        Assert.True(f.Backlog.AllowVoiceReplay);
        Assert.Equal(1, T.World.Prefs.ReadInt("voicereplay"));
        Assert.Single(T.Errors, e => e.Contains("has no toggle on its object"));
    }
}
