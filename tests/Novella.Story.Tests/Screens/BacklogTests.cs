using Novella.Story.Audio;
using Novella.Story.Screens;
using Novella.Story.Services;
using Novella.Story.Stage;
using Novella.Story.State;

namespace Novella.Story.Tests.Screens;

public sealed class BacklogTests : IDisposable
{
    private readonly StoryTestWorld t = new(new StoryConfig
    {
        Characters = new Dictionary<string, ActorConfig> { ["devu"] = new() { DisplayName = "Devu Kel" } },
    });

    public void Dispose() => t.Dispose();

    private BacklogScreenBase Build(int maxMessages = 100)
    {
        BacklogScreenBase backlog = null!;
        t.Build(b => backlog = ScreenKit.Backlog(b, maxMessages));
        t.Tick();
        return backlog;
    }

    /// <summary>A backlog whose voice-replay permission a test can switch, as the game's screen does.</summary>
    private sealed class SwitchableBacklog : BacklogScreenBase
    {
        public void SetReplay(bool on) => AllowVoiceReplay = on;
    }

    [Fact]
    public void PrintedLinesAreRecordedWithTheDisplayNameOfTheirAuthor()
    {
        var backlog = Build();
        t.Script("S", "devu: Hello there.", "Narration.", "stranger: Who?");
        t.Play("S");
        for (var i = 0; i < 3; i++)
        {
            t.Tick(40);
            t.Continue();
        }

        Assert.Equal(new[] { ("Devu Kel", "Hello there."), ("", "Narration."), ("stranger", "Who?") }, backlog.Entries.Select(e => (e.Author, e.Message)));
        Assert.Equal(new[] { 0, 1, 2 }, backlog.Entries.Select(e => e.RollbackSpot!.LineIndex));
        Assert.Equal(new[] { "Devu Kel", "Hello there." }, new[] { backlog.Entries[0].authorText!.Text, backlog.Entries[0].messageText!.Text });
    }

    [Fact]
    public void AFullBacklogReusesItsOldestEntryAndAClearedOneReusesPooledEntries()
    {
        var backlog = Build(maxMessages: 2);
        t.Run(() =>
        {
            backlog.SpawnMessage("one", "A", Array.Empty<string>(), null);
            backlog.SpawnMessage("two", "A", Array.Empty<string>(), null);
        });
        var first = backlog.Entries[0];

        t.Run(() => backlog.SpawnMessage("three", "B", Array.Empty<string>(), null));

        Assert.Equal(new[] { "two", "three" }, backlog.Entries.Select(e => e.Message));
        Assert.Same(first, backlog.Entries[1]);
        var made = t.World.FindAllOfType<BacklogEntryBase>(includeInactive: true).Count;
        backlog.Clear();
        t.Run(() => backlog.SpawnMessage("four", "C", Array.Empty<string>(), null));
        Assert.Equal(made, t.World.FindAllOfType<BacklogEntryBase>(includeInactive: true).Count);
        Assert.Equal("four", Assert.Single(backlog.Entries).Message);
    }

    [Fact]
    public void TheVoiceReplayPermissionIsTakenWhenAnEntryIsMade()
    {
        SwitchableBacklog backlog = null!;
        t.Build(b =>
        {
            var template = ScreenKit.Backlog(b);
            backlog = template.Object.Add(new SwitchableBacklog { entryTemplate = template.entryTemplate, scrollView = template.scrollView });
            template.Enabled = false;
        });
        t.Tick();

        backlog.SetReplay(true);
        backlog.SpawnMessage("with voice", "A", new[] { "v1" }, null);
        backlog.SetReplay(false);
        backlog.SpawnMessage("after switching off", "A", new[] { "v2" }, null);

        Assert.Equal(new[] { true, false }, backlog.Entries.Select(e => e.CanReplayVoice));
        Assert.Equal(new[] { true, false }, backlog.Entries.Select(e => e.playVoiceButton!.Object.ActiveSelf));
        backlog.Entries[0].PlayVoice();
        Assert.Equal("v1", t.Services.Get<StoryAudio>().LastVoice);
        backlog.Entries[1].PlayVoice();
        Assert.Equal("v1", t.Services.Get<StoryAudio>().LastVoice);
    }

    [Fact]
    public void RollingBackPlaysFromTheEntryAndDropsItAndTheLaterOnes()
    {
        var backlog = Build();
        t.Script("S", "One.", "Two.", "Three.");
        t.Play("S");
        for (var i = 0; i < 3; i++)
        {
            t.Tick(40);
            if (i < 2) t.Continue();
        }
        backlog.Show();

        t.Run(() => backlog.Entries[1].Rollback());
        t.Tick(40);

        Assert.False(backlog.IsShown);
        Assert.Equal(1, t.Player.CurrentLineIndex);
        Assert.Equal(new[] { "One.", "Two." }, backlog.Entries.Select(e => e.Message));
    }

    [Fact]
    public async Task TheBacklogIsSavedWithTheGameAndRestoredByALoad()
    {
        var backlog = Build();
        t.Run(() => backlog.SpawnMessage("Hello.", "Devu Kel", new[] { "v1" }, new SavedPlaybackSpot("S", 3)));
        var store = t.Services.Get<GameStateStore>();
        await store.SaveGame("GameSave1");
        backlog.Clear();

        Assert.True(await store.LoadGame("GameSave1"));

        var entry = Assert.Single(backlog.Entries);
        Assert.Equal(("Hello.", "Devu Kel", "v1", 3), (entry.Message, entry.Author, entry.VoiceClips.Single(), entry.RollbackSpot!.LineIndex));
    }
}
