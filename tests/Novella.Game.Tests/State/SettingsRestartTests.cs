/*
 * Checks how settings of the shipped game behave across launches, using a GameKit. One test clicks
 * a toggle, restarts the kit and reads the setting back from both the player and the toggle. The
 * other imposes a display mode for one launch and checks that the stored preference is left alone.
 */
using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Playback;
using Novella.Story.Screens;
using Novella.TestKit;

namespace Novella.Game.Tests.State;

public sealed class SettingsRestartTests
{
    /// <summary>
    /// Inactive objects are searched too, since the settings screen may be hidden; Single fails on
    /// a missing or repeated name.
    /// </summary>
    private static UiToggle Toggle(SceneWorld world, string name)
        => world.FindAllOfType<UiToggle>(includeInactive: true).Single(t => t.Object.Name == name);

    [Fact]
    public void SkipUnreadTextTooSurvivesARestart()
    {
        using var kit = new GameKit();
        kit.Tick(10);
        StoryScreens.Of(kit.World).Get("SettingsUI")!.Show();
        kit.Tick(30);
        kit.Click("SkipMode");
        Assert.Equal(StorySkipMode.All, kit.Story.Get<StoryPlayer>().SkipScope);

        kit.Restart();
        kit.Tick(10);

        Assert.Equal(StorySkipMode.All, kit.Story.Get<StoryPlayer>().SkipScope);
        Assert.True(Toggle(kit.World, "SkipMode").Checked);
    }

    [Theory]
    [InlineData(null, false, true)]
    [InlineData(0, false, true)]
    [InlineData(1, false, true)]
    public void ALaunchWithWindowedShowsWindowedAndStoresNothing(int? stored, bool full, bool windowed)
    {
        // The kit stays unopened so that the preference and the launch mode are in place before
        // the scenes start.
        using var kit = new GameKit(open: false);
        if (stored is { } v) kit.World.Prefs.WriteInt("windowMode", v);
        // As the host does for --windowed.
        DisplayScreen.Of(kit.World).LaunchMode = DisplayMode.Windowed;
        kit.Open();
        kit.Tick(10);

        Assert.Equal((full, windowed), (Toggle(kit.World, "FullScreen").Checked, Toggle(kit.World, "Windowed").Checked));
        // An absent key must stay absent, not be written as 0; the next line alone could not tell
        // the two apart.
        Assert.Equal(stored is null, !kit.World.Prefs.Has("windowMode"));
        Assert.Equal(stored ?? 0, kit.World.Prefs.ReadInt("windowMode"));
        Assert.Equal(DisplayMode.Windowed, DisplayScreen.Of(kit.World).Mode);
    }
}
