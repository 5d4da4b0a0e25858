/*
 * Checks the tiles of the save and load grids: which picture a tile shows, what a click changes,
 * how pages are bound and when the delete input asks. A tile's picture name joins the route or
 * "Empty" with "Idle" or "Selected", so one string reveals both content and selection. A click
 * highlights the tile, fills the preview and sends the slot to the panel by a message to the
 * object named "SaveLoadUI". Saves are written before the screen is shown, and tile indexes are
 * one below slot numbers on the first page.
 */
using Novella.Game.SaveLoad;
using Novella.Story.Screens;

namespace Novella.Game.Tests.SaveLoad;

public sealed class SaveSlotTileTests : IDisposable
{
    private readonly SaveLoadFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// The first token means first in a fixed order of checks, not first in the text: "vaziv_zurer"
    /// gives Zurer although Vaziv stands earlier. Letter case is ignored and a token may sit inside
    /// a word, as "vur" does in "bravura". A name without a token, or an empty one, gives Neutral.
    /// </summary>
    [Theory]
    [InlineData("Chapter3_Vaziv", "VazivIdle")]
    [InlineData("devu_zavor_date", "DevuIdle")]
    [InlineData("prologue", "NeutralIdle")]
    [InlineData("bravura_intro", "VurIdle")]
    [InlineData("ZurerChapter", "ZurerIdle")]
    [InlineData("RevorEnding", "RevorIdle")]
    [InlineData("zavor_vaziv", "ZavorIdle")]
    [InlineData("vaziv_zurer", "ZurerIdle")]
    [InlineData("", "NeutralIdle")]
    public void ASavedTileShowsTheRouteOfTheFirstTokenInItsScriptName(string script, string texture)
    {
        f.Save(2, script);
        f.Show(SaveLoadMode.Load);

        Assert.Equal(texture, SaveLoadFixture.Shows(f.Tile(1)));
    }

    [Fact]
    public void AClickOnlySelectsFlipsTheTexturesFillsEveryPreviewAndTellsThePanel()
    {
        f.Save(3, "DevuChapter");
        f.Save(5, "Chapter3_Vaziv");
        f.Show(SaveLoadMode.Load);

        f.ClickTile(4);
        Assert.Equal("VazivSelected", SaveLoadFixture.Shows(f.Tile(4)));
        Assert.Equal(5, f.Manager.SelectedSlot);

        f.ClickTile(2);
        Assert.Equal("DevuSelected", SaveLoadFixture.Shows(f.Tile(2)));
        Assert.Equal("VazivIdle", SaveLoadFixture.Shows(f.Tile(4)));
        Assert.Equal(3, f.Manager.SelectedSlot);
        Assert.Equal("GameSave3", f.LoadGrid.saveThumbnail!.Picture!.Texture.Name);
        Assert.True(f.Screen.IsShown);

        // A second click on the selected tile keeps it selected and does not toggle it back to
        // idle.
        f.ClickTile(2);
        Assert.Equal("DevuSelected", SaveLoadFixture.Shows(f.Tile(2)));
    }

    [Fact]
    public void AnEmptyTileHighlightsAndShowsTheDefaultPreviewAndASaveWithoutScreenshotDoesToo()
    {
        // This save has no screenshot, so the preview must fall back to the default picture while
        // the tile itself still shows its route.
        f.Save(1, "DevuChapter", screenshot: false);
        f.Show(SaveLoadMode.Save);

        f.ClickTile(3);
        Assert.Equal("EmptySelected", SaveLoadFixture.Shows(f.Tile(3)));
        Assert.Equal("SaveLoad/DefaultThumbnail", f.SaveGrid.saveThumbnail!.Picture!.Texture.Name);

        f.ClickTile(0);
        Assert.Equal("DevuSelected", SaveLoadFixture.Shows(f.Tile(0)));
        Assert.Equal("EmptyIdle", SaveLoadFixture.Shows(f.Tile(3)));
        Assert.Equal("SaveLoad/DefaultThumbnail", f.SaveGrid.saveThumbnail.Picture!.Texture.Name);
        // Clicking an empty tile in save mode only selects it. Slot 4 gets no file and no question
        // appears.
        Assert.False(File.Exists(f.SlotFile(4)));
        Assert.Null(f.Dialog.CurrentMessage);
    }

    [Fact]
    public void TurningThePageBindsIdlePicturesAndCountsTheActiveSlots()
    {
        // Slots 8 and 10 both lie on page 2, which holds 7 to 12. The count of active slots is
        // therefore 0 on page 1 and 2 after the turn.
        f.Save(8, "DevuChapter");
        f.Save(10, "ZurerChapter");
        f.Show(SaveLoadMode.Load);
        Assert.Equal(0, f.LoadGrid.ActiveSlots);

        f.Click(f.LoadGrid.nextPageButton!);

        Assert.Equal(2, ((IPaginatedActiveGrid)f.LoadGrid).CurrentPage);
        Assert.Equal(6, ((IPaginatedActiveGrid)f.LoadGrid).ItemsPerPage);
        Assert.Equal(2, f.LoadGrid.ActiveSlots);
        // Turning the page selects slot 7, its first free one, so the first tile is highlighted
        // and the two saved tiles stay idle.
        Assert.Equal(new[] { "EmptySelected", "DevuIdle", "EmptyIdle", "ZurerIdle", "EmptyIdle", "EmptyIdle" }, f.LoadGrid.Slots.Select(SaveLoadFixture.Shows));
    }

    /// <summary>
    /// The first row meets all three conditions and each other row drops one of them, so every
    /// condition is shown to be needed.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(false, true, true, false)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, false, false)]
    public void TheDeleteInputAsksOnlyForTheFocusedSavedTileOfTheShownScreen(bool shown, bool focused, bool saved, bool asks)
    {
        if (saved) f.Save(2);
        f.Show(SaveLoadMode.Load);
        if (!shown)
        {
            // Hiding takes time, so the ticks let it finish before the input is triggered.
            f.Run(f.Screen.Hide);
            f.Tick(30);
        }
        if (focused) Novella.Engine.Ui.UiFocus.Of(f.World).Select(f.Tile(1).UIComponent);

        f.Input.DeleteChannel.Trigger();
        f.Tick(2);

        Assert.Equal(asks ? SaveLoadScreenBase.DeleteQuestion : null, f.Dialog.CurrentMessage);
    }

    [Fact]
    public void DestroyedTilesStopListeningToTheDeleteInput()
    {
        // Counting the listeners first proves that the tiles had subscribed. Without it, the zero
        // below could also mean that they never did.
        Assert.Equal(18, f.Input.DeleteChannel.Started.ListenerCount);

        f.Screen.Object.Parent!.DestroyLater();
        f.Tick();

        Assert.Equal(0, f.Input.DeleteChannel.Started.ListenerCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutAReceiverOnSaveLoadUITheClickStillSelectsAndOnlyAMuteObjectIsReported(bool muteObject)
    {
        f.Show(SaveLoadMode.Save);
        // The tile finds the panel by object name, so renaming the object cuts the link. The tile
        // still highlights itself, but the panel stays on slot 1.
        f.Screen.Object.Name = "Renamed";
        // An object with the right name but no component for the message is reported as an error,
        // while a missing object is passed over silently.
        if (muteObject) f.World.CreateObject("SaveLoadUI");

        f.ClickTile(4);

        Assert.Equal("EmptySelected", SaveLoadFixture.Shows(f.Tile(4)));
        Assert.Equal(1, f.Manager.SelectedSlot);
        Assert.Equal(muteObject, f.Kit.Errors.Contains("No component of \"SaveLoadUI\" takes the message \"UpdateSelectedInfo\"."));
    }
}
