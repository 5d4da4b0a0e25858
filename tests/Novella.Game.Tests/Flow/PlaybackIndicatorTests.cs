/*
 * Checks AutoButtonUpdate, which passes the player's auto-play and skip flags on to indicator
 * images and can switch the Skip button. It acts on a change of a flag from one frame to the next,
 * not on the flag's value, so the image tests set a flag, tick and then read the Enabled states.
 * One test uses the shipped control panel; the others use Build, which makes a small panel whose
 * images start out of step with the flags and returns its parts in an Indicators object.
 */
using Novella.Engine.Ui;
using Novella.Game.Flow;
using Novella.Scenes.Flow;
using Novella.TestKit;

namespace Novella.Game.Tests.Flow;

public sealed class PlaybackIndicatorTests
{
    private sealed class Indicators
    {
        public AutoButtonUpdate Update = null!;
        public List<UiImage> Auto = new();
        public List<UiImage> Skip = new();
        public UiButton SkipButton = null!;
    }

    /// <summary>Two auto-play images (one on, one off as a scene may set them) and one skip image (off): the component's own cases.</summary>
    private static Indicators Build(FlowWorld f, bool autoAtStart = false)
    {
        // Set before the component is made, so that a flag already on counts as its starting state
        // and not as a change.
        f.Player.IsAutoPlaying = autoAtStart;
        var made = new Indicators();
        f.Test.Build(b =>
        {
            var panel = FlowWorld.Canvas(b, "ControlPanel");
            made.Auto.Add(b.Child(panel, "AutoOn").Add<UiImage>());
            var second = b.Child(panel, "AutoOn2").Add<UiImage>();
            // One image on and one off is a pattern the component does not produce, as it gives
            // both the same state. Reading true, false therefore proves that they were not
            // touched.
            second.Enabled = false;
            made.Auto.Add(second);
            var skip = b.Child(panel, "SkipOn").Add<UiImage>();
            skip.Enabled = false;
            made.Skip.Add(skip);
            made.SkipButton = b.Child(panel, "Skip").Add<UiButton>();
            // The fields are filled before Add, so the component has its images and button from
            // the start.
            made.Update = panel.Add(new AutoButtonUpdate { autoToggleImg = made.Auto, skipToggleImg = made.Skip, skipButton = made.SkipButton });
        });
        return made;
    }

    private static bool[] States(List<UiImage> images) => images.Select(i => i.Enabled).ToArray();

    /// <summary>The shipped control panel's indicators (off at start) follow the flags, and its Skip button is switched.</summary>
    [Fact]
    public void TheShippedPanelsIndicatorsFollowTheFlagsAndItsSkipButtonSwitches()
    {
        using var kit = new GameKit(open: false);
        // Opens the panel's scene by its address instead of starting the game from its first
        // scene.
        kit.Open(PlaybackPanelScene.SceneAddress);
        kit.Tick(3);
        var update = kit.World.FindFirstOfType<AutoButtonUpdate>(includeInactive: true)!;
        Assert.Equal(new[] { "AutoIndicator" }, update.autoToggleImg.Select(i => i.Object.Name));
        Assert.Equal(new[] { "SkipIndicator" }, update.skipToggleImg.Select(i => i.Object.Name));
        Assert.Equal(new[] { false }, States(update.autoToggleImg));
        Assert.Equal(new[] { false }, States(update.skipToggleImg));

        kit.Player.IsAutoPlaying = true;
        kit.Tick();
        Assert.Equal(new[] { true }, States(update.autoToggleImg));
        kit.Player.IsAutoPlaying = false;
        kit.Player.IsSkipping = true;
        // Both flags changed before this one frame, and each must reach its own images.
        kit.Tick();
        Assert.Equal(new[] { false }, States(update.autoToggleImg));
        Assert.Equal(new[] { true }, States(update.skipToggleImg));

        kit.World.RunOnContext(() => update.SetSkipEnabled(false));
        Assert.False(update.skipButton!.Interactable);
        // Shows that the button wired to the component is the panel's Skip button and not another
        // one.
        Assert.Equal("Skip", update.skipButton.Object.Name);
        Assert.Empty(kit.Errors);
    }

    [Fact]
    public void TheImagesFollowEachFlagFromItsFirstChange()
    {
        using var f = new FlowWorld();
        var i = Build(f);
        f.Tick(3);
        // Three frames without a change leave the mixed start states, though the flag is off and
        // the first image is on.
        Assert.Equal(new[] { true, false }, States(i.Auto));

        f.Player.IsAutoPlaying = true;
        f.Tick();
        Assert.Equal(new[] { true, true }, States(i.Auto));
        Assert.Equal(new[] { false }, States(i.Skip));

        f.Player.IsAutoPlaying = false;
        f.Player.IsSkipping = true;
        f.Tick();
        Assert.Equal(new[] { false, false }, States(i.Auto));
        Assert.Equal(new[] { true }, States(i.Skip));
    }

    [Fact]
    public void AFlagOnAtCreationLeavesTheImagesUntilItGoesOff()
    {
        using var f = new FlowWorld();
        var i = Build(f, autoAtStart: true);
        f.Tick(3);
        // The flag is on, yet the second image is still off: the value found at creation is not
        // applied.
        Assert.Equal(new[] { true, false }, States(i.Auto));
        f.Player.IsAutoPlaying = false;
        f.Tick();
        // Going off is the first change seen, and it is written to both images.
        Assert.Equal(new[] { false, false }, States(i.Auto));
    }

    [Fact]
    public void AChangeUndoneBetweenTwoFramesIsNotSeen()
    {
        using var f = new FlowWorld();
        var i = Build(f);
        f.Tick();
        f.Player.IsSkipping = true;
        f.Player.IsSkipping = false;
        f.Player.IsAutoPlaying = true;
        f.Player.IsAutoPlaying = false;
        // Each flag is back at its old value before a frame runs, so a comparison made once a
        // frame finds no difference. A reaction to each set would have left the auto images both
        // off.
        f.Tick(2);
        Assert.Equal(new[] { true, false }, States(i.Auto));
        Assert.Equal(new[] { false }, States(i.Skip));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SetSkipEnabledSwitchesTheSkipButton(bool enabled)
    {
        using var f = new FlowWorld();
        var i = Build(f);
        // Starts from the opposite state, so the check cannot pass unless the call changes
        // something. No tick is needed, as the switch takes effect at once.
        i.SkipButton.Interactable = !enabled;
        i.Update.SetSkipEnabled(enabled);
        Assert.Equal(enabled, i.SkipButton.Interactable);
    }
}
