using System.Globalization;
using System.Numerics;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Playback;
using Novella.Story.Screens;
using Novella.Story.Services;
using Novella.Story.State;

namespace Novella.Game.SaveLoad;

/// <summary>
/// The save-load panel on "SaveLoadUI": a tile click selects a slot, and the panel shows its date and name and
/// offers Save, Load, Rename and Delete for it. Buttons act only on a selected slot that the shown page holds.
/// </summary>
public sealed class SaveSlotManager : SceneComponent
{
    public const string ConfirmLoseProgress = "Are you sure you want to load? All unsaved progress will be lost.";
    public const string EmptySlotText = "Empty slot";
    public const string DamagedSlotText = "Damaged save";
    public const string DamagedSlotDetail = "This save cannot be loaded.";

    // Grid
    public SaveSlotGrid? saveGrid;
    public SaveSlotGrid? loadGrid;

    // UI
    public UiText? text;
    public UiInputField? ID;
    public UiButton? LoadButton;
    public UiButton? SaveButton;
    public UiButton? deleteButton;
    public UiButton? renameButton;
    public CancellableUIStack? cancellableUIStack;

    /// <summary>Where the name field goes for a slot with a save and for an empty one (canvas units; unset: it stays).</summary>
    public Vector2? namePositionWithSave;
    public Vector2? namePositionEmpty;

    // Components
    public SaveLoadNavigation? saveLoadNavigation;

    private ConfirmationDialog? confirmationUI;
    private StoryPlayer? scriptPlayer;
    private SaveLoadScreen? saveLoadUI;
    private SaveSlotStore? slotStore;
    private SaveSlotSettings? slotSettings;
    private SlotNames? names;
    private int selectedSlot = -1;
    private IReadOnlyList<SaveSlotTile>? slots;
    private bool initialized;
    private bool listening;

    /// <summary>The selected slot number (−1 before the first selection).</summary>
    public int SelectedSlot => selectedSlot;

    protected override void OnStarted() => StartRoutine(FindServices(), "FindServices");

    private IEnumerable<RoutineWait?> FindServices()
    {
        yield return FrameRoutine.WaitFor(() => World.Service<StoryServices>()?.IsReady == true);
        var screens = StoryScreens.Of(World);
        confirmationUI = screens.TryGet<ConfirmationDialog>();
        saveLoadUI = screens.TryGet<SaveLoadScreen>();
        var services = StoryServices.Of(World);
        scriptPlayer = services.TryGet<StoryPlayer>();
        var state = services.TryGet<GameStateStore>();
        names = new SlotNames(World.Prefs);
        cancellableUIStack ??= CancellableUIStack.Of(World);
        if (saveLoadUI is null) Log.Error($"SaveSlotManager on \"{Object.Path}\" found no save-load screen.");
        if (state is not null)
        {
            slotStore = state.SlotStore;
            slotSettings = state.Settings;
            slotStore.Deleted += OnSlotDeleted;
        }
        initialized = true;
        if (IsActiveAndEnabled) ListenToScreen(true);
    }

    protected override void OnEnabled() => ListenToScreen(true);

    protected override void OnDisabled() => ListenToScreen(false);

    protected override void OnDestroyed()
    {
        ListenToScreen(false);
        if (slotStore is not null) slotStore.Deleted -= OnSlotDeleted;
    }

    private void ListenToScreen(bool on)
    {
        if (!initialized || saveLoadUI is null || listening == on) return;
        listening = on;
        if (on) saveLoadUI.ShownChanged += HandleSaveLoadUIVisibilityChanged;
        else saveLoadUI.ShownChanged -= HandleSaveLoadUIVisibilityChanged;
    }

    private void HandleSaveLoadUIVisibilityChanged(bool visible)
    {
        if (!visible) return;
        UpdateSlotsArray();
        saveLoadNavigation?.UpdateNavigation();
        UpdateSelectedInfo(selectedSlot);
    }

    private bool QuickMode => saveLoadUI?.Mode == SaveLoadMode.QuickLoad;

    /// <summary>The tiles of the shown page of the grid of the current mode.</summary>
    public void UpdateSlotsArray()
    {
        if (saveLoadUI is null) return;
        var grid = saveLoadUI.Mode switch
        {
            SaveLoadMode.Save => saveGrid,
            SaveLoadMode.Load => loadGrid,
            _ => saveLoadUI.quickLoadGrid as SaveSlotGrid,
        };
        if (grid is not null) slots = grid.Slots;
    }

    /// <summary>Selects the slot and fills the panel; reached by the tiles' "UpdateSelectedInfo" message.</summary>
    public void UpdateSelectedInfo(int selSlot)
    {
        selectedSlot = selSlot;
        var tile = SelectedTile();
        if (tile is null)
        {
            SetActions(save: false, load: false, rename: false, delete: false);
            return;
        }
        Fill(tile.State, tile.IsDamaged);
    }

    /// <summary>Bound to both grids' page changes: refresh the paging buttons and select a free slot of the page.</summary>
    public void OnPageChanged(string page)
    {
        if (saveLoadUI is null) return;
        UpdateSlotsArray();
        var shown = int.Parse(page, NumberStyles.Integer, CultureInfo.InvariantCulture);
        saveLoadNavigation?.UpdateNavigation(shown - 1);
        SelectFreeSlot();
    }

    /// <summary>Clicks the first empty tile of the page (a damaged one is not empty), else the last one.</summary>
    public void SelectFreeSlot()
    {
        if (slots is not { Count: > 0 }) return;
        (slots.FirstOrDefault(tile => tile.State is null && !tile.IsDamaged) ?? slots[^1]).ClickedSlot();
    }

    /// <summary>The Save button: saves into the selected slot (the screen asks before overwriting).</summary>
    public void SaveSelectedSlot()
    {
        if (saveLoadUI is null || QuickMode || SelectedTile() is null) return;
        saveLoadUI.SaveToSlot(selectedSlot);
        UpdateSelectedInfo(selectedSlot);
    }

    /// <summary>The Load button: during play it asks first, then empties the cancel stack and loads the selected slot.</summary>
    public void LoadSelectedSlotAsync() => World.RunOnContext(() => StoryTask.RunDetached(LoadSelectedSlot, $"Loading save slot {selectedSlot}"));

    private async Task LoadSelectedSlot()
    {
        if (saveLoadUI is null || SelectedTile() is not { State: not null }) return;
        if (scriptPlayer is { IsPlaying: true })
        {
            if (confirmationUI is null)
            {
                Log.Error($"No confirmation dialog is loaded to ask \"{ConfirmLoseProgress}\"; nothing is loaded.");
                return;
            }
            if (!await confirmationUI.Confirm(ConfirmLoseProgress)) return;
        }
        cancellableUIStack?.Clear();
        if (QuickMode) saveLoadUI.LoadFromQuickSlot(selectedSlot);
        else saveLoadUI.LoadFromSlot(selectedSlot);
    }

    /// <summary>The name field's submit: names the selected slot when it holds a save on the shown page.</summary>
    public void RenameSlot(string newName)
    {
        if (!QuickMode && SelectedTile() is { State: not null }) names?.Store(selectedSlot, newName ?? "");
        UpdateSelectedInfo(selectedSlot);
    }

    /// <summary>The Delete button: hands the selected slot (a save or a damaged file) to the delete handler of its tile on the shown page.</summary>
    public void DeleteSlot()
    {
        if (QuickMode || SelectedTile() is not { } tile || (tile.State is null && !tile.IsDamaged)) return;
        tile.onDeleteClicked?.Invoke(selectedSlot);
    }

    /// <summary>
    /// The store deleted a slot: its name goes. When it is the selected slot of the shown page, the slot is selected
    /// again at the end of the frame, once the screen has bound its tile as empty, so panel and preview show it empty.
    /// </summary>
    private void OnSlotDeleted(string slotId)
    {
        if (slotSettings is null) return;
        for (var n = 1; n <= slotSettings.SlotLimit; n++)
        {
            if (slotSettings.SlotIdOf(n) != slotId) continue;
            names?.Remove(n);
            if (n == selectedSlot && !QuickMode && SelectedTile() is not null) World.AtEndOfFrame(() => ReselectEmptied(n));
            return;
        }
    }

    private void ReselectEmptied(int slotNumber)
    {
        if (IsDestroyed || selectedSlot != slotNumber || QuickMode) return;
        if (SelectedTile() is { State: null } tile) tile.ClickedSlot();
    }

    private SaveSlotTile? SelectedTile() => slots?.FirstOrDefault(tile => tile.SlotNumber == selectedSlot && !tile.IsDestroyed);

    /// <summary>A damaged slot shows as such and offers only Delete and Save (which asks before replacing it).</summary>
    private void Fill(SavedGame? state, bool damaged)
    {
        var saved = state is not null;
        if (text is not null) text.Text = saved ? state!.SavedAt.ToString("F", CultureInfo.CurrentCulture) : damaged ? DamagedSlotDetail : "";
        if (ID is not null)
        {
            ID.Text = damaged ? DamagedSlotText : !saved ? EmptySlotText : QuickMode ? "" : names?.NameOf(selectedSlot) ?? "";
            if ((saved || damaged ? namePositionWithSave : namePositionEmpty) is { } position) ID.Transform.Position = position;
        }
        var titleShown = StoryScreens.Of(World).TryGet<TitleScreen>() is { IsShown: true };
        var quick = QuickMode;
        SetActions(save: !quick && !titleShown, load: saved && selectedSlot != 0, rename: saved && !quick, delete: (saved || damaged) && !quick);
    }

    private void SetActions(bool save, bool load, bool rename, bool delete)
    {
        if (SaveButton is not null) SaveButton.Interactable = save;
        if (LoadButton is not null) LoadButton.Interactable = load;
        if (renameButton is not null) renameButton.Interactable = rename;
        if (deleteButton is not null) deleteButton.Interactable = delete;
    }
}
