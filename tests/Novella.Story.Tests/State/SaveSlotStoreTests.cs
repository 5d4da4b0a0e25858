/*
 * Checks how the slot store keeps games on disk, as one JSON file per slot with an optional PNG
 * beside it. Most tests save through a store made by StateFolder, then inspect the files, the
 * logged errors or a loaded game. Where a test must prove that data came from disk, it loads
 * through a second store on the same folder. Damage is simulated by writing the JSON file
 * directly, before the store first looks at it.
 */
using System.Text;
using Novella.Engine.Ui;
using Novella.Story.State;

namespace Novella.Story.Tests.State;

public sealed class SaveSlotStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees another's slots
    /// or logged errors.
    /// </summary>
    private readonly StateFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The save time is a fixed UTC instant, so a test can compare it exactly after loading.
    /// </summary>
    private static SavedGame Game(string script, int line)
    {
        var game = new SavedGame { Playback = new SavedPlaybackSpot(script, line) };
        game.SetSavedAt(new DateTimeOffset(2026, 5, 1, 10, 30, 0, TimeSpan.Zero));
        return game;
    }

    [Fact]
    public async Task SavedGameAndThumbnailAreReadBackByANewRun()
    {
        // Two RGBA pixels, opaque red then opaque blue: 2 * 1 * 4 = 8 bytes.
        var picture = new ImageTexture(2, 1, new byte[] { 255, 0, 0, 255, 0, 0, 255, 255 });
        var png = ThumbnailCodec.Encode(picture);
        var game = Game("Chapter1", 12);
        game.Variables.Add(new SavedVariable("day", "Monday"));
        game.Backlog.Add(new SavedBacklogMessage { Text = "Hello", Author = "Devu", VoiceClips = { "v1" }, RollbackSpot = new SavedPlaybackSpot("Chapter1", 10) });
        game.SetThumbnail(png, picture);
        // Saving and loading go through separate stores, so the loaded game cannot come from the
        // first store's memory.
        await folder.NewStore().SlotStore.Save("GameSave3", game);

        Assert.True(File.Exists(folder.PathOf("saves/GameSave3.json")));
        Assert.True(File.Exists(folder.PathOf("saves/GameSave3.png")));
        var loaded = await folder.NewStore().SlotStore.Load("GameSave3");

        Assert.NotNull(loaded);
        Assert.Equal("Chapter1", loaded.ScriptName);
        Assert.Equal(12, loaded.Playback.LineIndex);
        Assert.Equal("Monday", loaded.VariableValue("day"));
        var message = Assert.Single(loaded.Backlog);
        Assert.Equal(("Hello", "Devu", "v1", 10), (message.Text, message.Author, message.VoiceClips.Single(), message.RollbackSpot!.LineIndex));
        // SavedAt is compared as local time, so the expected UTC instant is converted too and the
        // test passes in any time zone.
        Assert.Equal(new DateTimeOffset(2026, 5, 1, 10, 30, 0, TimeSpan.Zero).LocalDateTime, loaded.SavedAt);
        Assert.Equal(png, loaded.ThumbnailPng);
        Assert.Equal(picture.Pixels, loaded.Thumbnail!.Pixels);
        Assert.Empty(folder.Errors);
    }

    [Fact]
    public async Task AKillBetweenTemporaryWriteAndMoveLeavesTheOldSaveIntact()
    {
        await folder.NewStore().SlotStore.Save("GameSave1", Game("Old", 5));
        var before = File.ReadAllBytes(folder.PathOf("saves/GameSave1.json"));
        // This store works on the same root as the first, so its failing save is aimed at the slot
        // that already holds "Old".
        var crashing = folder.NewStore(new FailingMoveFolder(folder.Root)).SlotStore;
        var saved = new List<string>();
        crashing.Saved += saved.Add;

        // The task is kept rather than awaited, since awaiting would rethrow the failure here. The
        // check of IsFaulted right after it also requires the save to have failed by the time Save
        // returns.
        var attempt = crashing.Save("GameSave1", Game("New", 9));

        Assert.True(attempt.IsFaulted);
        Assert.Empty(saved);
        Assert.Contains(folder.Errors, e => e.StartsWith("Could not save the game into slot \"GameSave1\"", StringComparison.Ordinal));
        Assert.Equal(before, File.ReadAllBytes(folder.PathOf("saves/GameSave1.json")));
        var reloaded = await folder.NewStore().SlotStore.Load("GameSave1");
        Assert.Equal(("Old", 5), (reloaded!.ScriptName, reloaded.Playback.LineIndex));
    }

    /// <summary>
    /// The cases are JSON cut off midway, text that is not JSON, valid JSON with the wrong type for
    /// a field, and a valid JSON null that yields no game.
    /// </summary>
    [Theory]
    [InlineData("{\"Version\":1,\"Playback\":")]
    [InlineData("not json at all")]
    [InlineData("{\"Playback\":\"text where a record belongs\"}")]
    [InlineData("null")]
    public async Task ADamagedSlotFileIsReportedShownAsDamagedAndKept(string content)
    {
        Directory.CreateDirectory(folder.PathOf("saves"));
        File.WriteAllText(folder.PathOf("saves/GameSave2.json"), content);
        var store = folder.NewStore().SlotStore;

        Assert.Null(await store.Load("GameSave2"));
        Assert.True(store.Exists("GameSave2"));
        Assert.True(store.IsDamaged("GameSave2"));
        Assert.StartsWith("The save slot \"GameSave2\" is damaged and cannot be loaded", store.DamageOf("GameSave2"));
        // Single demands exactly one such error, although the load and the later queries all
        // concern the same damaged slot; logging it again on each query would fail here.
        Assert.Single(folder.Errors, e => e.StartsWith("The save slot \"GameSave2\" is damaged", StringComparison.Ordinal));
        Assert.Equal(content, File.ReadAllText(folder.PathOf("saves/GameSave2.json")));
        // A slot with no file counts as empty, not damaged.
        Assert.False(store.IsDamaged("GameSave1"));
    }

    [Fact]
    public async Task SavingOverADamagedSlotOnPurposeMakesItReadable()
    {
        Directory.CreateDirectory(folder.PathOf("saves"));
        File.WriteAllText(folder.PathOf("saves/GameSave2.json"), "{broken");
        var store = folder.NewStore().SlotStore;
        // Asking before the save makes this store find the damage first, so the later check proves
        // that saving also clears what the same store reported.
        Assert.True(store.IsDamaged("GameSave2"));

        await store.Save("GameSave2", Game("Fresh", 1));

        Assert.False(store.IsDamaged("GameSave2"));
        Assert.Equal("Fresh", (await store.Load("GameSave2"))!.ScriptName);
    }

    [Fact]
    public async Task SavedAndDeletedAreRaisedAfterTheFilesAreInPlaceOrGone()
    {
        var store = folder.NewStore().SlotStore;
        var seen = new List<string>();
        // The handlers look at the disk and the store while the event is being raised, so each
        // string records the state at that moment: "True False" means the new content is in the
        // file and the slot is not damaged.
        store.Saved += id => seen.Add($"saved {id} {File.ReadAllText(folder.PathOf($"saves/{id}.json")).Contains("Chapter2", StringComparison.Ordinal)} {store.IsDamaged(id)}");
        store.Deleted += id => seen.Add($"deleted {id} {File.Exists(folder.PathOf($"saves/{id}.json"))} {store.Exists(id)}");
        var game = Game("Chapter2", 3);
        // A single byte is no real picture; it only makes the save write a PNG file, whose removal
        // by Delete is checked at the end.
        game.SetThumbnail(new byte[] { 1 });

        await store.Save("GameSave7", game);
        await store.Delete("GameSave7");

        Assert.Equal(new[] { "saved GameSave7 True False", "deleted GameSave7 False False" }, seen);
        Assert.False(File.Exists(folder.PathOf("saves/GameSave7.png")));
    }

    [Fact]
    public async Task AFailingListenerIsLoggedAndTheOthersStillHearTheSave()
    {
        var store = folder.NewStore().SlotStore;
        var heard = 0;
        // The throwing listener is subscribed first, so the count reaches 1 only if the store
        // carries on after the exception.
        store.Saved += _ => throw new InvalidOperationException("listener broke");
        store.Saved += _ => heard++;

        await store.Save("GameSave1", Game("A", 0));

        Assert.Equal(1, heard);
        Assert.Contains(folder.Errors, e => e.Contains("listener broke", StringComparison.Ordinal));
    }

    [Fact]
    public async Task ASaveWithoutAThumbnailRemovesTheOldPicture()
    {
        var store = folder.NewStore().SlotStore;
        var first = Game("A", 0);
        first.SetThumbnail(Encoding.ASCII.GetBytes("old"));
        await store.Save("GameSave1", first);

        // The second game has no thumbnail; a picture left from the first would show the wrong
        // scene for this slot.
        await store.Save("GameSave1", Game("B", 0));

        Assert.Null((await store.Load("GameSave1"))!.ThumbnailPng);
        Assert.False(File.Exists(folder.PathOf("saves/GameSave1.png")));
    }

    /// <summary>
    /// The number is appended without padding, so 12 gives GameSave12 and GameQuickSave12.
    /// </summary>
    [Theory]
    [InlineData(1, "GameSave1", "GameQuickSave1")]
    [InlineData(12, "GameSave12", "GameQuickSave12")]
    public void SlotIdsFollowTheSlotNumber(int number, string slotId, string quickId)
    {
        var settings = new SaveSlotSettings();
        Assert.Equal((slotId, quickId), (settings.SlotIdOf(number), settings.QuickSlotIdOf(number)));
        Assert.Equal(30, settings.SlotLimit);
    }
}
