using Novella.Engine.Scene;
using Novella.Story.Input;
using Novella.Story.Screens;
using Novella.Story.State;

namespace Novella.Story.Tests.Screens;

public sealed class SaveLoadScreenTests : IDisposable
{
    private readonly StoryTestWorld t = new();
    private readonly SaveLoadScreenBase screen = null!;
    private readonly ConfirmationDialog dialog = null!;

    public SaveLoadScreenTests()
    {
        t.Script("S", "@set n=1", "First.", "@set n=2", "Second.");
        Directory.CreateDirectory(Path.Combine(t.DataFolder, "saves"));
        // Cut-off JSON makes slot 5 a damaged save. It is written before the world is built, so
        // the screen meets it as a file that already exists.
        File.WriteAllText(Path.Combine(t.DataFolder, "saves/GameSave5.json"), "{\"Playback\":");
        (SaveLoadScreenBase SaveLoad, BacklogScreenBase Backlog, ConfirmationDialog Dialog) menus = default!;
        // Readonly fields cannot be assigned inside a lambda, even in a constructor, so the
        // screens pass through a local.
        t.Build(b => menus = ScreenKit.Menus(b));
        screen = menus.SaveLoad!;
        dialog = menus.Dialog!;
        t.Tick();
        t.Play("S");
        t.Tick(40);
    }

    public void Dispose() => t.Dispose();

    private GameStateStore Store => t.Services.Get<GameStateStore>();

    private string SlotFile(int n) => Path.Combine(t.DataFolder, $"saves/GameSave{n}.json");

    private void ClickTile(int position)
    {
        // Positions count from 0 on the shown page, so position 0 on page 1 is slot 1, centred at
        // (450, 300).
        var centre = ScreenKit.TileCentre(position);
        t.Click(centre.X, centre.Y);
        t.Tick(30);
    }

    private void Answer(bool yes)
    {
        // Centres of the 200x80 dialog buttons: Yes starts at (760, 660), so its centre is (860,
        // 700); No lies 200 further right.
        t.Click(yes ? 860 : 1060, 700);
        t.Tick(30);
    }

    [Fact]
    public async Task SavingIntoAUsedSlotAsksFirstAndNoKeepsTheOldSave()
    {
        screen.ShowMode(SaveLoadMode.Save);
        t.Tick(30);
        ClickTile(0);
        Assert.True(File.Exists(SlotFile(1)));
        var first = File.ReadAllText(SlotFile(1));
        // Slot 1 was empty, so the save went through without a question.
        Assert.Null(dialog.CurrentMessage);
        screen.Hide();
        t.Tick(2);
        // Moves the story on to "Second." with n = 2, so that a second save must differ from the
        // first.
        t.Services.Get<StoryInput>().ContinueChannel.Trigger();
        t.Tick(40);
        screen.ShowMode(SaveLoadMode.Save);
        t.Tick(30);

        ClickTile(0);
        Assert.Equal("Are you sure you want to overwrite the save slot?", dialog.CurrentMessage);
        Answer(false);
        Assert.Equal(first, File.ReadAllText(SlotFile(1)));

        ClickTile(0);
        Answer(true);
        // The new file holds n = 2 where the old one held 1, so a change in the text proves that
        // the slot was overwritten.
        Assert.NotEqual(first, File.ReadAllText(SlotFile(1)));
        Assert.Equal("Slot 1", ((SlotTile)screen.saveGrid!.ShownTiles[0]).titleText!.Text);
        Assert.Equal("2", (await Store.SlotStore.Load("GameSave1"))!.VariableValue("n"));
    }

    [Fact]
    public void DeletingAsksAndYesEmptiesTheSlotInBothGrids()
    {
        t.Run(() => StoryTask.RunDetached(Store.SaveGame("GameSave2")));
        screen.ShowMode(SaveLoadMode.Load);
        t.Tick(30);
        var tile = (SlotTile)screen.loadGrid!.ShownTiles[1];
        Assert.Equal("Slot 2", tile.titleText!.Text);

        var centre = ScreenKit.TileCentre(1);
        // The delete button lies inside the tile, here at (820, 360). The click has to reach that
        // button and not the tile below it, which would load the slot.
        t.Click(centre.X + 50, centre.Y + 60);
        t.Tick(30);
        Assert.Equal("Are you sure you want to delete the save slot?", dialog.CurrentMessage);
        Answer(true);

        Assert.False(File.Exists(SlotFile(2)));
        Assert.Equal("Slot 2: empty", tile.titleText.Text);
        // The save grid is not the one on show, yet its tile must drop the deleted state too, or
        // it would still offer a save that is gone.
        Assert.Null(((SlotTile)screen.saveGrid!.Tiles[1]).State);
    }

    [Fact]
    public void ADamagedSlotIsShownAsDamagedIsNotLoadedAndIsOnlyReplacedAfterAYes()
    {
        screen.ShowMode(SaveLoadMode.Load);
        t.Tick(30);
        var tile = (SlotTile)screen.loadGrid!.ShownTiles[4];
        Assert.Equal("Slot 5: damaged save", tile.titleText!.Text);

        ClickTile(4);

        // The refused load leaves the screen open and the story at its line.
        Assert.True(screen.IsShown);
        Assert.Equal(1, t.Player.CurrentLineIndex);
        Assert.Contains(t.Errors, e => e.StartsWith("The save slot \"GameSave5\" is damaged and cannot be loaded", StringComparison.Ordinal));
        screen.Mode = SaveLoadMode.Save;
        t.Tick();
        ClickTile(4);
        Assert.Equal("Are you sure you want to overwrite the save slot?", dialog.CurrentMessage);
        Answer(false);
        // The damaged text is still there byte for byte: neither the failed load nor the declined
        // overwrite touched the file.
        Assert.Equal("{\"Playback\":", File.ReadAllText(SlotFile(5)));
    }

    [Fact]
    public void LoadingASlotHidesTheScreenAndResumesTheSavedSpot()
    {
        t.Run(() => StoryTask.RunDetached(Store.SaveGame("GameSave1")));
        t.Continue();
        t.Tick(40);
        Assert.Equal(3, t.Player.CurrentLineIndex);
        screen.ShowMode(SaveLoadMode.Load);
        t.Tick(30);

        ClickTile(0);
        t.Tick(10);

        Assert.False(screen.IsShown);
        Assert.Equal(1, t.Player.CurrentLineIndex);
        Assert.Equal("1", t.Variables.Read("n"));
    }

    [Fact]
    public void WhileShownTheScreenStopsTheStoryInputsButLeavesCancelAndDelete()
    {
        var input = t.Services.Get<StoryInput>();
        var heard = new List<string>();
        input.CancelChannel.Started.Subscribe(() => heard.Add("cancel"));
        input.DeleteChannel.Started.Subscribe(() => heard.Add("delete"));
        screen.ShowMode(SaveLoadMode.Load);
        t.Tick(30);

        // The story must ignore this continue, while the two keys queued for the same frame still
        // reach their channels.
        t.Continue();
        t.World.Input.Next.KeysPressed.Add(Novella.Engine.Input.Key.Escape);
        t.World.Input.Next.KeysPressed.Add(Novella.Engine.Input.Key.Delete);
        t.Tick();

        Assert.Equal(1, t.Player.CurrentLineIndex);
        Assert.Equal(new[] { "cancel", "delete" }, heard);
        screen.Hide();
        t.Tick(2);
        t.Continue();
        Assert.Equal(3, t.Player.CurrentLineIndex);
    }

    [Fact]
    public void AfterADialogOverTheScreenCancelReachesTheMenuAgainAndTheStoryStaysStopped()
    {
        var input = t.Services.Get<StoryInput>();
        var cancels = 0;
        input.CancelChannel.Started.Subscribe(() => cancels++);
        screen.ShowMode(SaveLoadMode.Save);
        t.Tick(30);
        // The first click saves into the empty slot; the second finds it used and opens the
        // dialog.
        ClickTile(0);
        ClickTile(0);
        Assert.NotNull(dialog.CurrentMessage);

        Answer(false);
        t.World.Input.Next.KeysPressed.Add(Novella.Engine.Input.Key.Escape);
        t.Tick();
        input.ContinueChannel.Trigger();
        t.Tick();

        Assert.Equal(1, cancels);
        Assert.Equal(1, t.Player.CurrentLineIndex);
    }

    [Fact]
    public void PagesTurnWithTheButtonsAndReportThePageAsText()
    {
        var pages = new List<string>();
        // Subscribed before the screen is shown, so that the report of the first page is caught as
        // well.
        screen.loadGrid!.PageChanged.Subscribe(pages.Add);
        screen.ShowMode(SaveLoadMode.Load);
        t.Tick(30);

        // Centre of the Next button: (1400 + 100, 900 + 40). Previous is at (400, 940) by the same
        // sum.
        t.Click(1500, 940);
        Assert.Equal(2, screen.loadGrid.CurrentPage);
        // With six slots to a page, page 2 starts at (2 - 1) * 6 + 1 = 7.
        Assert.Equal(new[] { 7, 8, 9, 10, 11, 12 }, screen.loadGrid.ShownTiles.Select(tile => tile.SlotNumber));
        // From page 2 the first three clicks reach page 5, the last one; the other three do
        // nothing and raise no event. The single step back then gives 4.
        for (var i = 0; i < 6; i++) t.Click(1500, 940);
        t.Click(400, 940);

        Assert.Equal(4, screen.loadGrid.CurrentPage);
        Assert.Equal(new[] { "1", "2", "3", "4", "5", "4" }, pages);
        // Turning pages rebinds the same six tiles and creates no more of them.
        Assert.Equal(6, screen.loadGrid.Tiles.Count);
    }
}
