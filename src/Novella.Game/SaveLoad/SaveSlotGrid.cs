using Novella.Engine.Ui;
using Novella.Story.Screens;

namespace Novella.Game.SaveLoad;

/// <summary>The game's paged grid of save tiles, with the big preview of the selected slot.</summary>
public sealed class SaveSlotGrid : PagedGrid, IPaginatedActiveGrid
{
    /// <summary>The big preview: the selected slot's screenshot.</summary>
    public UiImage? saveThumbnail;

    /// <summary>The tiles of the shown page, in order.</summary>
    public IReadOnlyList<SaveSlotTile> Slots => ShownTiles.OfType<SaveSlotTile>().ToList();

    public int ActiveSlots => Slots.Count(tile => tile.State is not null);

    int IPaginatedActiveGrid.ItemsPerPage => ItemsPerPage;
}
