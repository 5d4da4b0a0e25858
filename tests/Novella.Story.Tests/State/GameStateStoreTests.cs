using Novella.Engine.Ui;
using Novella.Story.State;

namespace Novella.Story.Tests.State;

public sealed class GameStateStoreTests : IDisposable
{
    private readonly StateFolder folder = new();

    public void Dispose() => folder.Dispose();

    private static (GameStateStore Store, RecordingService Stage, RecordingService Music, RecordingService Player) Run(GameStateStore store)
    {
        var stage = new RecordingService("BackgroundCast");
        var music = new RecordingService("StoryAudio");
        var player = new RecordingService("StoryPlayer");
        store.AddService(stage.Name, stage);
        store.AddService(music.Name, music);
        store.AddService(player.Name, player);
        return (store, stage, music, player);
    }

    [Fact]
    public async Task Save_then_load_in_a_new_run_gives_every_service_its_state_back()
    {
        var first = Run(folder.NewStore());
        first.Stage.Value = "bg forest";
        first.Music.Value = "theme";
        first.Player.Value = "Chapter1:7";
        first.Store.CaptureThumbnail = () => Task.FromResult<ImageTexture?>(new ImageTexture(1, 1, new byte[] { 9, 8, 7, 255 }));
        await first.Store.SaveGame("GameSave1");

        var second = Run(folder.NewStore());
        second.Stage.Value = "bg city";
        var loadedIds = new List<string>();
        second.Store.GameLoaded += loadedIds.Add;

        Assert.True(await second.Store.LoadGame("GameSave1"));
        Assert.Equal(("bg forest", "theme", "Chapter1:7"), (second.Stage.Value, second.Music.Value, second.Player.Value));
        Assert.Equal(1, second.Stage.Resets);
        Assert.Equal(new[] { "GameSave1" }, loadedIds);
        Assert.Equal(new byte[] { 9, 8, 7, 255 }, (await second.Store.SlotStore.Load("GameSave1"))!.Thumbnail!.Pixels);
    }

    [Fact]
    public async Task Loading_an_empty_slot_changes_nothing_and_says_why()
    {
        var run = Run(folder.NewStore());
        run.Stage.Value = "kept";

        Assert.False(await run.Store.LoadGame("GameSave4"));

        Assert.Equal(("kept", 0), (run.Stage.Value, run.Stage.Resets));
        Assert.Contains("Save slot \"GameSave4\" holds no saved game to load.", folder.Errors);
    }

    [Fact]
    public async Task A_service_that_cannot_take_its_state_is_logged_and_the_others_still_load()
    {
        var first = Run(folder.NewStore());
        first.Player.Value = "Chapter1:7";
        await first.Store.SaveGame("GameSave1");
        var second = Run(folder.NewStore());
        second.Store.AddService("Broken", new BrokenService());
        var last = new RecordingService("StoryPlayer");
        second.Store.AddService("Last", last);
        var loaded = 0;
        second.Store.GameLoaded += _ => throw new InvalidOperationException("listener broke");
        second.Store.GameLoaded += _ => loaded++;

        Assert.True(await second.Store.LoadGame("GameSave1"));

        Assert.Equal(1, loaded);
        Assert.Equal("Chapter1:7", last.Value);
        Assert.Contains(folder.Errors, e => e.StartsWith("Broken could not take its state from the saved game", StringComparison.Ordinal));
        Assert.Contains(folder.Errors, e => e.StartsWith("A GameLoaded listener of the game state failed", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_failing_thumbnail_is_logged_and_the_game_is_still_saved()
    {
        var run = Run(folder.NewStore());
        run.Store.CaptureThumbnail = () => Task.FromException<ImageTexture?>(new InvalidOperationException("no render"));

        await run.Store.SaveGame("GameSave2");

        Assert.True(run.Store.SlotStore.Exists("GameSave2"));
        Assert.Contains(folder.Errors, e => e.Contains("no render", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(new string[0], "BackgroundCast,StoryAudio,StoryPlayer")]
    [InlineData(new[] { "StoryAudio" }, "BackgroundCast,StoryPlayer")]
    [InlineData(new[] { "StoryAudio", "BackgroundCast", "Unknown" }, "StoryPlayer")]
    public async Task ResetAll_resets_every_service_not_listed_then_runs_the_follow_up(string[] keep, string expectedReset)
    {
        var run = Run(folder.NewStore());
        var order = new List<string>();
        foreach (var s in new[] { run.Stage, run.Music, run.Player }) s.Value = "x";
        run.Store.StateReset += () => order.Add("reset");

        await run.Store.ResetAll(keep, () =>
        {
            order.Add("then " + string.Join(",", new[] { run.Stage, run.Music, run.Player }.Where(s => s.Value == "").Select(s => s.Name)));
            return Task.CompletedTask;
        });

        Assert.Equal(new[] { "reset", "then " + expectedReset }, order);
        Assert.All(new[] { run.Stage, run.Music, run.Player }.Where(s => keep.Contains(s.Name)), s => Assert.Equal("x", s.Value));
    }

    [Fact]
    public async Task A_failing_reset_is_logged_and_the_other_services_are_still_reset()
    {
        var run = Run(folder.NewStore());
        run.Store.AddService("Broken", new BrokenService());
        run.Music.Value = "theme";

        await run.Store.ResetAll(null);

        Assert.Equal("", run.Music.Value);
        Assert.Contains(folder.Errors, e => e.StartsWith("The state reset of Broken failed", StringComparison.Ordinal));
    }

    [Fact]
    public async Task Quick_saves_and_quick_loads_read_only_the_thumbnail_of_the_slot_loaded()
    {
        folder.Settings.QuickSlotLimit = 3;
        var clock = new SteppedTime();
        var files = new ReadCountingFolder(folder.Root);
        var run = Run(folder.NewStore(files, clock));
        run.Store.CaptureThumbnail = () => Task.FromResult<ImageTexture?>(new ImageTexture(1, 1, new byte[] { 9, 8, 7, 255 }));
        for (var i = 0; i < 4; i++)
        {
            await run.Store.QuickSave();
            clock.Step();
        }
        Assert.True(await run.Store.QuickLoad());

        var thumbnails = files.Reads.Where(r => r.Key.EndsWith(".png", StringComparison.Ordinal)).ToList();
        Assert.Equal(new[] { new KeyValuePair<string, int>("saves/GameQuickSave1.png", 1) }, thumbnails);
    }

    [Fact]
    public async Task Quick_saves_fill_free_slots_then_replace_the_oldest_and_quick_load_takes_the_newest()
    {
        folder.Settings.QuickSlotLimit = 2;
        var clock = new SteppedTime();
        var run = Run(folder.NewStore(time: clock));
        foreach (var value in new[] { "one", "two", "three" })
        {
            run.Player.Value = value;
            await run.Store.QuickSave();
            clock.Step();
        }
        run.Player.Value = "";

        Assert.True(await run.Store.QuickLoad());

        Assert.Equal("three", run.Player.Value);
        Assert.Equal("three", (await run.Store.SlotStore.Load("GameQuickSave1"))!.Get<SavedVariable>("StoryPlayer")!.Value);
        Assert.Equal("two", (await run.Store.SlotStore.Load("GameQuickSave2"))!.Get<SavedVariable>("StoryPlayer")!.Value);
    }

    [Fact]
    public async Task A_damaged_quick_slot_is_never_written_over_by_a_quick_save()
    {
        folder.Settings.QuickSlotLimit = 2;
        Directory.CreateDirectory(folder.PathOf("saves"));
        File.WriteAllText(folder.PathOf("saves/GameQuickSave1.json"), "{broken");
        var clock = new SteppedTime();
        var run = Run(folder.NewStore(time: clock));

        await run.Store.QuickSave();
        clock.Step();
        await run.Store.QuickSave();

        Assert.Equal("{broken", File.ReadAllText(folder.PathOf("saves/GameQuickSave1.json")));
        Assert.False(run.Store.SlotStore.IsDamaged("GameQuickSave2"));
    }

    [Fact]
    public async Task Global_state_is_written_when_it_changed_and_read_by_the_next_run()
    {
        var keeper = new GlobalKeeper();
        var store = folder.NewStore();
        store.AddGlobalService(keeper);
        keeper.Seen.Add("Chapter1:3");
        keeper.Version++;

        await store.ResetAll(null);

        var next = new GlobalKeeper();
        folder.NewStore().AddGlobalService(next);
        Assert.Equal(new[] { "Chapter1:3" }, next.Seen);
    }

    [Fact]
    public void A_global_state_that_cannot_be_written_is_reported_once_per_change()
    {
        var keeper = new GlobalKeeper();
        var store = folder.NewStore(new FailingMoveFolder(folder.Root));
        store.AddGlobalService(keeper);
        keeper.Version++;

        for (var frame = 0; frame < 5; frame++) store.FlushGlobalState();
        keeper.Version++;
        store.FlushGlobalState();

        Assert.Equal(2, folder.Errors.Count(e => e.StartsWith("Could not write the global state", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_damaged_global_state_file_is_kept_aside_and_reported()
    {
        Directory.CreateDirectory(folder.PathOf("saves"));
        File.WriteAllText(folder.PathOf("saves/GlobalState.json"), "[oops");
        var keeper = new GlobalKeeper();

        folder.NewStore().AddGlobalService(keeper);

        Assert.Empty(keeper.Seen);
        Assert.Equal("[oops", File.ReadAllText(folder.PathOf("saves/GlobalState.json.bad")));
        Assert.False(File.Exists(folder.PathOf("saves/GlobalState.json")));
        Assert.Contains(folder.Errors, e => e.StartsWith("The global state file \"saves/GlobalState.json\" could not be read", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_damaged_global_state_file_does_not_replace_the_first_kept_one()
    {
        Directory.CreateDirectory(folder.PathOf("saves"));
        File.WriteAllText(folder.PathOf("saves/GlobalState.json"), "[first");
        folder.NewStore();
        File.WriteAllText(folder.PathOf("saves/GlobalState.json"), "[second");

        folder.NewStore();

        Assert.Equal("[first", File.ReadAllText(folder.PathOf("saves/GlobalState.json.bad")));
        var kept = Directory.GetFiles(folder.PathOf("saves"), "GlobalState.json.*.bad");
        Assert.Equal("[second", File.ReadAllText(Assert.Single(kept)));
    }

    private sealed class BrokenService : IStateService
    {
        public void ResetState() => throw new InvalidOperationException("broken");
        public void SaveState(SavedGame game) { }
        public Task LoadState(SavedGame game) => throw new InvalidOperationException("broken");
    }

    private sealed class GlobalKeeper : IGlobalStateService
    {
        public List<string> Seen = new();
        public int Version;
        public int GlobalVersion => Version;
        public void SaveGlobal(GlobalState state) => state.SeenLines.AddRange(Seen);
        public void LoadGlobal(GlobalState state) => Seen = state.SeenLines.ToList();
    }

    private sealed class SteppedTime : TimeProvider
    {
        private DateTimeOffset now = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);
        public void Step() => now = now.AddMinutes(1);
        public override DateTimeOffset GetUtcNow() => now;
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }
}
