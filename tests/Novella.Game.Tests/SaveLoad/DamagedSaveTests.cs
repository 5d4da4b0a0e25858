/*
 * Puts broken save files on disk while the shipped game is running and checks how the save screen
 * and the quick-save key treat them. The constructor starts a new game, so there is something to
 * save. Damage then writes the broken text before the screen is opened or F5 is pressed. From
 * there the tests work through clicks and keys, with Press and Answer letting time pass after
 * each, and compare the files on disk with the text shown on the panel.
 */
using Novella.Engine.Input;
using Novella.Engine.Ui;
using Novella.Game.SaveLoad;
using Novella.Story.Screens;
using Novella.Story.State;
using Novella.TestKit;

namespace Novella.Game.Tests.SaveLoad;

/// <summary>Damaged save files in the shipped game: shown as damaged, deletable, replaced only after the question.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// JSON that is cut off in the middle of an array, so it cannot be parsed. The tests also
    /// compare files with it to tell whether one was left untouched.
    /// </summary>
    private const string Damaged = "{\"Playback\": [1, 2";
    private readonly GameKit kit = new();

    public DamagedSaveTests()
    {
        kit.ToTitle();
        kit.NewGame();
    }

    public void Dispose() => kit.Dispose();

    private string SaveFile(string id) => Path.Combine(kit.DataFolder, "saves", id + ".json");

    private void Damage(string id)
    {
        // WriteAllText does not create folders, and the saves folder may not exist before the
        // first save.
        Directory.CreateDirectory(Path.GetDirectoryName(SaveFile(id))!);
        File.WriteAllText(SaveFile(id), Damaged);
    }

    private SaveSlotManager Panel => kit.World.FindFirstOfType<SaveSlotManager>()!;

    /// <summary>
    /// Inactive objects are included so that the dialog is also found while it is hidden.
    /// </summary>
    private ConfirmationDialog Dialog => kit.World.FindFirstOfType<ConfirmationDialog>(includeInactive: true)!;

    private GameStateStore Store => kit.Story.Get<GameStateStore>();

    private void Press(UiButton button)
    {
        // A click on a disabled button could pass unnoticed, so the button has to be interactable
        // first.
        Assert.True(button.Interactable);
        kit.Click(button.Object);
        kit.Seconds(0.5);
    }

    private void Answer(bool yes)
    {
        // Makes sure that a question is open before one of its buttons is clicked.
        Assert.NotNull(Dialog.CurrentMessage);
        kit.Click((yes ? Dialog.yesButton! : Dialog.noButton!).Object);
        kit.Seconds(0.5);
    }

    /// <summary>
    /// The file is damaged first, so the screen opened by F2 finds it that way. Slots[0] is the
    /// tile of GameSave1, and clicking it brings that slot to the panel the tests read.
    /// </summary>
    private SaveSlotTile OpenSaveScreenOnDamagedSlot1()
    {
        Damage("GameSave1");
        kit.Key(Key.F2);
        kit.Seconds(0.5);
        var tile = ((SaveSlotGrid)kit.World.FindFirstOfType<SaveLoadScreen>()!.saveGrid!).Slots[0];
        kit.Click(tile.Object);
        kit.Seconds(0.25);
        return tile;
    }

    [Fact]
    public void ADamagedSlotShowsAsDamagedOnItsTileAndPanelAndOffersDeleteNotLoad()
    {
        var tile = OpenSaveScreenOnDamagedSlot1();

        Assert.True(tile.IsDamaged);
        Assert.True(tile.damagedMark!.ActiveSelf);
        Assert.Equal(SaveSlotManager.DamagedSlotText, Panel.ID!.Text);
        Assert.Equal(SaveSlotManager.DamagedSlotDetail, Panel.text!.Text);
        // The order is save, load, rename, delete: a damaged slot can be overwritten or deleted,
        // but not loaded or renamed.
        Assert.Equal((true, false, false, true), (Panel.SaveButton!.Interactable, Panel.LoadButton!.Interactable, Panel.renameButton!.Interactable, Panel.deleteButton!.Interactable));
        // The neighbouring tile shows that the damage stays with its own slot.
        Assert.False(((SaveSlotGrid)kit.World.FindFirstOfType<SaveLoadScreen>()!.saveGrid!).Slots[1].IsDamaged);

        Press(Panel.deleteButton);
        Assert.Equal(SaveLoadScreenBase.DeleteQuestion, Dialog.CurrentMessage);
        Answer(yes: true);

        Assert.False(File.Exists(SaveFile("GameSave1")));
        Assert.False(tile.damagedMark.ActiveSelf);
        Assert.Equal(SaveSlotManager.EmptySlotText, Panel.ID.Text);
    }

    [Fact]
    public void ADamagedSlotIsReplacedOnlyAfterTheOverwriteQuestion()
    {
        OpenSaveScreenOnDamagedSlot1();

        Press(Panel.SaveButton!);
        Assert.Equal(SaveLoadScreenBase.OverwriteQuestion, Dialog.CurrentMessage);
        Answer(yes: false);
        // Answering No has to leave the file exactly as it was.
        Assert.Equal(Damaged, File.ReadAllText(SaveFile("GameSave1")));

        Press(Panel.SaveButton!);
        Answer(yes: true);
        kit.Seconds(1);
        Assert.False(Store.SlotStore.IsDamaged("GameSave1"));
        Assert.NotEqual(Damaged, File.ReadAllText(SaveFile("GameSave1")));
        Assert.NotEqual(SaveSlotManager.DamagedSlotText, Panel.ID!.Text);
    }

    /// <summary>
    /// With no usable quick slot left, F5 has to ask. No keeps all the files; Yes replaces slot 1
    /// and leaves slot 2 damaged, so one answer costs one file. The last check needs a quick slot
    /// limit of at least 2.
    /// </summary>
    [Fact]
    public void WithEveryQuickSlotDamagedF5AsksBeforeReplacingOne()
    {
        for (var n = 1; n <= Store.Settings.QuickSlotLimit; n++) Damage(Store.Settings.QuickSlotIdOf(n));

        kit.Key(Key.F5);
        kit.Seconds(0.5);
        Assert.Equal(SaveLoadScreenBase.OverwriteQuestion, Dialog.CurrentMessage);
        Answer(yes: false);
        for (var n = 1; n <= Store.Settings.QuickSlotLimit; n++) Assert.Equal(Damaged, File.ReadAllText(SaveFile(Store.Settings.QuickSlotIdOf(n))));

        kit.Key(Key.F5);
        kit.Seconds(0.5);
        Answer(yes: true);
        kit.Seconds(1);
        Assert.False(Store.SlotStore.IsDamaged(Store.Settings.QuickSlotIdOf(1)));
        Assert.True(Store.SlotStore.IsDamaged(Store.Settings.QuickSlotIdOf(2)));
    }
}
