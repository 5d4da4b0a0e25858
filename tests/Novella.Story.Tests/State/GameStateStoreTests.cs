/*
 * Checks how GameStateStore saves, loads and resets the services added to it, how quick slots are
 * chosen, and what happens to damaged or half-written files. The tests work on real files in a
 * StateFolder, and each further NewStore on the same folder stands for the next run of the game.
 * RecordingService carries one string per service, so a test sets Value, saves, and looks for it
 * in another store. Global state goes its own way: it is read when a store is created and a global
 * service is added, and written when the service's version has changed. Failures are looked for in
 * the folder's log.
 */
using Novella.Engine.Ui;
using Novella.Story.State;

namespace Novella.Story.Tests.State;

public sealed class GameStateStoreTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance of this class for each test, so tests do not see
    /// each other's files.
    /// </summary>
    private readonly StateFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Adds three recording services to the store. State is matched by these names, so a second run
    /// set up here finds what the first one saved.
    /// </summary>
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
    public async Task SaveThenLoadInANewRunGivesEveryServiceItsStateBack()
    {
        var first = Run(folder.NewStore());
        first.Stage.Value = "bg forest";
        first.Music.Value = "theme";
        first.Player.Value = "Chapter1:7";
        first.Store.CaptureThumbnail = () => Task.FromResult<ImageTexture?>(new ImageTexture(1, 1, new byte[] { 9, 8, 7, 255 }));
        await first.Store.SaveGame("GameSave1");

        var second = Run(folder.NewStore());
        // A different value from the saved one, so the load has to replace it for the test to
        // pass.
        second.Stage.Value = "bg city";
        var loadedIds = new List<string>();
        second.Store.GameLoaded += loadedIds.Add;

        Assert.True(await second.Store.LoadGame("GameSave1"));
        Assert.Equal(("bg forest", "theme", "Chapter1:7"), (second.Stage.Value, second.Music.Value, second.Player.Value));
        // Loading resets a service once, so nothing of the running game is left beside the loaded
        // state.
        Assert.Equal(1, second.Stage.Resets);
        Assert.Equal(new[] { "GameSave1" }, loadedIds);
        Assert.Equal(new byte[] { 9, 8, 7, 255 }, (await second.Store.SlotStore.Load("GameSave1"))!.Thumbnail!.Pixels);
    }

    [Fact]
    public async Task LoadingAnEmptySlotChangesNothingAndSaysWhy()
    {
        var run = Run(folder.NewStore());
        run.Stage.Value = "kept";

        Assert.False(await run.Store.LoadGame("GameSave4"));

        // The empty slot is noticed before anything is reset, so the running game goes on
        // untouched.
        Assert.Equal(("kept", 0), (run.Stage.Value, run.Stage.Resets));
        Assert.Contains("Save slot \"GameSave4\" holds no saved game to load.", folder.Errors);
    }

    [Fact]
    public async Task AServiceThatCannotTakeItsStateIsLoggedAndTheOthersStillLoad()
    {
        var first = Run(folder.NewStore());
        first.Player.Value = "Chapter1:7";
        await first.Store.SaveGame("GameSave1");
        var second = Run(folder.NewStore());
        second.Store.AddService("Broken", new BrokenService());
        // Last is added after Broken but bears the name StoryPlayer, under which the first run
        // saved its value. It gets that value only if loading goes on past the failure.
        var last = new RecordingService("StoryPlayer");
        second.Store.AddService("Last", last);
        var loaded = 0;
        // The throwing listener comes first, so the counting one is reached only if a listener's
        // failure is caught on its own.
        second.Store.GameLoaded += _ => throw new InvalidOperationException("listener broke");
        second.Store.GameLoaded += _ => loaded++;

        // Neither failure makes the load as a whole count as failed.
        Assert.True(await second.Store.LoadGame("GameSave1"));

        Assert.Equal(1, loaded);
        Assert.Equal("Chapter1:7", last.Value);
        Assert.Contains(folder.Errors, e => e.StartsWith("Broken could not take its state from the saved game", StringComparison.Ordinal));
        Assert.Contains(folder.Errors, e => e.StartsWith("A GameLoaded listener of the game state failed", StringComparison.Ordinal));
    }

    [Fact]
    public async Task AFailingThumbnailIsLoggedAndTheGameIsStillSaved()
    {
        var run = Run(folder.NewStore());
        // The capture fails through its task; the save must go on without a picture.
        run.Store.CaptureThumbnail = () => Task.FromException<ImageTexture?>(new InvalidOperationException("no render"));

        await run.Store.SaveGame("GameSave2");

        Assert.True(run.Store.SlotStore.Exists("GameSave2"));
        Assert.Contains(folder.Errors, e => e.Contains("no render", StringComparison.Ordinal));
    }

    /// <summary>
    /// The list names the services to keep: an empty one resets all three, and a name that no
    /// service has is ignored.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "BackgroundCast,StoryAudio,StoryPlayer")]
    [InlineData(new[] { "StoryAudio" }, "BackgroundCast,StoryPlayer")]
    [InlineData(new[] { "StoryAudio", "BackgroundCast", "Unknown" }, "StoryPlayer")]
    public async Task ResetAllResetsEveryServiceNotListedThenRunsTheFollowUp(string[] keep, string expectedReset)
    {
        var run = Run(folder.NewStore());
        var order = new List<string>();
        foreach (var s in new[] { run.Stage, run.Music, run.Player }) s.Value = "x";
        run.Store.StateReset += () => order.Add("reset");

        await run.Store.ResetAll(keep, () =>
        {
            // Lists the services that are already empty when the follow-up runs. One comparison
            // then covers both which services were reset and that the reset, with its event, came
            // before the follow-up.
            order.Add("then " + string.Join(",", new[] { run.Stage, run.Music, run.Player }.Where(s => s.Value == "").Select(s => s.Name)));
            return Task.CompletedTask;
        });

        Assert.Equal(new[] { "reset", "then " + expectedReset }, order);
        Assert.All(new[] { run.Stage, run.Music, run.Player }.Where(s => keep.Contains(s.Name)), s => Assert.Equal("x", s.Value));
    }

    [Fact]
    public async Task AFailingResetIsLoggedAndTheOtherServicesAreStillReset()
    {
        var run = Run(folder.NewStore());
        run.Store.AddService("Broken", new BrokenService());
        run.Music.Value = "theme";

        // Null keeps nothing, the same as an empty list.
        await run.Store.ResetAll(null);

        Assert.Equal("", run.Music.Value);
        Assert.Contains(folder.Errors, e => e.StartsWith("The state reset of Broken failed", StringComparison.Ordinal));
    }

    [Fact]
    public async Task QuickSavesOverFullQuickSlotsReadNoThumbnail()
    {
        // With three slots, the fourth and fifth save must find the oldest one to replace. That
        // choice needs the times in the records, so reading pictures for it would be wasted work.
        folder.Settings.QuickSlotLimit = 3;
        var clock = new SteppedTime();
        var files = new CountingFolder(folder.Root);
        var run = Run(folder.NewStore(files, clock));
        run.Store.CaptureThumbnail = () => Task.FromResult<ImageTexture?>(new ImageTexture(1, 1, new byte[] { 9, 8, 7, 255 }));
        for (var i = 0; i < 5; i++)
        {
            await run.Store.QuickSave();
            // Each save gets its own minute; with equal times, oldest and newest could not be told
            // apart.
            clock.Step();
        }

        Assert.DoesNotContain(files.Reads, n => n.EndsWith(".png", StringComparison.Ordinal));
    }

    [Fact]
    public async Task QuickSavesFillFreeSlotsThenReplaceTheOldestAndQuickLoadTakesTheNewest()
    {
        // With two slots, "one" goes to slot 1 and "two" to slot 2. "three" finds no free slot and
        // replaces the oldest, slot 1, which is then also the newest and the one quick load takes.
        folder.Settings.QuickSlotLimit = 2;
        var clock = new SteppedTime();
        var run = Run(folder.NewStore(time: clock));
        foreach (var value in new[] { "one", "two", "three" })
        {
            run.Player.Value = value;
            await run.Store.QuickSave();
            clock.Step();
        }
        // Cleared so that the value below can come only from the load.
        run.Player.Value = "";

        Assert.True(await run.Store.QuickLoad());

        Assert.Equal("three", run.Player.Value);
        Assert.Equal("three", (await run.Store.SlotStore.Load("GameQuickSave1"))!.Get<SavedVariable>("StoryPlayer")!.Value);
        Assert.Equal("two", (await run.Store.SlotStore.Load("GameQuickSave2"))!.Get<SavedVariable>("StoryPlayer")!.Value);
    }

    [Fact]
    public async Task QuickLoadChoosesByTheRecordsAndReadsOnlyTheChosenThumbnail()
    {
        folder.Settings.QuickSlotLimit = 3;
        var clock = new SteppedTime();
        var first = Run(folder.NewStore(time: clock));
        first.Store.CaptureThumbnail = () => Task.FromResult<ImageTexture?>(new ImageTexture(1, 1, new byte[] { 1, 2, 3, 255 }));
        foreach (var value in new[] { "one", "two", "three" })
        {
            first.Player.Value = value;
            await first.Store.QuickSave();
            clock.Step();
        }
        // A new counting folder for the second run, so it holds the reads of the load and not
        // those of the saves.
        var files = new CountingFolder(folder.Root);
        var second = Run(folder.NewStore(files));

        Assert.True(await second.Store.QuickLoad());

        Assert.Equal("three", second.Player.Value);
        // Slot 3 was saved last; the pictures of the two older slots stay unread.
        Assert.Equal(new[] { "saves/GameQuickSave3.png" }, files.Reads.Where(n => n.EndsWith(".png", StringComparison.Ordinal)));
    }

    [Fact]
    public async Task ADamagedQuickSlotIsNeverWrittenOverByAQuickSave()
    {
        folder.Settings.QuickSlotLimit = 2;
        Directory.CreateDirectory(folder.PathOf("saves"));
        // Slot 1 cannot be parsed, which leaves only slot 2. The first save fills it and the
        // second must replace it, although slot 1 might look like the better choice. The broken
        // text has to stay as it is, since the player may still want to rescue it.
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
    public async Task WithEveryQuickSlotDamagedAQuickSaveRefusesWithAMessageAndKeepsTheFiles()
    {
        folder.Settings.QuickSlotLimit = 2;
        Directory.CreateDirectory(folder.PathOf("saves"));
        File.WriteAllText(folder.PathOf("saves/GameQuickSave1.json"), "{broken");
        // This one begins as valid JSON and is damaged only by what follows.
        File.WriteAllText(folder.PathOf("saves/GameQuickSave2.json"), "[]x");
        var run = Run(folder.NewStore());

        // With no usable slot left, the save gives up and returns false instead of sacrificing a
        // file.
        Assert.False(await run.Store.QuickSave());

        Assert.Equal("{broken", File.ReadAllText(folder.PathOf("saves/GameQuickSave1.json")));
        Assert.Equal("[]x", File.ReadAllText(folder.PathOf("saves/GameQuickSave2.json")));
        Assert.Contains(folder.Errors, e => e.StartsWith("Every quick save slot is damaged", StringComparison.Ordinal));
    }

    [Fact]
    public async Task GlobalStateIsWrittenWhenItChangedAndReadByTheNextRun()
    {
        var keeper = new GlobalKeeper();
        var store = folder.NewStore();
        store.AddGlobalService(keeper);
        keeper.Seen.Add("Chapter1:3");
        // The store learns of a change through the version, so a service has to raise it along
        // with its data.
        keeper.Version++;

        // The reset also writes the changed global state, with no separate flush.
        await store.ResetAll(null);

        var next = new GlobalKeeper();
        folder.NewStore().AddGlobalService(next);
        Assert.Equal(new[] { "Chapter1:3" }, next.Seen);
    }

    [Fact]
    public void AGlobalStateThatCannotBeWrittenIsReportedOncePerChange()
    {
        var keeper = new GlobalKeeper();
        var store = folder.NewStore(new FailingMoveFolder(folder.Root));
        store.AddGlobalService(keeper);
        keeper.Version++;

        // Five flushes at the same version fail but give one message; the raised version gives a
        // second, hence 2. Without this rule, a full disk would fill the log with a message every
        // frame.
        for (var frame = 0; frame < 5; frame++) store.FlushGlobalState();
        keeper.Version++;
        store.FlushGlobalState();

        Assert.Equal(2, folder.Errors.Count(e => e.StartsWith("Could not write the global state", StringComparison.Ordinal)));
    }

    [Fact]
    public void ADamagedGlobalStateFileIsKeptAsideAndReported()
    {
        Directory.CreateDirectory(folder.PathOf("saves"));
        File.WriteAllText(folder.PathOf("saves/GlobalState.json"), "[oops");
        var keeper = new GlobalKeeper();

        folder.NewStore().AddGlobalService(keeper);

        Assert.Empty(keeper.Seen);
        // The unreadable file is moved, not copied, so the next write starts a new one and the old
        // text is still there to look at.
        Assert.Equal("[oops", File.ReadAllText(folder.PathOf("saves/GlobalState.json.bad")));
        Assert.False(File.Exists(folder.PathOf("saves/GlobalState.json")));
        Assert.Contains(folder.Errors, e => e.StartsWith("The global state file \"saves/GlobalState.json\" could not be read", StringComparison.Ordinal));
    }

    [Fact]
    public void ASecondDamagedGlobalStateFileDoesNotReplaceTheFirstKeptOne()
    {
        Directory.CreateDirectory(folder.PathOf("saves"));
        File.WriteAllText(folder.PathOf("saves/GlobalState.json"), "[first");
        // Creating the store is enough to read the file and set it aside; no global service has to
        // be added.
        folder.NewStore();
        File.WriteAllText(folder.PathOf("saves/GlobalState.json"), "[second");

        folder.NewStore();

        Assert.Equal("[first", File.ReadAllText(folder.PathOf("saves/GlobalState.json.bad")));
        // The pattern needs another part between ".json." and ".bad", so it leaves out the first
        // kept file and finds only the second.
        var kept = Directory.GetFiles(folder.PathOf("saves"), "GlobalState.json.*.bad");
        Assert.Equal("[second", File.ReadAllText(Assert.Single(kept)));
    }

    /// <summary>
    /// Each row puts one flaw beside the good entry S:1. Seen lines fail on a negative number, one
    /// beyond the int range, a missing colon or null. Variables fail on a name without "g_", a null
    /// value or a null list. In the last row, the 36 characters before the bad one occupy bytes 0
    /// to 35, so the message names byte 36.
    /// </summary>
    [Theory]
    [InlineData("{\"Variables\":[],\"SeenLines\":[\"S:1\",\"S:-1\"]}", "the seen line \"S:-1\" is not \"script:line\" and is dropped")]
    [InlineData("{\"Variables\":[],\"SeenLines\":[\"S:1\",\"S:99999999999\"]}", "the seen line \"S:99999999999\" is not")]
    [InlineData("{\"Variables\":[],\"SeenLines\":[\"S:1\",\"nocolon\"]}", "the seen line \"nocolon\" is not")]
    [InlineData("{\"Variables\":[],\"SeenLines\":[\"S:1\",null]}", "the seen line \"null\" is not")]
    [InlineData("{\"Variables\":[{\"Name\":\"day\",\"Value\":\"2\"}],\"SeenLines\":[\"S:1\"]}", "the variable \"day\" is not global (\"g_\") and is dropped")]
    [InlineData("{\"Variables\":[{\"Name\":\"g_a\",\"Value\":null}],\"SeenLines\":[\"S:1\"]}", "the variable \"g_a\" has no value and is dropped")]
    [InlineData("{\"Variables\":null,\"SeenLines\":[\"S:1\"]}", "the variable list is null and is read as empty")]
    [InlineData("{\"Variables\":[],\"SeenLines\":[\"S:1\",\"\u00FF:2\"]}", "it holds bytes that are not UTF-8 (from byte 36)")]
    public void DroppedGlobalStateEntriesAreLoggedAndTheFileIsKeptAsItWasRead(string content, string problem)
    {
        Directory.CreateDirectory(folder.PathOf("saves"));
        // Latin-1 writes U+00FF as the single byte FF, which cannot occur in UTF-8. The other rows
        // are plain ASCII and come out the same in either encoding.
        var bytes = System.Text.Encoding.Latin1.GetBytes(content);
        File.WriteAllBytes(folder.PathOf("saves/GlobalState.json"), bytes);
        var keeper = new GlobalKeeper();

        folder.NewStore().AddGlobalService(keeper);

        // One bad entry must not cost the player the good ones.
        Assert.Contains("S:1", keeper.Seen);
        Assert.Contains(folder.Logged, e => e.Text.StartsWith($"The global state file \"saves/GlobalState.json\": {problem}", StringComparison.Ordinal));
        Assert.Contains(folder.Logged, e => e.Text == "The global state file \"saves/GlobalState.json\" was kept as \"saves/GlobalState.json.bad\" as it was read.");
        // Compared as bytes, because rewriting the file as text would already have changed the
        // invalid byte.
        Assert.Equal(bytes, File.ReadAllBytes(folder.PathOf("saves/GlobalState.json.bad")));
        // Dropped entries are logged, but not as errors, because the rest of the state was still
        // read.
        Assert.Empty(folder.Errors);
    }

    [Fact]
    public void TemporaryFilesOfInterruptedWritesAreRemovedAtStart()
    {
        Directory.CreateDirectory(folder.PathOf("saves"));
        File.WriteAllText(folder.PathOf("saves/GameSave1.json.tmp"), "{");
        File.WriteAllText(folder.PathOf("saves/GameSave1.png.tmp"), "x");
        // Not valid JSON either, but a finished file: the cleanup goes by the .tmp ending and
        // leaves this one alone.
        File.WriteAllText(folder.PathOf("saves/GameSave2.json"), "kept");

        folder.NewStore();

        Assert.Equal(new[] { "GameSave2.json" }, Directory.GetFiles(folder.PathOf("saves")).Select(Path.GetFileName));
        Assert.Contains(folder.Logged, e => e.Text == "The temporary file \"saves/GameSave1.json.tmp\" of an interrupted write was removed.");
        Assert.Empty(folder.Errors);
    }

    [Fact]
    public async Task AThumbnailOfAnotherSaveLeftByAnInterruptedWriteIsNotShown()
    {
        var run = Run(folder.NewStore());
        run.Store.CaptureThumbnail = () => Task.FromResult<ImageTexture?>(new ImageTexture(1, 1, new byte[] { 1, 2, 3, 255 }));
        await run.Store.SaveGame("GameSave1");
        // The kill came after the new picture was moved into place and before the record was.
        File.WriteAllBytes(folder.PathOf("saves/GameSave1.png"), ThumbnailCodec.Encode(new ImageTexture(1, 1, new byte[] { 9, 9, 9, 255 })));

        // The record still belongs to the first picture while the file now holds another, so the
        // game loads without a thumbnail instead of showing a wrong one.
        var loaded = await Run(folder.NewStore()).Store.SlotStore.Load("GameSave1");

        Assert.NotNull(loaded);
        Assert.Null(loaded!.Thumbnail);
        Assert.Contains(folder.Logged, e => e.Text == "The thumbnail of save slot \"GameSave1\" belongs to another save (an interrupted write); it is not shown.");
    }

    /// <summary>
    /// The second row goes down one level and up two, so it ends outside although it starts with a
    /// valid folder. The others climb out directly, give a rooted path, or name the parent itself.
    /// </summary>
    [Theory]
    [InlineData("../outside.json")]
    [InlineData("saves/../../outside.json")]
    [InlineData("/etc/passwd")]
    [InlineData("..")]
    public void SaveFileNamesCannotLeaveTheSaveFolder(string name)
        => Assert.Throws<ArgumentException>(() => new SaveFolder(folder.Root).PathOf(name));

    /// <summary>
    /// Names use forward slashes, and the result has the platform's own separators, as Path.Combine
    /// gives them.
    /// </summary>
    [Fact]
    public void SaveFileNamesInsideTheFolderArePathsUnderIt()
        => Assert.Equal(Path.Combine(folder.Root, "saves", "GameSave1.json"), new SaveFolder(folder.Root).PathOf("saves/GameSave1.json"));

    /// <summary>
    /// Fails on reset and on load, but saves without complaint, so it can be added to a store whose
    /// other services are being tested. LoadState throws directly instead of returning a failed
    /// task, so the store's handling has to cover the call as well as the await.
    /// </summary>
    private sealed class BrokenService : IStateService
    {
        public void ResetState() => throw new InvalidOperationException("broken");
        public void SaveState(SavedGame game) { }
        public Task LoadState(SavedGame game) => throw new InvalidOperationException("broken");
    }

    /// <summary>
    /// Seen and Version are independent here: a test changes the version by hand to announce a
    /// change, even one without new data. Loading replaces the list with a copy, so later changes
    /// do not reach the state it came from.
    /// </summary>
    private sealed class GlobalKeeper : IGlobalStateService
    {
        public List<string> Seen = new();
        public int Version;
        public int GlobalVersion => Version;
        public void SaveGlobal(GlobalState state) => state.SeenLines.AddRange(Seen);
        public void LoadGlobal(GlobalState state) => Seen = state.SeenLines.ToList();
    }

    /// <summary>
    /// A clock that stands still until Step moves it on by one minute, so the order of saves does
    /// not depend on how fast the test runs. The fixed UTC zone keeps local times the same on every
    /// machine.
    /// </summary>
    private sealed class SteppedTime : TimeProvider
    {
        private DateTimeOffset now = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);
        public void Step() => now = now.AddMinutes(1);
        public override DateTimeOffset GetUtcNow() => now;
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }
}
