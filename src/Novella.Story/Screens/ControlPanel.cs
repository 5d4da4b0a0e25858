/*
 * Connects the panel's buttons and function keys to the services and screens that do the work.
 * OnCreated looks up the player and the state store, subscribes Show to the store's reset and
 * restore events, and binds each button to its public method through Listen, which records the
 * subscription for OnDestroyed to undo. OnFrame polls the function keys and calls the same
 * methods, so a key and its button act alike. Other screens are looked up at the moment of use,
 * and a missing one is logged or worked around. The interfaceHidden flag pairs HideInterface with
 * ShowInterface, and leaving for the title clears it.
 */
using Novella.Engine.Input;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Input;
using Novella.Story.Playback;
using Novella.Story.Services;
using Novella.Story.State;

namespace Novella.Story.Screens;

/// <summary>
/// The in-game control panel: auto-play, skip, save, load, quick save, quick load, backlog, settings and hide
/// interface, each a button and a key (A, hold Ctrl, F2, F3, F5, F9, L, F4, H). Shown when a game starts or is
/// loaded, hidden while the title screen is shown. Hiding the interface hides the panel and the text printers and
/// shows the click-through screen, whose click brings them back.
/// </summary>
public class ControlPanel : StoryScreen
{
    public UiButton? autoPlayButton;
    public UiButton? skipButton;
    public UiButton? saveButton;
    public UiButton? loadButton;
    public UiButton? quickSaveButton;
    public UiButton? quickLoadButton;
    public UiButton? backlogButton;
    public UiButton? settingsButton;
    public UiButton? hideInterfaceButton;

    /// <summary>The name of the settings screen the settings button shows.</summary>
    public string settingsScreenName = "SettingsUI";

    /// <summary>
    /// Keeps the event beside its handler, so unsubscribing still reaches the right event if a
    /// public button field is reassigned later.
    /// </summary>
    private readonly List<(SceneEvent Event, Action Handler)> subscriptions = new();
    private StoryServices? services;
    /// <summary>
    /// Stays null when the service is not found in OnCreated; the toggles then do nothing, as quick
    /// save and quick load do without the store.
    /// </summary>
    private StoryPlayer? player;
    private GameStateStore? store;
    private bool interfaceHidden;

    /// <summary>True while the player has hidden the interface.</summary>
    public bool InterfaceHidden => interfaceHidden;

    public void ToggleAutoPlay()
    {
        if (player is not null) player.IsAutoPlaying = !player.IsAutoPlaying;
    }

    public void ToggleSkip()
    {
        if (player is not null) player.IsSkipping = !player.IsSkipping;
    }

    public void OpenSave() => OpenSaveLoad(SaveLoadMode.Save);

    public void OpenLoad() => OpenSaveLoad(SaveLoadMode.Load);

    /// <summary>Quick saves; when every quick slot is damaged it asks before replacing one.</summary>
    public void QuickSave()
    {
        if (store is not null) StoryTask.RunDetached(QuickSaveAsked(store), "Quick save");
    }

    /// <summary>
    /// Three outcomes: a readable or empty target is quick saved at once, a damaged one is replaced
    /// only after a yes, and a no writes nothing.
    /// </summary>
    private async Task QuickSaveAsked(GameStateStore state)
    {
        var target = await state.QuickSaveTarget();
        if (!state.SlotStore.IsDamaged(target))
        {
            await state.QuickSave();
            return;
        }
        // With no dialog to ask, the quick save goes ahead rather than being dropped.
        var dialog = StoryScreens.Of(World).TryGet<ConfirmationDialog>();
        if (dialog is null)
        {
            await state.QuickSave();
            return;
        }
        // Saves to the very slot that was checked and asked about, instead of having QuickSave
        // pick a target again after the wait.
        if (await dialog.Confirm(SaveLoadScreenBase.OverwriteQuestion)) await state.SaveGame(target);
    }

    public void QuickLoad()
    {
        if (store is not null) StoryTask.RunDetached(store.QuickLoad(), "Quick load");
    }

    public void OpenBacklog()
    {
        var backlog = StoryScreens.Of(World).TryGet<BacklogScreenBase>();
        if (backlog is null) Log.Error("No backlog screen is loaded for the backlog button.");
        else backlog.Show();
    }

    public void OpenSettings()
    {
        var settings = StoryScreens.Of(World).Get(settingsScreenName);
        if (settings is null) Log.Error($"No screen named \"{settingsScreenName}\" is loaded for the settings button.");
        else settings.Show();
    }

    /// <summary>Hides the panel and the printers and shows the click-through screen that brings them back.</summary>
    public void HideInterface()
    {
        // Acts only on a shown panel, so a second call, or the toggle input while the panel is
        // hidden, changes nothing.
        if (interfaceHidden || !IsShown) return;
        var clickThrough = StoryScreens.Of(World).TryGet<ClickThroughScreenBase>();
        // Checked before anything is hidden, since the click-through screen holds the callback
        // that restores the interface.
        if (clickThrough is null)
        {
            Log.Error("No click-through screen is loaded to bring the interface back; the interface stays.");
            return;
        }
        interfaceHidden = true;
        SetPrintersVisible(false);
        Hide();
        clickThrough.Show(ShowInterface, true);
    }

    /// <summary>Brings back what <see cref="HideInterface"/> hid.</summary>
    public void ShowInterface()
    {
        if (!interfaceHidden) return;
        interfaceHidden = false;
        SetPrintersVisible(true);
        Show();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        services = World.Service<StoryServices>();
        player = services?.TryGet<StoryPlayer>();
        store = services?.TryGet<GameStateStore>();
        if (store is not null)
        {
            store.StateReset += Show;
            store.StateRestored += Show;
        }
        Bind(autoPlayButton, ToggleAutoPlay);
        Bind(skipButton, ToggleSkip);
        Bind(saveButton, OpenSave);
        Bind(loadButton, OpenLoad);
        Bind(quickSaveButton, QuickSave);
        Bind(quickLoadButton, QuickLoad);
        Bind(backlogButton, OpenBacklog);
        Bind(settingsButton, OpenSettings);
        Bind(hideInterfaceButton, HideInterface);
        // The hide key arrives through the story input channel, so OnFrame does not poll it.
        if (services?.TryGet<StoryInput>() is { } input) Listen(input.ToggleUiChannel.Started, HideInterface);
    }

    protected override void OnFrame()
    {
        // Runs before the input checks, so the panel leaves for the title even while story input
        // is blocked.
        if (IsShown && StoryScreens.Of(World).TryGet<TitleScreen>() is { IsShown: true })
        {
            LeaveForTitle();
            return;
        }
        // Keys are ignored while input is blocked, as during a confirmation, or while a text field
        // has the focus. The else-if chain allows one action per frame: F2 and F3 pressed together
        // only open the save screen.
        if (!IsShown || StoryInputBlock.Of(World).IsBlocked || UiFocus.Of(World).Selected is UiInputField) return;
        var keys = World.Input;
        if (keys.KeyPressedThisFrame(Key.F2)) OpenSave();
        else if (keys.KeyPressedThisFrame(Key.F3)) OpenLoad();
        else if (keys.KeyPressedThisFrame(Key.F4)) OpenSettings();
        else if (keys.KeyPressedThisFrame(Key.F5)) QuickSave();
        else if (keys.KeyPressedThisFrame(Key.F9)) QuickLoad();
    }

    protected override void OnDestroyed()
    {
        foreach (var (sceneEvent, handler) in subscriptions) sceneEvent.Unsubscribe(handler);
        subscriptions.Clear();
        if (store is not null)
        {
            store.StateReset -= Show;
            store.StateRestored -= Show;
        }
    }

    private void Bind(UiButton? button, Action handler)
    {
        if (button is not null) Listen(button.Clicked, handler);
    }

    private void Listen(SceneEvent sceneEvent, Action handler)
    {
        sceneEvent.Subscribe(handler);
        subscriptions.Add((sceneEvent, handler));
    }

    private void OpenSaveLoad(SaveLoadMode mode)
    {
        var screen = StoryScreens.Of(World).TryGet<SaveLoadScreenBase>();
        if (screen is null) Log.Error("No save-load screen is loaded for the control panel.");
        else screen.ShowMode(mode);
    }

    /// <summary>
    /// Resets the flag and the printers' alpha as well, so the next game does not start with a
    /// hidden interface.
    /// </summary>
    private void LeaveForTitle()
    {
        interfaceHidden = false;
        SetPrintersVisible(true);
        Hide();
    }

    /// <summary>
    /// Fades through a group's alpha, 1 or 0, and leaves the printers' own shown state untouched.
    /// The group is added on first use; without an engine or printers nothing happens.
    /// </summary>
    private void SetPrintersVisible(bool visible)
    {
        var printers = World.Service<StoryEngine>()?.Stage.Printers;
        if (printers is null) return;
        var group = printers.Component<UiGroup>() ?? printers.Add<UiGroup>();
        group.Alpha = visible ? 1 : 0;
    }
}
