/*
 * Covers the link between the two window-mode toggles, the stored "windowMode" preference (0 for
 * full screen, 1 for windowed) and the world's DisplayScreen. When it starts, DisplayManager sets
 * the toggles from the preference; it is the toggles' change events, where bound, that then reach
 * its click handlers and switch the display. Make builds this arrangement with or without those
 * bindings, so loading and switching can be tested apart. The handlers' log messages serve as the
 * record of which ran and in what order.
 */
using Novella.Engine.Media;
using Novella.Engine.Ui;
using Novella.Game.Settings.Display;

namespace Novella.Game.Tests.Settings;

public sealed class DisplayManagerTests : IDisposable
{
    private readonly GameTestWorld t = new();

    public void Dispose() => t.Dispose();

    private DisplayScreen Screen => DisplayScreen.Of(t.World);

    private (DisplayManager Manager, UiToggle Full, UiToggle Windowed) Make(bool full = false, bool windowed = false, bool bound = false, int toggles = 2)
    {
        (DisplayManager, UiToggle, UiToggle) made = default;
        t.Build(s =>
        {
            var settings = s.Object("Settings");
            var fullToggle = s.Child(settings, "FullScreen").Add<UiToggle>();
            var windowToggle = s.Child(settings, "Windowed").Add<UiToggle>();
            // The starting states are set silently, so that a handler can run only because of what
            // the manager does later.
            fullToggle.SetWithoutNotify(full);
            windowToggle.SetWithoutNotify(windowed);
            // Taking fewer than two leaves the list short, which gives the missing-toggle case.
            var list = new List<UiToggle?> { fullToggle, windowToggle }.Take(toggles).ToList();
            var manager = new DisplayManager { windowModeToggles = list };
            if (bound)
            {
                // The events are bound before the manager is added, so toggles it changes while
                // loading already call back into it.
                fullToggle.Changed.Bind(manager, nameof(DisplayManager.FullModeClicked));
                windowToggle.Changed.Bind(manager, nameof(DisplayManager.WindowModeClicked));
            }
            // On its own object after the toggles, as on the settings screen.
            s.Object("Display").Add(manager);
            made = (manager, fullToggle, windowToggle);
        });
        return made;
    }

    /// <summary>
    /// A missing preference counts as 0. Values other than 0 and 1 leave both toggles off instead
    /// of falling back to a mode.
    /// </summary>
    [Theory]
    [InlineData(null, true, false)]
    [InlineData(0, true, false)]
    [InlineData(1, false, true)]
    [InlineData(2, false, false)]
    [InlineData(-3, false, false)]
    public void TogglesAreSetFromTheStoredModeAndNothingIsWritten(int? stored, bool full, bool windowed)
    {
        if (stored is { } v) t.World.Prefs.WriteInt("windowMode", v);
        var (_, fullToggle, windowToggle) = Make();
        Assert.Equal(full, fullToggle.Checked);
        Assert.Equal(windowed, windowToggle.Checked);
        // If the key was absent before, it must still be absent afterwards: showing the default
        // does not store it.
        Assert.Equal(stored is null, !t.World.Prefs.Has("windowMode"));
        Assert.Empty(t.Infos);
    }

    /// <summary>
    /// A toggle raises its event only when its state changes. In the first row, stored 1 turns full
    /// off, which the handler ignores, and then windowed on, which logs "windowed". In the last row
    /// both toggles already match, so no handler runs and the display keeps the windowed mode it
    /// had.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, new[] { "windowed" }, DisplayMode.Windowed)]
    [InlineData(0, false, true, new[] { "fullscreen" }, DisplayMode.BorderlessFullScreen)]
    [InlineData(0, false, false, new[] { "fullscreen" }, DisplayMode.BorderlessFullScreen)]
    [InlineData(1, false, true, new string[0], DisplayMode.Windowed)]
    public void BoundTogglesSwitchTheDisplayInTheHandlersOrder(int stored, bool full, bool windowed, string[] logged, DisplayMode mode)
    {
        t.World.Prefs.WriteInt("windowMode", stored);
        Make(full, windowed, bound: true);
        Assert.Equal(logged, t.Infos);
        Assert.Equal(mode, Screen.Mode);
        Assert.Equal(stored, t.World.Prefs.ReadInt("windowMode"));
    }

    [Fact]
    public void WindowedKeepsTheSizeAndFullScreenTakesTheLastListedSize()
    {
        var (manager, _, _) = Make();
        Screen.Apply(1280, 720, DisplayMode.Windowed);
        manager.FullModeClicked(true);
        // The size comes from the end of the display's size list, not from the 1280 by 720 in use
        // before.
        Assert.Equal((1920, 1080, DisplayMode.BorderlessFullScreen), (Screen.Width, Screen.Height, Screen.Mode));
        Assert.Equal(0, t.World.Prefs.ReadInt("windowMode"));

        manager.WindowModeClicked(true);
        // The second call runs in full although the mode is already windowed, hence two "windowed"
        // messages. The size stays at 1920 by 1080, as the earlier window size is not remembered.
        manager.WindowModeClicked(true);
        Assert.Equal((1920, 1080, DisplayMode.Windowed), (Screen.Width, Screen.Height, Screen.Mode));
        Assert.Equal(1, t.World.Prefs.ReadInt("windowMode"));
        Assert.Equal(new[] { "fullscreen", "windowed", "windowed" }, t.Infos);
    }

    [Fact]
    public void UncheckingDoesNothing()
    {
        var (manager, _, _) = Make();
        Screen.Apply(1280, 720, DisplayMode.Windowed);
        manager.FullModeClicked(false);
        manager.WindowModeClicked(false);
        Assert.Equal((1280, 720, DisplayMode.Windowed), (Screen.Width, Screen.Height, Screen.Mode));
        Assert.False(t.World.Prefs.Has("windowMode"));
        Assert.Empty(t.Infos);
    }

    [Fact]
    public void WithNoListedSizeFullScreenFailsAndChangesNothing()
    {
        var (manager, _, _) = Make();
        ((HeadlessDisplay)Screen.Backend).Sizes = Array.Empty<DisplaySize>();
        // The size is looked up before anything else happens, so the exception leaves the mode,
        // the preference and the log untouched.
        Assert.Throws<InvalidOperationException>(() => manager.FullModeClicked(true));
        Assert.Equal(DisplayMode.Windowed, Screen.Mode);
        Assert.False(t.World.Prefs.Has("windowMode"));
        Assert.Empty(t.Infos);
    }

    [Fact]
    public void AMissingToggleStopsLoadingAfterTheOnesBeforeIt()
    {
        t.World.Prefs.WriteInt("windowMode", 1);
        // Stored mode 1 turns the first toggle off before the missing second one is reached, so
        // the work done up to the error stays in place.
        var (_, fullToggle, _) = Make(full: true, toggles: 1);
        Assert.False(fullToggle.Checked);
        Assert.Single(t.Errors, e => e.Contains("has no window-mode toggle 1"));
    }

    [Fact]
    public void TheChosenModeIsAppliedAgainAfterARestart()
    {
        var (manager, _, _) = Make(bound: true);
        // With nothing stored, loading turns the full-screen toggle on, and its bound handler
        // switches the display.
        Assert.Equal(DisplayMode.BorderlessFullScreen, Screen.Mode);
        manager.WindowModeClicked(true);
        t.Tick();

        t.Restart();
        // Drops the messages of the first run, so that the last check sees only what the restarted
        // game logs.
        t.Logged.Clear();
        // Puts the display in the opposite mode, so that ending up windowed can only come from the
        // stored choice.
        DisplayScreen.Of(t.World).Mode = DisplayMode.BorderlessFullScreen;
        var (_, fullToggle, windowToggle) = Make(bound: true);
        Assert.Equal((false, true), (fullToggle.Checked, windowToggle.Checked));
        Assert.Equal(DisplayMode.Windowed, Screen.Mode);
        Assert.Equal(new[] { "windowed" }, t.Infos);
    }
}
