using System.Globalization;
using System.Numerics;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.State;

namespace Novella.Story.Screens;

/// <summary>
/// A paged grid of save-slot tiles. The tiles are made once from a template and bound again for every shown page;
/// previous and next buttons turn the pages, and <see cref="PageChanged"/> reports each shown page as decimal text.
/// </summary>
public class PagedGrid : SceneComponent
{
    /// <summary>Tiles per page.</summary>
    public int ItemsPerPage = 6;

    /// <summary>The tile the grid copies; its object stays inactive.</summary>
    public GridTile? tileTemplate;

    /// <summary>Where the copies go (the template's parent when unset).</summary>
    public SceneObject? tilesParent;

    /// <summary>Tiles per row; copies are placed from the template's position by <see cref="tileSpacing"/>.</summary>
    public int columns = 1;

    /// <summary>Distance between neighbouring tiles, in the parent's units.</summary>
    public Vector2 tileSpacing;

    public UiButton? previousPageButton;
    public UiButton? nextPageButton;

    /// <summary>Shows "page / pages" (optional).</summary>
    public UiText? pageText;

    private readonly List<GridTile> tiles = new();
    private Func<int, Task<SavedGame?>>? loadSlot;
    private UiButton? subscribedPrevious;
    private UiButton? subscribedNext;
    private int bindGeneration;

    /// <summary>What is wrong with a slot whose file cannot be read (null when nothing is).</summary>
    public Func<int, string?>? DamageOf { get; set; }

    /// <summary>Raised with the new page number, counted from 1, as decimal text.</summary>
    public SceneEvent<string> PageChanged { get; private set; } = new();

    /// <summary>The shown page, counted from 1.</summary>
    public int CurrentPage { get; private set; } = 1;

    /// <summary>How many slots the grid pages through.</summary>
    public int ItemCount { get; private set; }

    public int PageCount => ItemsPerPage <= 0 ? 1 : Math.Max(1, (ItemCount + ItemsPerPage - 1) / ItemsPerPage);

    /// <summary>The tiles the grid made, in order; those past the last slot are inactive.</summary>
    public IReadOnlyList<GridTile> Tiles => tiles;

    /// <summary>The active tiles of the shown page, in order.</summary>
    public IReadOnlyList<GridTile> ShownTiles => tiles.Where(t => t.Object.ActiveSelf).ToList();

    /// <summary>
    /// Makes the tiles (once) and hands each the click and delete callbacks; <paramref name="loadSavedGame"/> gives
    /// the saved game of a slot number. Shows the first page.
    /// </summary>
    public virtual void Initialize(int itemCount, Action<int> onClicked, Action<int> onDeleteClicked, Func<int, Task<SavedGame?>> loadSavedGame)
    {
        ItemCount = Math.Max(0, itemCount);
        loadSlot = loadSavedGame;
        if (tiles.Count == 0) MakeTiles();
        foreach (var tile in tiles) tile.Initialize(onClicked, onDeleteClicked);
        SubscribeButtons();
        ShowPage(1);
    }

    /// <summary>Shows a page (clamped to the pages there are) and binds its tiles.</summary>
    public void ShowPage(int page)
    {
        CurrentPage = Math.Clamp(page, 1, PageCount);
        if (pageText is not null) pageText.Text = $"{CurrentPage} / {PageCount}";
        if (previousPageButton is not null) previousPageButton.Interactable = CurrentPage > 1;
        if (nextPageButton is not null) nextPageButton.Interactable = CurrentPage < PageCount;
        World.RunOnContext(() => StoryTask.RunDetached(BindPage(), $"Binding page {CurrentPage} of grid \"{Object.Name}\""));
    }

    public void NextPage() => ShowPage(CurrentPage + 1);

    public void PreviousPage() => ShowPage(CurrentPage - 1);

    /// <summary>Binds the shown page's tiles again from the store.</summary>
    public void Refresh() => ShowPage(CurrentPage);

    /// <summary>The slot number on the tile at a position of the shown page.</summary>
    public int SlotAt(int position) => (CurrentPage - 1) * ItemsPerPage + position + 1;

    /// <summary>The shown tile of the slot, or null when the shown page does not hold it.</summary>
    public GridTile? TileOf(int slotNumber)
    {
        var position = slotNumber - (CurrentPage - 1) * ItemsPerPage - 1;
        return position >= 0 && position < tiles.Count && slotNumber <= ItemCount ? tiles[position] : null;
    }

    /// <summary>Binds one slot when the shown page holds it.</summary>
    public void BindSlot(int slotNumber, SavedGame? state)
    {
        if (TileOf(slotNumber) is { } tile) BindTile(tile, slotNumber, state);
    }

    /// <summary>Binds one tile; the bind step of every shown page.</summary>
    protected virtual void BindTile(GridTile tile, int slotNumber, SavedGame? state) => tile.Bind(slotNumber, state);

    private async Task BindPage()
    {
        var generation = ++bindGeneration;
        var page = CurrentPage;
        var states = new List<SavedGame?>();
        for (var i = 0; i < tiles.Count; i++)
        {
            var slot = SlotAt(i);
            states.Add(slot <= ItemCount && loadSlot is not null ? await loadSlot(slot) : null);
        }
        if (generation != bindGeneration) return;
        for (var i = 0; i < tiles.Count; i++)
        {
            var slot = SlotAt(i);
            tiles[i].Object.Activate(slot <= ItemCount);
            if (slot <= ItemCount) BindTile(tiles[i], slot, states[i]);
        }
        PageChanged.Raise(page.ToString(CultureInfo.InvariantCulture));
    }

    private void MakeTiles()
    {
        if (tileTemplate is null)
        {
            Log.Error($"The grid \"{Object.Path}\" has no tile template.");
            return;
        }
        var parent = tilesParent?.Transform ?? tileTemplate.Transform.Parent;
        tileTemplate.Object.Activate(false);
        for (var i = 0; i < ItemsPerPage; i++)
        {
            var copy = tileTemplate.Object.Clone(parent);
            copy.Name = $"{tileTemplate.Object.Name} {i + 1}";
            var cell = new Vector2(i % Math.Max(1, columns), i / Math.Max(1, columns));
            copy.Transform.LocalPosition = tileTemplate.Transform.LocalPosition + cell * tileSpacing;
            copy.Activate(true);
            if (copy.Component<GridTile>() is not { } tile) continue;
            tile.Grid = this;
            tiles.Add(tile);
        }
    }

    private void SubscribeButtons()
    {
        if (subscribedPrevious is null && previousPageButton is not null)
        {
            subscribedPrevious = previousPageButton;
            subscribedPrevious.Clicked.Subscribe(PreviousPage);
        }
        if (subscribedNext is null && nextPageButton is not null)
        {
            subscribedNext = nextPageButton;
            subscribedNext.Clicked.Subscribe(NextPage);
        }
    }

    protected override void OnDestroyed()
    {
        subscribedPrevious?.Clicked.Unsubscribe(PreviousPage);
        subscribedNext?.Clicked.Unsubscribe(NextPage);
    }
}
