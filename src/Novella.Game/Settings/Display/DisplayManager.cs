/*
 * Keeps two toggles, the window and a stored preference in step, with 1 stored for windowed and 0
 * for full screen. Creation sets the toggles from the preference or the launch mode, and the click
 * handlers change the window and then store the choice.
 */
using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Game.Settings.Display;

/// <summary>Switches between a full-screen window at the largest listed size and a window, and stores the choice.</summary>
public sealed class DisplayManager : SceneComponent
{
    public const string WindowModeKey = "windowMode";

    /// <summary>Index 0 the full-screen toggle, index 1 the windowed toggle.</summary>
    public List<UiToggle?> windowModeToggles = new();

    protected override void OnCreated() => LoadWindowToggles();

    public void LoadWindowToggles()
    {
        var stored = World.Prefs.ReadInt(WindowModeKey);
        var screen = DisplayScreen.Of(World);
        // With 0 stored and a windowed launch, ModeValueOf gives 1, so the two differ and this
        // branch is taken.
        if (screen.LaunchMode is { } launched && ModeValueOf(launched) != stored)
        {
            // The launch overrode the stored mode (--windowed): show the mode the window is in, store nothing.
            var windowed = launched == DisplayMode.Windowed;
            // Setting without notification keeps the toggles' listeners from treating this as a
            // player's choice and storing it.
            ToggleAt(0).SetWithoutNotify(!windowed);
            ToggleAt(1).SetWithoutNotify(windowed);
            return;
        }
        // A stored value other than 0 or 1 leaves both toggles as they are.
        switch (stored)
        {
            case 1:
                ToggleAt(0).Checked = false;
                ToggleAt(1).Checked = true;
                break;
            case 0:
                ToggleAt(0).Checked = true;
                ToggleAt(1).Checked = false;
                break;
        }
    }

    public void WindowModeClicked(bool isChecked)
    {
        // Being switched off is ignored; only the toggle that is switched on acts.
        if (!isChecked) return;
        DisplayScreen.Of(World).Mode = DisplayMode.Windowed;
        World.Prefs.WriteInt(WindowModeKey, 1);
        Log.Info("windowed");
    }

    public void FullModeClicked(bool isChecked)
    {
        if (!isChecked) return;
        var screen = DisplayScreen.Of(World);
        var sizes = screen.Sizes;
        // Thrown before the window or the preference has changed.
        if (sizes.Count == 0) throw new InvalidOperationException("DisplayManager: the display lists no sizes for full screen.");
        // Takes the last entry, so the list must end with the largest size.
        var largest = sizes[^1];
        screen.Apply(largest.Width, largest.Height, DisplayMode.BorderlessFullScreen);
        World.Prefs.WriteInt(WindowModeKey, 0);
        Log.Info("fullscreen");
    }

    private static int ModeValueOf(DisplayMode mode) => mode == DisplayMode.Windowed ? 1 : 0;

    private UiToggle ToggleAt(int index)
        => index < windowModeToggles.Count && windowModeToggles[index] is { } toggle
            ? toggle
            : throw new InvalidOperationException($"DisplayManager on \"{Object.Path}\" has no window-mode toggle {index}.");
}
