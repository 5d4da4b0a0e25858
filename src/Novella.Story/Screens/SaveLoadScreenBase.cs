using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.State;

namespace Novella.Story.Screens;

/// <summary>
/// The save-load screen: a save grid, a load grid and a quick-load grid of slot tiles, one shown per
/// <see cref="Mode"/>. Saving over a slot and deleting one ask the confirmation dialog first.
/// </summary>
public class SaveLoadScreenBase : StoryScreen
{
    public const string OverwriteQuestion = "Are you sure you want to overwrite the save slot?";
    public const string DeleteQuestion = "Are you sure you want to delete the save slot?";

    public PagedGrid? saveGrid;
    public PagedGrid? loadGrid;
    public PagedGrid? quickLoadGrid;

    /// <summary>Shows the mode's name (optional).</summary>
    public UiText? modeText;

    public UiButton? closeButton;

    public SaveLoadScreenBase() => blocksPlayback = true;

    private SaveLoadMode mode = SaveLoadMode.Load;
    private UiButton? subscribedClose;

    /// <summary>The grid shown: quick load, load or save.</summary>
    public SaveLoadMode Mode
    {
        get => mode;
        set
        {
            mode = value;
            ApplyMode();
        }
    }

    /// <summary>The state store (null before the story engine is installed).</summary>
    protected GameStateStore? Store { get; private set; }

    /// <summary>Shows the screen in the mode.</summary>
    public void ShowMode(SaveLoadMode shownMode)
    {
        Mode = shownMode;
        Show();
    }

    /// <summary>Saves into slot n (asking first when it holds a save); ends on a later frame.</summary>
    public void SaveToSlot(int slotNumber) => Detached(() => SaveToSlotAsync(slotNumber), $"Saving into slot {slotNumber}");

    /// <summary>Loads slot n and hides the screen.</summary>
    public void LoadFromSlot(int slotNumber) => Detached(() => LoadAsync(Settings.SlotIdOf(slotNumber)), $"Loading slot {slotNumber}");

    /// <summary>Asks, then deletes slot n and shows it empty in the save and load grids.</summary>
    public void DeleteFromSlot(int slotNumber) => Detached(() => DeleteAsync(slotNumber, quick: false), $"Deleting slot {slotNumber}");

    /// <summary>Loads quick slot n and hides the screen.</summary>
    public void LoadFromQuickSlot(int slotNumber) => Detached(() => LoadAsync(Settings.QuickSlotIdOf(slotNumber)), $"Loading quick slot {slotNumber}");

    /// <summary>Asks, then deletes quick slot n.</summary>
    public void DeleteFromQuickSlot(int slotNumber) => Detached(() => DeleteAsync(slotNumber, quick: true), $"Deleting quick slot {slotNumber}");

    /// <summary>Runs a flow without awaiting it, on the world's frame context; a failure is logged.</summary>
    protected void Detached(Func<Task> start, string what) => World.RunOnContext(() => StoryTask.RunDetached(start, what));

    protected SaveSlotSettings Settings => Store?.Settings ?? new SaveSlotSettings();

    /// <summary>The save flow: confirm an overwrite, save with input blocked, bind the slot, then click its tile.</summary>
    protected virtual async Task SaveToSlotAsync(int slotNumber)
    {
        var store = RequireStore();
        var slotId = Settings.SlotIdOf(slotNumber);
        if (store.SlotStore.Exists(slotId) && !await Confirm(OverwriteQuestion)) return;
        var clickThrough = StoryScreens.Of(World).TryGet<ClickThroughScreenBase>();
        clickThrough?.Show(null, false);
        try { await store.SaveGame(slotId); }
        finally { clickThrough?.HideScreen(); }
        var state = await store.SlotStore.Load(slotId);
        saveGrid?.BindSlot(slotNumber, state);
        loadGrid?.BindSlot(slotNumber, state);
        saveGrid?.TileOf(slotNumber)?.PerformClick();
    }

    /// <summary>The load flow: a slot that holds nothing loadable leaves the screen as it is.</summary>
    protected virtual async Task LoadAsync(string slotId)
    {
        var store = RequireStore();
        if (await store.SlotStore.Load(slotId) is null)
        {
            if (!store.SlotStore.IsDamaged(slotId)) Log.Error($"Save slot \"{slotId}\" holds no saved game to load.");
            return;
        }
        Hide();
        var title = StoryScreens.Of(World).TryGet<TitleScreen>();
        if (title is { IsShown: true })
        {
            title.Hide();
            title.Object.Activate(false);
        }
        await store.LoadGame(slotId);
    }

    /// <summary>The delete flow: on yes the slot is deleted and shown empty.</summary>
    protected virtual async Task DeleteAsync(int slotNumber, bool quick)
    {
        var store = RequireStore();
        if (!await Confirm(DeleteQuestion)) return;
        await store.SlotStore.Delete(quick ? Settings.QuickSlotIdOf(slotNumber) : Settings.SlotIdOf(slotNumber));
        if (quick)
        {
            quickLoadGrid?.BindSlot(slotNumber, null);
            return;
        }
        saveGrid?.BindSlot(slotNumber, null);
        loadGrid?.BindSlot(slotNumber, null);
    }

    /// <summary>Asks the confirmation dialog; without one nothing is confirmed.</summary>
    protected async Task<bool> Confirm(string question)
    {
        var dialog = StoryScreens.Of(World).TryGet<ConfirmationDialog>();
        if (dialog is null)
        {
            Log.Error($"No confirmation dialog is loaded to ask \"{question}\"; the answer is no.");
            return false;
        }
        return await dialog.Confirm(question);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Store = World.Service<GameStateStore>();
        if (Store is { } store)
        {
            store.CaptureThumbnail ??= new StageCapture(World).Capture;
            foreach (var grid in new[] { saveGrid, loadGrid })
                if (grid is not null) grid.DamageOf = n => store.SlotStore.DamageOf(Settings.SlotIdOf(n));
            if (quickLoadGrid is not null) quickLoadGrid.DamageOf = n => store.SlotStore.DamageOf(Settings.QuickSlotIdOf(n));
        }
        saveGrid?.Initialize(Settings.SlotLimit, SaveToSlot, DeleteFromSlot, n => LoadState(Settings.SlotIdOf(n)));
        loadGrid?.Initialize(Settings.SlotLimit, LoadFromSlot, DeleteFromSlot, n => LoadState(Settings.SlotIdOf(n)));
        quickLoadGrid?.Initialize(Settings.QuickSlotLimit, LoadFromQuickSlot, DeleteFromQuickSlot, n => LoadState(Settings.QuickSlotIdOf(n)));
        subscribedClose = closeButton;
        subscribedClose?.Clicked.Subscribe(Hide);
        ApplyMode();
    }

    protected override void OnDestroyed() => subscribedClose?.Clicked.Unsubscribe(Hide);

    protected override void OnShownChanged(bool shown)
    {
        if (shown) GridOf(mode)?.Refresh();
    }

    private PagedGrid? GridOf(SaveLoadMode shown) => shown switch
    {
        SaveLoadMode.Save => saveGrid,
        SaveLoadMode.Load => loadGrid,
        _ => quickLoadGrid,
    };

    private void ApplyMode()
    {
        foreach (var grid in new[] { saveGrid, loadGrid, quickLoadGrid })
            grid?.Object.Activate(grid == GridOf(mode));
        if (modeText is not null) modeText.Text = mode switch { SaveLoadMode.Save => "Save", SaveLoadMode.Load => "Load", _ => "Quick load" };
    }

    private Task<SavedGame?> LoadState(string slotId) => Store?.SlotStore.Load(slotId) ?? Task.FromResult<SavedGame?>(null);

    private GameStateStore RequireStore()
        => Store ?? throw new InvalidOperationException("The save-load screen needs the story engine's state store.");
}
