using System.Numerics;
using Novella.Engine.Data;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.SaveLoad;
using Novella.Scenes.SaveLoad;
using Novella.Scenes.Screens;
using Novella.Story.Input;
using Novella.Story.Playback;
using Novella.Story.Screens;
using Novella.Story.State;
using Novella.TestKit;

namespace Novella.Game.Tests.SaveLoad;

/// <summary>
/// The game's "SaveLoadUI" scene and the confirmation dialog in a headless world with the shipped save-load and
/// interface pictures. Saves are written straight into the slot store, stamped with a script name.
/// </summary>
public sealed class SaveLoadFixture : IDisposable
{
    public static readonly DateTimeOffset SavedAt = new(2026, 3, 14, 9, 26, 53, TimeSpan.Zero);

    public SaveLoadFixture(int slotLimit = 30, Action<SaveLoadFixture>? beforeBuild = null)
    {
        Test = new GameTestWorld(PicturesAndScripts(), story: GameTestWorld.GameStory());
        Store.Settings.SlotLimit = slotLimit;
        beforeBuild?.Invoke(this);
        World.Streamer.Register(new GameSaveLoadScene());
        World.Streamer.Register(new ConfirmationScene());
        World.Streamer.LoadNow(ConfirmationScene.SceneAddress);
        var objects = World.Streamer.LoadNow(GameSaveLoadScene.SceneAddress);
        Screen = objects.SelectMany(o => o.ComponentsBelow<SaveLoadScreen>(true)).Single();
        Manager = Screen.Component<SaveSlotManager>()!;
        Navigation = Screen.Component<SaveLoadNavigation>()!;
        Dialog = World.FindFirstOfType<ConfirmationDialog>(includeInactive: true)!;
        Tick(2);
    }

    public GameTestWorld Test { get; }

    public SceneWorld World => Test.World;

    public SaveLoadScreen Screen { get; }

    public SaveSlotManager Manager { get; }

    public SaveLoadNavigation Navigation { get; }

    public ConfirmationDialog Dialog { get; }

    public GameStateStore Store => Test.Story.Get<GameStateStore>();

    public StoryPlayer Player => Test.Story.Get<StoryPlayer>();

    public StoryInput Input => Test.Story.Get<StoryInput>();

    public SaveSlotGrid SaveGrid => (SaveSlotGrid)Screen.saveGrid!;

    public SaveSlotGrid LoadGrid => (SaveSlotGrid)Screen.loadGrid!;

    public SaveSlotGrid QuickGrid => (SaveSlotGrid)Screen.quickLoadGrid!;

    public SaveSlotGrid Shown => Screen.GridShown!;

    public SaveSlotTile Tile(int position) => Shown.Slots[position];

    /// <summary>The route picture a tile shows, by its name ("DevuIdle", "EmptySelected"...).</summary>
    public static string Shows(SaveSlotTile tile) => tile.thumbnailImage!.Texture!.Name.Replace("SaveLoad/Routes/", "");

    public string SlotFile(int n) => Path.Combine(Test.DataFolder, "saves", $"GameSave{n}.json");

    public static Vector2 TileCentre(int position) => new(80 + position % 3 * 390 + 180, 170 + position / 3 * 240 + 100);

    public void Tick(int frames = 1) => Test.Tick(frames);

    public void Run(Action action) => World.RunOnContext(action);

    /// <summary>Writes a save into slot n as if made while the script played; with a 2x2 screenshot unless told otherwise.</summary>
    public SavedGame Save(int n, string scriptName = "Prologue", bool screenshot = true, bool quick = false)
    {
        var game = new SavedGame { Playback = new SavedPlaybackSpot(scriptName, 0), WasPlaying = true };
        game.SetSavedAt(SavedAt);
        if (screenshot)
        {
            var shot = new ImageTexture(2, 2, null, "shot" + n);
            game.SetThumbnail(ThumbnailCodec.Encode(shot), shot);
        }
        var id = quick ? Store.Settings.QuickSlotIdOf(n) : Store.Settings.SlotIdOf(n);
        Run(() => StoryTask.RunDetached(Store.SlotStore.Save(id, game)));
        return game;
    }

    public void SaveRange(int from, int to)
    {
        for (var n = from; n <= to; n++) Save(n);
    }

    /// <summary>Shows the screen in a mode and lets the fade and the page binding run.</summary>
    public void Show(SaveLoadMode mode)
    {
        Run(() => Screen.ShowMode(mode));
        Tick(30);
    }

    public void ClickTile(int position)
    {
        var centre = TileCentre(position);
        Test.Click(centre.X, centre.Y);
        Tick(2);
    }

    public void Click(UiButton button)
    {
        var (topLeft, size) = button.Transform.WorldRect;
        Test.Click(topLeft.X + size.X / 2, topLeft.Y + size.Y / 2);
        Tick(2);
    }

    /// <summary>Answers the confirmation dialog with its Yes or No button.</summary>
    public void Answer(bool yes)
    {
        Assert.NotNull(Dialog.CurrentMessage);
        Click(yes ? Dialog.yesButton! : Dialog.noButton!);
        Tick(30);
    }

    /// <summary>Plays a script of a text line, so a script is playing.</summary>
    public void PlayScript(string name = "Prologue")
    {
        Run(() => StoryTask.RunDetached(Player.PlayFrom(name, 0, 0, null)));
        Tick(10);
    }

    public string? Stored(int n) => World.Prefs.Has("GameSlot" + n) ? World.Prefs.ReadText("GameSlot" + n) : null;

    private static MemoryContentCatalog PicturesAndScripts()
    {
        var content = new MemoryContentCatalog();
        var shipped = ShippedContent.Folder;
        foreach (var folder in new[] { "Art/SaveLoad", "Art/UI" })
            foreach (var file in Directory.EnumerateFiles(Path.Combine(shipped, folder), "*.png", SearchOption.AllDirectories))
                content.Add(Path.GetRelativePath(shipped, file).Replace('\\', '/'), File.ReadAllBytes(file));
        content.Add("Scripts/Prologue.nvs", "Narrator: The bell rings.\nNarrator: Class begins.");
        content.Add("Scripts/DevuChapter.nvs", "Devu: Good morning.\nDevu: The meeting starts soon.");
        return content;
    }

    public void Dispose() => Test.Dispose();
}
