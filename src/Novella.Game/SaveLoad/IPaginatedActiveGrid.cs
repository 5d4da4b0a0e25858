namespace Novella.Game.SaveLoad;

/// <summary>A paged grid of save tiles, as the paging buttons see it.</summary>
public interface IPaginatedActiveGrid
{
    /// <summary>Tiles of the shown page that hold a saved game.</summary>
    int ActiveSlots { get; }

    /// <summary>Tiles per page.</summary>
    int ItemsPerPage { get; }

    /// <summary>The shown page, counted from 1.</summary>
    int CurrentPage { get; }
}
