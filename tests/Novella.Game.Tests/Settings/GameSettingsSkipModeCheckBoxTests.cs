/*
 * Tests the settings check box that chooses whether skipping passes all lines or only seen ones.
 * At start the box copies the StoryPlayer's SkipScope into its toggle, and from then on changes of
 * the toggle set the scope through SkipChecked. Make binds that event before adding the box, so
 * the start-up write is covered too.
 */
using Novella.Engine.Ui;
using Novella.Game.Settings.Toggles;
using Novella.Story.Playback;

namespace Novella.Game.Tests.Settings;

public sealed class GameSettingsSkipModeCheckBoxTests
{
    private static (GameSettingsSkipModeCheckBox Box, UiToggle Toggle) Make(GameTestWorld t, bool designed = false)
    {
        GameSettingsSkipModeCheckBox box = null!;
        UiToggle toggle = null!;
        t.Build(s =>
        {
            var obj = s.Object("SkipMode");
            toggle = obj.Add<UiToggle>();
            toggle.SetWithoutNotify(designed);
            box = new GameSettingsSkipModeCheckBox();
            toggle.Changed.Bind(box, nameof(GameSettingsSkipModeCheckBox.SkipChecked));
            obj.Add(box);
        });
        return (box, toggle);
    }

    /// <summary>
    /// The designed state is the opposite of the expected one in both rows, so a pass proves that
    /// the player's scope overrode it.
    /// </summary>
    [Theory]
    [InlineData(StorySkipMode.All, false, true)]
    [InlineData(StorySkipMode.SeenOnly, true, false)]
    public void TheToggleIsCreatedShowingTheSkipScope(StorySkipMode scope, bool designed, bool expected)
    {
        using var t = new GameTestWorld(story: GameTestWorld.GameStory());
        var player = t.Story.Get<StoryPlayer>();
        player.SkipScope = scope;
        var (box, toggle) = Make(t, designed);
        Assert.Equal(expected, toggle.Checked);
        Assert.Same(player, box.player);
        Assert.Same(toggle, box.UIComponent);
        // Showing the scope must not alter it, even though the toggle is already bound to
        // SkipChecked.
        Assert.Equal(scope, player.SkipScope);
    }

    [Fact]
    public void FlippingTheToggleSetsWhichLinesSkippingPasses()
    {
        using var t = new GameTestWorld(story: GameTestWorld.GameStory());
        var player = t.Story.Get<StoryPlayer>();
        var (_, toggle) = Make(t);
        toggle.Checked = true;
        Assert.Equal(StorySkipMode.All, player.SkipScope);
        // The toggle only selects what skipping would pass; it does not start skipping.
        Assert.False(player.IsSkipping);
        toggle.Checked = false;
        Assert.Equal(StorySkipMode.SeenOnly, player.SkipScope);
    }

    [Fact]
    public void WithoutAScriptPlayerTheToggleKeepsItsStateAndDoesNothing()
    {
        // A world built without a story has no StoryPlayer to find.
        using var t = new GameTestWorld();
        var (box, toggle) = Make(t, designed: true);
        Assert.True(toggle.Checked);
        Assert.Single(t.Errors, e => e.Contains("no script player"));
        toggle.Checked = false;
        box.SkipChecked(true);
        // The one error dates from the start. Neither the toggle's event nor the direct call
        // reports the missing player again.
        Assert.Single(t.Errors);
    }
}
