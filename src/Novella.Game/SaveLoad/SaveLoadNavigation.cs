using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Screens;
using Novella.Story.Services;
using Novella.Story.State;

namespace Novella.Game.SaveLoad;

/// <summary>
/// Stops paging forward past the page of the first free save slot: the next-page buttons of the save and load grids
/// are unclickable while the shown page is the cap. The cap is computed at start and after every save and deletion.
/// </summary>
public sealed class SaveLoadNavigation : SceneComponent
{
    public InterfaceRef<IPaginatedActiveGrid> saveGridSerialized = new();
    public InterfaceRef<IPaginatedActiveGrid> loadGridSerialized = new();
    public UiButton? nextPageSave;
    public UiButton? nextPageLoad;

    private SaveLoadScreen? saveLoadUI;
    private GameStateStore? stateManager;
    private int maxPage;

    /// <summary>The cap, a page index counted from 0; −1 when no page is capped.</summary>
    public int MaxPage => maxPage;

    private IPaginatedActiveGrid? saveGrid => saveGridSerialized.Value;

    private IPaginatedActiveGrid? loadGrid => loadGridSerialized.Value;

    private SaveSlotStore? slotManager => stateManager?.SlotStore;

    protected override void OnStarted() => StartRoutine(FindServices(), "FindServices");

    private IEnumerable<RoutineWait?> FindServices()
    {
        yield return FrameRoutine.WaitFor(() => World.Service<StoryServices>()?.IsReady == true);
        saveLoadUI = StoryScreens.Of(World).TryGet<SaveLoadScreen>();
        stateManager = StoryServices.Of(World).TryGet<GameStateStore>();
        if (saveLoadUI is null || stateManager is null)
        {
            Log.Error($"SaveLoadNavigation on \"{Object.Path}\" needs the save-load screen and the game state store; paging is not capped.");
            yield break;
        }
        maxPage = ComputeCap();
        stateManager.SlotStore.Saved += OnSaved;
        stateManager.SlotStore.Deleted += OnDeleted;
    }

    protected override void OnDestroyed()
    {
        if (slotManager is not { } store) return;
        store.Saved -= OnSaved;
        store.Deleted -= OnDeleted;
    }

    /// <summary>Refreshes the next-page buttons for the page shown by the grid of the current mode.</summary>
    public void UpdateNavigation()
    {
        if (saveLoadUI is null) return;
        var grid = GridInUse();
        if (grid is null)
        {
            Log.Error($"SaveLoadNavigation on \"{Object.Path}\" has no grid set for the mode {saveLoadUI.Mode}.");
            return;
        }
        UpdateNavigation(grid.CurrentPage - 1);
    }

    /// <summary>Both next-page buttons are clickable unless the page (counted from 0) is the cap.</summary>
    public void UpdateNavigation(int page)
    {
        if (nextPageSave is null || nextPageLoad is null)
        {
            Log.Error($"SaveLoadNavigation on \"{Object.Path}\" needs both next-page buttons set.");
            return;
        }
        nextPageSave.Interactable = page != maxPage;
        nextPageLoad.Interactable = page != maxPage;
    }

    private void OnSaved(string slotId) => Recompute();

    private void OnDeleted(string slotId) => Recompute();

    private void Recompute()
    {
        maxPage = ComputeCap();
        UpdateNavigation();
    }

    private IPaginatedActiveGrid? GridInUse() => saveLoadUI?.Mode == SaveLoadMode.Save ? saveGrid : loadGrid;

    private int ComputeCap()
    {
        var grid = GridInUse();
        if (grid is null || stateManager is null)
        {
            Log.Error($"SaveLoadNavigation on \"{Object.Path}\" has no grid set; paging is not capped.");
            return SavePageCap.NoCap;
        }
        var settings = stateManager.Settings;
        if (grid.ItemsPerPage <= 0 || settings.SlotLimit <= 0)
        {
            Log.Error($"SaveLoadNavigation on \"{Object.Path}\": {grid.ItemsPerPage} tiles a page and {settings.SlotLimit} save slots cannot be paged; paging is not capped.");
            return SavePageCap.NoCap;
        }
        var store = stateManager.SlotStore;
        return SavePageCap.Of(k => store.Exists(settings.SlotIdOf(k)), grid.ItemsPerPage, settings.SlotLimit);
    }
}
