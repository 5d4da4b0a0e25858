using System.Numerics;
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
/// The shipped "SaveLoadUI" scene and the confirmation dialog in the shipped game's world (nothing else opened), with
/// two short scripts of the test's over the shipped "Prologue" and "DevuChapter". Saves are written straight into the
/// slot store, stamped with a script name.
/// </summary>
public sealed class SaveLoadFixture : IDisposable
{
    public static readonly DateTimeOffset SavedAt = new(2026, 3, 14, 9, 26, 53, TimeSpan.Zero);

    public SaveLoadFixture(int slotLimit = 30, Action<SaveLoadFixture>? beforeBuild = null)
    {
        Kit = new GameKit(open: false, content: Scripts());
        Store.Settings.SlotLimit = slotLimit;
        beforeBuild?.Invoke(this);
        Kit.Open(ConfirmationScene.SceneAddress);
        Kit.Open(GameSaveLoadScene.SceneAddress);
        Screen = World.FindFirstOfType<SaveLoadScreen>(includeInactive: true)!;
        Manager = Screen.Component<SaveSlotManager>()!;
        Navigation = Screen.Component<SaveLoadNavigation>()!;
        Dialog = World.FindFirstOfType<ConfirmationDialog>(includeInactive: true)!;
        Tick(2);
    }

    public GameKit Kit { get; }

    public SceneWorld World => Kit.World;

    public SaveLoadScreen Screen { get; }

    public SaveSlotManager Manager { get; }

    public SaveLoadNavigation Navigation { get; }

    public ConfirmationDialog Dialog { get; }

    public GameStateStore Store => Kit.Story.Get<GameStateStore>();

    public StoryPlayer Player => Kit.Story.Get<StoryPlayer>();

    public StoryInput Input => Kit.Story.Get<StoryInput>();

    public SaveSlotGrid SaveGrid => (SaveSlotGrid)Screen.saveGrid!;

    public SaveSlotGrid LoadGrid => (SaveSlotGrid)Screen.loadGrid!;

    public SaveSlotGrid QuickGrid => (SaveSlotGrid)Screen.quickLoadGrid!;

    public SaveSlotGrid Shown => Screen.GridShown!;

    public SaveSlotTile Tile(int position) => Shown.Slots[position];

    /// <summary>The route picture a tile shows, by its name ("DevuIdle", "EmptySelected"...).</summary>
    public static string Shows(SaveSlotTile tile) => tile.thumbnailImage!.Texture!.Name.Replace("SaveLoad/Routes/", "");

    public string SlotFile(int n) => Path.Combine(Kit.DataFolder, "saves", $"GameSave{n}.json");

    public static Vector2 TileCentre(int position) => new(80 + position % 3 * 390 + 180, 170 + position / 3 * 240 + 100);

    public void Tick(int frames = 1) => Kit.Tick(frames);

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
        Kit.Click(centre.X, centre.Y);
        Tick(2);
    }

    public void Click(UiButton button)
    {
        var (topLeft, size) = button.Transform.WorldRect;
        Kit.Click(topLeft.X + size.X / 2, topLeft.Y + size.Y / 2);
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

    private static OverlayContentCatalog Scripts() => new OverlayContentCatalog()
        .Add("Scripts/Prologue.nvs", "Narrator: The bell rings.\nNarrator: Class begins.")
        .Add("Scripts/DevuChapter.nvs", "Devu: Good morning.\nDevu: The meeting starts soon.");

    public void Dispose() => Kit.Dispose();
}
