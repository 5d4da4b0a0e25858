/*
 * Ties a check box to the story player's SkipScope. On creation the scope decides the check mark,
 * and SkipChecked later writes the choice back. Both reach the player through one caching lookup.
 */
using Novella.Engine.Ui;
using Novella.Story.Playback;
using Novella.Story.Screens;
using Novella.Story.Services;

namespace Novella.Game.Settings.Toggles;

/// <summary>Toggle of which lines skipping passes: checked = every line, unchecked = only lines already read.</summary>
public sealed class GameSettingsSkipModeCheckBox : StoryWidget<UiToggle>
{
    public StoryPlayer? player;

    public UiToggle? checkbox;

    protected override void OnCreated()
    {
        base.OnCreated();
        checkbox = Object.Component<UiToggle>();
        var found = Player();
        if (found is null)
        {
            Log.Error($"GameSettingsSkipModeCheckBox on \"{Object.Path}\": no script player; the toggle keeps its state.");
            return;
        }
        if (checkbox is null) throw new InvalidOperationException($"GameSettingsSkipModeCheckBox on \"{Object.Path}\" has no toggle on its object.");
        // Only SeenOnly shows as unchecked; a scope other than that counts as checked.
        checkbox.Checked = found.SkipScope != StorySkipMode.SeenOnly;
    }

    public void SkipChecked(bool isChecked)
    {
        var found = Player();
        if (found is null) return;
        found.SkipScope = isChecked ? StorySkipMode.All : StorySkipMode.SeenOnly;
    }

    // Looked up when first needed, once the story engine is ready.
    private StoryPlayer? Player()
    {
        // Only a found player is cached. While the services are not ready this returns null, and
        // the next call looks again.
        if (player is not null) return player;
        var services = World.Service<StoryServices>();
        if (services is { IsReady: true }) player = services.TryGet<StoryPlayer>();
        return player;
    }
}
