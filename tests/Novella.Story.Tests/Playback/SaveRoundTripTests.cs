using Novella.Engine.Scene;
using Novella.Story.Audio;
using Novella.Story.Services;
using Novella.Story.Stage;
using Novella.Story.State;

namespace Novella.Story.Tests.Playback;

public sealed class SaveRoundTripTests
{
    private static StoryTestWorld World()
    {
        var t = new StoryTestWorld(new StoryConfig
        {
            Effects = new Dictionary<string, Action<SceneObject>> { ["Rain"] = _ => { } },
        });
        t.Content.Add("Art/Backgrounds/park.png", TestPictures.Png(16, 9));
        t.Content.Add("Sound/Music/Everyday.ogg", TestSounds.Wav(30));
        t.Script("S", "@back park time:0", "@char Devu.smile pos:25 time:0", "@set day=3", "@set g_seen=1",
            "@bgm Everyday fade:0", "@spawn Rain", "Devu: Saved here.", "Devu: After.");
        return t;
    }

    [Fact]
    public void ASavedGameLoadsIntoAFreshRunWithItsSpotVariablesStageMusicAndEffects()
    {
        using var t = World();
        t.Play("S");
        t.Tick(3);
        var saved = false;
        t.Run(() => StoryTask.RunDetached(async () =>
        {
            await t.Services.Get<GameStateStore>().SaveGame("GameSave1");
            saved = true;
        }));
        t.Tick(3);
        Assert.True(saved);

        t.Restart();
        t.Tick();
        Assert.Null(t.Variables.Read("day"));
        Assert.Equal("1", t.Variables.Read("g_seen"));
        var loaded = false;
        t.Run(() => StoryTask.RunDetached(async () => loaded = await t.Services.Get<GameStateStore>().LoadGame("GameSave1")));
        t.Tick(3);
        Assert.True(loaded);
        Assert.Equal("3", t.Variables.Read("day"));
        Assert.True(t.Player.IsPlaying);
        Assert.Equal(("S", 6), (t.Player.CurrentScript!.Name, t.Player.CurrentLineIndex));
        Assert.Equal("Saved here.", t.Services.Get<PrinterCast>().Default.Message);
        var background = t.Services.Get<BackgroundCast>().Get(BackgroundCast.MainId);
        Assert.Equal(("park", true), (background.Appearance, background.Visible));
        var devu = t.Services.Get<CharacterCast>().Get("Devu");
        Assert.Equal(("smile", true, -480f), (devu.Appearance, devu.Visible, devu.Position.X));
        Assert.Equal("Everyday", t.Services.Get<StoryAudio>().CurrentMusic);
        Assert.Equal(new[] { "Rain" }, t.Services.Get<SpawnedEffects>().All.Select(e => e.Path));
        Assert.DoesNotContain(t.Errors, e => !e.Contains("Art/Characters/Devu/smile.png"));
    }

    [Fact]
    public void ASaveTakenByAScriptLineLoadsAfterThatLine()
    {
        using var t = new StoryTestWorld();
        t.Script("A", "@set n+=1", "@save", "@set after=1", "Wait here.");
        t.Play("A");
        t.Tick(3);
        t.Run(() => StoryTask.RunDetached(t.Services.Get<GameStateStore>().QuickLoad()));
        t.Tick(3);
        Assert.Equal("1", t.Variables.Read("n"));
        Assert.Equal("1", t.Variables.Read("after"));
        Assert.Equal(3, t.Player.CurrentLineIndex);
        Assert.Empty(t.Errors);
    }

    [Theory]
    [InlineData("-480", "1e39")]
    [InlineData("-480", "-3.5e38")]
    [InlineData("-480", "1e400")]
    [InlineData("\\\"MusicVolume\\\":1", "\\\"MusicVolume\\\":1e39")]
    [InlineData("\\\"MusicVolume\\\":1", "\\\"MusicVolume\\\":1,")]
    public void ASaveWithANumberBeyondFloatRangeIsDamagedLoadsNothingAndSavingStillWorks(string find, string replace)
    {
        using var t = World();
        t.Play("S");
        t.Tick(3);
        var store = t.Services.Get<GameStateStore>();
        t.Run(() => StoryTask.RunDetached(store.SaveGame("GameSave1")));
        t.Tick(3);
        var file = Path.Combine(t.DataFolder, "saves", "GameSave1.json");
        var text = File.ReadAllText(file);
        Assert.Contains(find, text);
        File.WriteAllText(file, text.Replace(find, replace));

        t.Restart();
        t.Tick();
        store = t.Services.Get<GameStateStore>();
        bool? loaded = null;
        t.Run(() => StoryTask.RunDetached(async () => loaded = await store.LoadGame("GameSave1")));
        t.Tick(3);
        Assert.False(loaded);
        Assert.True(store.SlotStore.IsDamaged("GameSave1"));
        Assert.Null(t.Variables.Read("day"));
        Assert.True(string.IsNullOrEmpty(t.Services.Get<StoryAudio>().CurrentMusic));
        Assert.Contains(t.Errors, e => e.StartsWith("The save slot \"GameSave1\" is damaged and cannot be loaded", StringComparison.Ordinal));

        t.Play("S");
        t.Tick(3);
        t.Run(() => StoryTask.RunDetached(async () =>
        {
            await store.SaveGame("GameSave1");
            loaded = await store.LoadGame("GameSave1");
        }));
        t.Tick(3);
        Assert.True(loaded);
        Assert.False(store.SlotStore.IsDamaged("GameSave1"));
        Assert.DoesNotContain(t.Errors, e => e.Contains("could not", StringComparison.Ordinal));
    }
}
