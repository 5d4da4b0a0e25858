/*
 * Carries the voice replay choice between the stored preference, the toggle and the backlog
 * screen. Starting up reads the preference and sends it through SetReplayVoice, the same path a
 * later change takes.
 */
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Settings.Backlog;
using Novella.Story.Screens;

namespace Novella.Game.Settings.Toggles;

/// <summary>Toggle of the backlog's voice replay, stored in the preference "voicereplay" (1 on).</summary>
public sealed class GameSettingsVoiceReplay : SceneComponent
{
    public const string PreferenceKey = "voicereplay";
    public const string BacklogObjectName = "BacklogUI";

    public BacklogScreen? backlogPanel;

    protected override void OnStarted()
    {
        var on = World.Prefs.ReadInt(PreferenceKey) == 1;
        // This also writes the preference back, so a stored 2 reads as off and becomes 0.
        SetReplayVoice(on);
        var toggle = Object.Component<UiToggle>()
            ?? throw new InvalidOperationException($"GameSettingsVoiceReplay on \"{Object.Path}\" has no toggle on its object.");
        toggle.Checked = on;
    }

    public void SetReplayVoice(bool isChecked)
    {
        // An object found by name replaces the cached panel; otherwise the cached one is kept, and
        // the story screens are asked only when there is none.
        var found = World.FindByName(BacklogObjectName);
        if (found is not null) backlogPanel = found.Component<BacklogScreen>();
        else backlogPanel ??= FromScreens();
        if (backlogPanel is not null) backlogPanel.SetReplayVoice(isChecked);
        else Log.Error($"GameSettingsVoiceReplay on \"{Object.Path}\": no backlog screen found; voice replay is stored only.");
        World.Prefs.WriteInt(PreferenceKey, isChecked ? 1 : 0);
    }

    private BacklogScreen? FromScreens()
    {
        var screens = World.Service<StoryScreens>();
        return screens?.Get(BacklogObjectName) as BacklogScreen ?? screens?.TryGet<BacklogScreen>();
    }
}
