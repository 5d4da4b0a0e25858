/*
 * Polls the preference every frame, so a change made elsewhere reaches the toggle without an
 * event, and a check mark that disagrees with a stored 0 or 1 is overwritten.
 */
using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Game.Settings.Toggles;

/// <summary>Keeps its toggle showing an integer stored preference: 0 unchecked, 1 checked, other values left alone.</summary>
public sealed class SyncToggle : SceneComponent
{
    public string PlayerPrefName = "";

    protected override void OnFrame()
    {
        if (string.IsNullOrEmpty(PlayerPrefName))
            throw new InvalidOperationException($"SyncToggle on \"{Object.Path}\" has no PlayerPrefName.");
        var toggle = Object.Component<UiToggle>()
            ?? throw new InvalidOperationException($"SyncToggle on \"{Object.Path}\" has no toggle on its object.");
        var shown = CheckedFor(World.Prefs.ReadInt(PlayerPrefName));
        if (shown is { } value) toggle.Checked = value;
    }

    /// <summary>
    /// Null means "do not touch" and differs from false: a stored 2 leaves the check mark alone.
    /// </summary>
    internal static bool? CheckedFor(int stored) => stored switch
    {
        0 => false,
        1 => true,
        _ => null,
    };
}
