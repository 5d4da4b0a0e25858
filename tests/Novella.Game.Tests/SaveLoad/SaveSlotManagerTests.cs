/*
 * Drives the save/load panel through a fixture that holds the world, the screen, the dialog and
 * the slot files, and checks what the panel shows, offers and stores. A test first writes saves,
 * then shows the screen in a mode, then clicks tiles and buttons, because the panel describes the
 * slot that was last selected. Tiles count from 0 and slots from 1, so tile 3 on the first page is
 * slot 4. Work that spans frames, such as writing, loading or destroying, is followed by ticks
 * before the result is read.
 */
using System.Globalization;
using Novella.Engine.Ui;
using Novella.Game.SaveLoad;
using Novella.Story.Screens;

namespace Novella.Game.Tests.SaveLoad;

public sealed class SaveSlotManagerTests : IDisposable
{
    private readonly SaveLoadFixture f = new();

    public void Dispose() => f.Dispose();

    private SaveSlotManager M => f.Manager;

    /// <summary>
    /// Reads the four buttons as one tuple, in the order save, load, rename, delete, so a single
    /// assertion also catches a button that is wrongly left clickable.
    /// </summary>
    private (bool Save, bool Load, bool Rename, bool Delete) Clickable
        => (M.SaveButton!.Interactable, M.LoadButton!.Interactable, M.renameButton!.Interactable, M.deleteButton!.Interactable);

    /// <summary>
    /// Goes through the text field and the button as a player would, so a disabled rename button is
    /// part of what is tested.
    /// </summary>
    private void Rename(string name)
    {
        M.ID!.Text = name;
        f.Click(M.renameButton!);
    }

    [Fact]
    public void ASavedSlotShowsItsDateAndDefaultNameAndAnEmptyStoredNameStaysEmpty()
    {
        f.Save(4);
        f.Show(SaveLoadMode.Load);

        f.ClickTile(3);
        Assert.Equal(SaveLoadFixture.SavedAt.LocalDateTime.ToString("F", CultureInfo.CurrentCulture), M.text!.Text);
        Assert.Equal("Game Save 4", M.ID!.Text);
        Assert.Equal((true, true, true, true), Clickable);
        Assert.Equal(Novella.Scenes.SaveLoad.GameSaveLoadScene.NameWithSave, M.ID.Transform.Position);

        // An empty name is stored as "" and not as null. The field therefore stays blank instead
        // of falling back to "Game Save 4".
        Rename("");
        Assert.Equal("", f.Stored(4));
        Assert.Equal("", M.ID.Text);
        Rename("Before the quiz");
        // Selecting another tile and coming back makes the panel fill its field again, so the name
        // shown is no longer just the text typed above.
        f.ClickTile(0);
        f.ClickTile(3);
        Assert.Equal("Before the quiz", M.ID.Text);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AnEmptySlotOffersOnlySaveAndNotWhileTheTitleIsShown(bool titleShown, bool save)
    {
        // The title screen has to exist and have had a tick before the save screen is shown, since
        // its being shown is what takes the Save button away.
        if (titleShown)
        {
            f.World.CreateObject("TitleUI").Add(new TitleScreen { ShownAtStart = true });
            f.Tick();
        }
        f.Show(SaveLoadMode.Save);

        f.ClickTile(2);
        Assert.Equal("", M.text!.Text);
        Assert.Equal("Empty slot", M.ID!.Text);
        Assert.Equal(Novella.Scenes.SaveLoad.GameSaveLoadScene.NameEmpty, M.ID.Transform.Position);
        Assert.Equal((save, false, false, false), Clickable);
        // The rename button is not clickable here, so the click must leave slot 3 without a stored
        // name.
        Rename("Nothing here");
        Assert.Null(f.Stored(3));
    }

    [Fact]
    public void TurningAPageSelectsItsFirstFreeSlotOrItsLastWhenAllHoldSaves()
    {
        // With six slots to a page, page 2 holds 7 to 12 and page 3 holds 13 to 18. Slots 7 and 8
        // are taken, so page 2 selects 9, its third tile. Page 3 is full, so its last slot, 18, is
        // selected.
        f.Save(7);
        f.Save(8);
        f.SaveRange(13, 18);
        f.Show(SaveLoadMode.Save);
        Assert.Equal(1, M.SelectedSlot);

        f.Click(f.SaveGrid.nextPageButton!);
        Assert.Equal(9, M.SelectedSlot);
        Assert.Equal("EmptySelected", SaveLoadFixture.Shows(f.Tile(2)));

        f.Click(f.SaveGrid.nextPageButton!);
        Assert.Equal(18, M.SelectedSlot);
    }

    [Fact]
    public void SavingIntoTheSelectedEmptySlotShowsTheNewSaveOnceItIsWritten()
    {
        // The name is stored before the slot has a save. Saving must keep it and not replace it
        // with the default name.
        f.World.Prefs.WriteText("GameSlot2", "Kept name");
        f.PlayScript("DevuChapter");
        f.Show(SaveLoadMode.Save);
        f.ClickTile(1);

        f.Click(M.SaveButton!);
        // The save is not finished when the click returns. The ticks give it time to be written
        // and the panel time to refresh.
        f.Tick(10);

        Assert.True(File.Exists(f.SlotFile(2)));
        Assert.Null(f.Dialog.CurrentMessage);
        Assert.Equal("Kept name", M.ID!.Text);
        Assert.NotEqual("", M.text!.Text);
        Assert.Equal((true, true, true, true), Clickable);
        Assert.Equal("DevuSelected", SaveLoadFixture.Shows(f.Tile(1)));
        // The load grid shows the new save as well, but idle: the selection made in the save grid
        // does not carry over to it.
        Assert.Equal("DevuIdle", SaveLoadFixture.Shows(f.LoadGrid.Tiles[1].Component<SaveSlotTile>()!));
    }

    [Fact]
    public void SavingOverASaveAsksAndNoKeepsTheOldOne()
    {
        f.Save(1, "Prologue");
        f.PlayScript("DevuChapter");
        f.Show(SaveLoadMode.Save);
        f.ClickTile(0);
        // The whole text of the file is kept, so any rewrite that changes it would show after the
        // answer No. The playing script differs from the saved one to make such a change visible.
        var before = File.ReadAllText(f.SlotFile(1));

        f.Click(M.SaveButton!);
        Assert.Equal(SaveLoadScreenBase.OverwriteQuestion, f.Dialog.CurrentMessage);
        f.Answer(false);

        Assert.Equal(before, File.ReadAllText(f.SlotFile(1)));
        Assert.Equal("Game Save 1", M.ID!.Text);
    }

    [Fact]
    public void LoadingWhileNoScriptPlaysAsksNothing()
    {
        // No script is started first, so there is no progress to lose and the load runs without a
        // question.
        f.Save(3, "DevuChapter");
        f.Show(SaveLoadMode.Load);
        f.ClickTile(2);

        f.Click(M.LoadButton!);
        f.Tick(30);

        Assert.Null(f.Dialog.CurrentMessage);
        Assert.False(f.Screen.IsShown);
        Assert.Equal("DevuChapter", f.Player.CurrentScript?.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LoadingDuringPlayAsksAndOnlyYesEmptiesTheCancelStackAndLoads(bool yes)
    {
        f.Save(3, "DevuChapter");
        f.PlayScript("Prologue");
        f.Show(SaveLoadMode.Load);
        f.ClickTile(2);
        var stack = CancellableUIStack.Of(f.World);
        // The shown screen is the one entry on the cancel stack. This count is the baseline for
        // the check after the answer.
        Assert.Equal(1, stack.Count);

        f.Click(M.LoadButton!);
        Assert.Equal(SaveSlotManager.ConfirmLoseProgress, f.Dialog.CurrentMessage);
        f.Answer(yes);

        // Yes empties the stack, hides the screen and switches to the saved script. No leaves the
        // count at 1, the screen open and "Prologue" playing.
        Assert.Equal(yes ? 0 : 1, stack.Count);
        Assert.Equal(!yes, f.Screen.IsShown);
        Assert.Equal(yes ? "DevuChapter" : "Prologue", f.Player.CurrentScript?.Name);
    }

    public static TheoryData<string> DeletePaths => new() { "panel", "tile button", "delete input" };

    [Theory]
    [MemberData(nameof(DeletePaths))]
    public void AConfirmedDeleteByAnyPathRemovesTheSaveAndItsNameAndShowsTheSlotEmpty(string path)
    {
        f.Save(2);
        f.World.Prefs.WriteText("GameSlot2", "Rooftop");
        f.Show(SaveLoadMode.Load);
        f.ClickTile(1);
        Assert.Equal("Rooftop", M.ID!.Text);

        // The first round is refused and must leave both file and name in place. The second round
        // then shows that a refusal does not block a later delete by the same path.
        Delete(path);
        f.Answer(false);
        Assert.True(File.Exists(f.SlotFile(2)));
        Assert.Equal("Rooftop", f.Stored(2));

        Delete(path);
        Assert.Equal(SaveLoadScreenBase.DeleteQuestion, f.Dialog.CurrentMessage);
        f.Answer(true);

        Assert.False(File.Exists(f.SlotFile(2)));
        Assert.Null(f.Stored(2));
        Assert.Equal("Empty slot", M.ID.Text);
        // The screen is in load mode, yet the emptied slot offers Save, just as an empty slot does
        // in save mode.
        Assert.Equal((true, false, false, false), Clickable);
        Assert.Equal("EmptySelected", SaveLoadFixture.Shows(f.Tile(1)));
        Assert.Equal("SaveLoad/DefaultThumbnail", f.LoadGrid.saveThumbnail!.Picture!.Texture.Name);
        Assert.Equal(2, M.SelectedSlot);
    }

    private void Delete(string path)
    {
        switch (path)
        {
            case "panel":
                f.Click(M.deleteButton!);
                break;
            case "tile button":
                f.Click(f.Tile(1).deleteButton!);
                break;
            default:
                // The delete input carries no slot number. It acts on the tile that has the focus,
                // so the tile must be selected before the trigger.
                UiFocus.Of(f.World).Select(f.Tile(1).UIComponent);
                f.Input.DeleteChannel.Trigger();
                f.Tick(2);
                break;
        }
    }

    [Fact]
    public void WithTheSelectedSlotOnAnotherPageNoActionIsOfferedAndRenameStoresNothing()
    {
        f.Save(2);
        f.Show(SaveLoadMode.Load);
        f.ClickTile(1);
        f.Run(() => f.LoadGrid.ShowPage(2));
        f.Tick();
        // Page 2 shows slots 7 to 12, so passing 2 makes the panel's slot one that has no tile on
        // the shown page.
        f.Run(() => M.UpdateSelectedInfo(2));

        Assert.Equal((false, false, false, false), Clickable);
        // Calling the methods directly bypasses the disabled buttons and shows that the methods
        // themselves refuse to act.
        f.Run(() => M.RenameSlot("Elsewhere"));
        f.Run(M.DeleteSlot);
        f.Tick(2);
        Assert.Null(f.Stored(2));
        Assert.Null(f.Dialog.CurrentMessage);
    }

    [Fact]
    public void InQuickLoadModeOnlyLoadOfTheSelectedQuickSaveIsOffered()
    {
        // Slot number 2 gets both a normal and a quick save with different scripts, so the script
        // that plays after loading tells which of them was read.
        f.Save(2, "Prologue");
        f.Save(2, "DevuChapter", quick: true);
        f.Show(SaveLoadMode.QuickLoad);
        f.ClickTile(1);

        Assert.Equal((false, true, false, false), Clickable);
        f.Run(M.DeleteSlot);
        f.Tick(2);
        Assert.Null(f.Dialog.CurrentMessage);

        f.Click(M.LoadButton!);
        f.Tick(30);
        Assert.Equal("DevuChapter", f.Player.CurrentScript?.Name);
        Assert.True(File.Exists(f.SlotFile(2)));
    }

    [Fact]
    public void ADestroyedPanelNoLongerRemovesNames()
    {
        f.Save(2);
        f.World.Prefs.WriteText("GameSlot2", "Kept");
        // Destruction is deferred, so the tick must pass before the delete below. Otherwise the
        // panel could still react to it.
        f.Screen.Object.Parent!.DestroyLater();
        f.Tick();

        // Deletes through the store and not the panel. The name survives because the destroyed
        // panel no longer hears of the deletion.
        f.Run(() => Novella.Engine.Scene.StoryTask.RunDetached(f.Store.SlotStore.Delete("GameSave2")));

        Assert.Equal("Kept", f.Stored(2));
        Assert.Empty(f.Kit.Errors);
    }
}
