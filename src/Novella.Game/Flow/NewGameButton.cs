/*
 * Leads from the title into a new game, whether the click comes from the button or from the script
 * command that calls it. Script names and services are fetched at creation, and the flow then runs
 * detached from its caller. The title script's section must finish before the title is hidden, and
 * the state reset comes last, carrying the start script's playback as its callback.
 */
using System.ComponentModel;
using Novella.Engine.Scene;
using Novella.Story.Playback;
using Novella.Story.Screens;
using Novella.Story.Scripts;
using Novella.Story.Services;
using Novella.Story.State;

namespace Novella.Game.Flow;

/// <summary>
/// The title's new-game button. <see cref="Click"/> lets the title script play its "OnNewGame" section, then hides
/// and deactivates "TitleUI", resets the game state and plays the start script.
/// </summary>
public sealed class NewGameButton : StoryButton
{
    public const string NewGameLabel = "OnNewGame";
    public const string TitleObjectName = "TitleUI";

    [Description("Services to exclude from state reset when starting a new game.")]
    public List<string> excludeFromReset = new();

    private string startScriptName = "";
    private string titleScriptName = "";
    private StoryPlayer player = null!;
    private GameStateStore stateManager = null!;
    private ScriptLibrary scriptManager = null!;
    /// <summary>
    /// True from the start-script check until the flow leaves its try block, by success, early
    /// return or exception.
    /// </summary>
    private bool flowRunning;

    protected override void OnCreated()
    {
        base.OnCreated();
        var services = StoryServices.Of(World);
        scriptManager = services.Get<ScriptLibrary>();
        // Both names are read once, and OnStarted and the flow use these copies, so a later change
        // in the library is not noticed here.
        startScriptName = scriptManager.StartScriptName;
        titleScriptName = scriptManager.TitleScriptName;
        player = services.Get<StoryPlayer>();
        stateManager = services.Get<GameStateStore>();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        if (string.IsNullOrEmpty(startScriptName) && UIComponent is not null) UIComponent.Interactable = false;
    }

    /// <summary>Starts a new game; returns at the flow's first wait. A click while an earlier flow runs is ignored.</summary>
    public void Click()
    {
        if (flowRunning) return;
        StoryTask.RunDetached(StartNewGame, "Starting a new game failed");
    }

    private async Task StartNewGame()
    {
        // Checked again although OnStarted disables the button, since Click can also be called
        // from code, which ignores Interactable.
        if (string.IsNullOrEmpty(startScriptName))
        {
            Log.Error("Can't start new game: specify start script name in the settings.");
            return;
        }
        flowRunning = true;
        try
        {
            if (!string.IsNullOrEmpty(titleScriptName)) await PlayNewGameSection();
            var title = FindTitleScreen();
            // The cause is already logged; returning here leaves the game state as it was,
            // although the title section may have played.
            if (title is null) return;
            title.Hide();
            World.FindByName(TitleObjectName)?.Activate(false);
            // The reset is not awaited, so flowRunning clears without waiting for it or for the
            // start script.
            StoryTask.RunDetached(stateManager.ResetAll(excludeFromReset, () => player.PlayFrom(startScriptName, 0, 0, null)),
                "Resetting the game state for a new game failed");
        }
        finally
        {
            flowRunning = false;
        }
    }

    private async Task PlayNewGameSection()
    {
        var script = await scriptManager.Load(titleScriptName);
        // The section is optional: without the script or its label the flow goes straight on to
        // hiding the title.
        if (script is null || !script.HasLabel(NewGameLabel)) return;
        player.Reset();
        await player.PlayFrom(script, 0, 0, NewGameLabel);
        // Holds the flow until the player stops, so the title stays up while its section plays.
        await StoryTask.WhileTrue(() => player.IsPlaying);
    }

    private TitleScreen? FindTitleScreen()
    {
        var titleObject = World.FindByName(TitleObjectName);
        if (titleObject is null)
        {
            Log.Error($"Can't start new game: no active object \"{TitleObjectName}\" to hide.");
            return null;
        }
        var title = titleObject.Component<TitleScreen>();
        if (title is null) Log.Error($"Can't start new game: \"{TitleObjectName}\" has no title screen.");
        return title;
    }
}
