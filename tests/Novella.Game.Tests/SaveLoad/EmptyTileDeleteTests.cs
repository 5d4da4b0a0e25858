/*
 * Checks on the shipped save-load screen that a tile's delete button follows the tile's state. One
 * test clicks the place where an empty tile would have the button and expects no question; the
 * other binds a tile to a game and back to null and watches the button appear and vanish.
 */
using Novella.Game.Tests.Title;
using Novella.Game.SaveLoad;
using Novella.Story.Screens;
using Novella.Story.State;
using Novella.TestKit;

namespace Novella.Game.Tests.SaveLoad;

/// <summary>The shipped save screen's tiles offer their delete button only on a slot that holds a game.</summary>
public sealed class EmptyTileDeleteTests
{
    [Theory]
    [InlineData(SaveLoadMode.Save)]
    [InlineData(SaveLoadMode.Load)]
    public void AClickWhereAnEmptyTilesDeleteButtonWouldBeAsksNothing(SaveLoadMode mode)
    {
        using var kit = new GameKit();
        kit.ToRing();
        StoryScreens.Of(kit.World).TryGet<SaveLoadScreenBase>()!.ShowMode(mode);
        kit.Tick(32);
        // A null State marks a tile whose slot holds no game.
        var tile = kit.World.FindAllOfType<SaveSlotTile>().First(t => t.State is null);
        // The hidden button's rectangle still gives its place. Half the size is added to reach the
        // centre: a 40 by 20 button at (100, 50) is clicked at (120, 60).
        var (topLeft, size) = tile.deleteButton!.Transform.WorldRect;
        kit.Click(topLeft.X + size.X / 2, topLeft.Y + size.Y / 2);
        kit.Tick(32);
        Assert.False(kit.IsShown("ConfirmationUI"));
        Assert.False(tile.deleteButton.Object.ActiveInHierarchy);
        Assert.Empty(kit.PlayErrors());
    }

    [Fact]
    public void ATileBoundToASavedGameShowsItsDeleteButtonAgain()
    {
        using var kit = new GameKit();
        kit.ToRing();
        StoryScreens.Of(kit.World).TryGet<SaveLoadScreenBase>()!.ShowMode(SaveLoadMode.Save);
        kit.Tick(32);
        var tile = kit.World.FindAllOfType<SaveSlotTile>().First(t => t.State is null);
        // The game is bound straight to the tile without being stored, so the button depends on
        // what Bind is given and not on a file.
        tile.Bind(tile.SlotNumber, new SavedGame());
        Assert.True(tile.deleteButton!.Object.ActiveInHierarchy);
        tile.Bind(tile.SlotNumber, null);
        Assert.False(tile.deleteButton.Object.ActiveInHierarchy);
    }
}
