/*
 * Plays a short script with two choices in a StoryTestWorld and checks the menu they form: it
 * holds the script, takes a pick by call or by pointer, comes back from a saved game and goes away
 * on a reset. Each test plays script S and calls Continue twice to get from the text line to the
 * open menu. The script variables then show which way the story went.
 */
using Novella.Engine.Ui;
using Novella.Story.Stage;

namespace Novella.Story.Tests.Stage;

public sealed class ChoiceTests
{
    private static StoryTestWorld World()
    {
        var t = new StoryTestWorld();
        t.Script("S",
            "Where to?",
            "@choice \"The park\" set:route=\"park\"",
            "; a comment between options",
            "@choice \"The cafe\" goto:.Cafe set:'route=\"cafe\"; visits+=1'",
            "@set after=route",
            "@stop",
            "# Cafe",
            "@set cafe=1");
        return t;
    }

    [Fact]
    public void ConsecutiveChoicesMakeOneMenuThatWaitsForAPick()
    {
        using var t = World();
        t.Play("S");
        t.Continue();
        t.Continue();
        var menu = t.Services.Get<ChoiceMenu>();
        Assert.True(menu.IsShown);
        Assert.Equal(new[] { "The park", "The cafe" }, menu.Buttons.Select(b => b.ComponentBelow<UiText>()!.Text));
        // Frames alone must not pass the menu: the player still counts as playing, yet the line
        // after the choices has not run.
        t.Tick(10);
        Assert.True(t.Player.IsPlaying);
        Assert.Null(t.Variables.Read("after"));
    }

    [Fact]
    public void PickingAnOptionWithoutAJumpSetsItsVariableAndGoesOnAfterTheChoices()
    {
        using var t = World();
        t.Play("S");
        t.Continue();
        t.Continue();
        t.Run(() => t.Services.Get<ChoiceMenu>().Pick(0));
        t.Tick(2);
        Assert.Equal("park", t.Variables.Read("after"));
        Assert.Null(t.Variables.Read("cafe"));
        Assert.False(t.Services.Get<ChoiceMenu>().IsShown);
        Assert.False(t.Player.IsPlaying);
    }

    [Fact]
    public void ClickingAnOptionAppliesItsSettingsAndJumps()
    {
        using var t = World();
        t.Play("S");
        t.Continue();
        t.Continue();
        var button = t.Services.Get<ChoiceMenu>().Buttons[1];
        var (topLeft, size) = button.Transform.WorldRect;
        // Press and release are given to separate ticks, so the button sees a whole click at its
        // centre.
        var next = t.World.Input.Next;
        next.PointerPosition = topLeft + size / 2;
        next.MousePressed[0] = next.MouseDown[0] = true;
        t.Tick();
        next.MouseDown[0] = false;
        next.MouseReleased[0] = true;
        t.Tick(3);
        // visits was unset, so "+=1" gives "1"; after is null because the jump skipped its line.
        Assert.Equal(("cafe", "1", "1", null), (t.Variables.Read("route"), t.Variables.Read("visits"), t.Variables.Read("cafe"), t.Variables.Read("after")));
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void AGameSavedWhileTheMenuWaitsLoadsWithEveryOption()
    {
        using var t = World();
        t.Play("S");
        t.Continue();
        t.Continue();
        var store = t.Services.Get<Novella.Story.State.GameStateStore>();
        t.Run(() => Novella.Engine.Scene.StoryTask.RunDetached(store.SaveGame("GameSave1")));
        // The save runs detached, so it needs these frames to finish before the restart.
        t.Tick(2);
        t.Restart();
        t.Run(() => Novella.Engine.Scene.StoryTask.RunDetached(t.Services.Get<Novella.Story.State.GameStateStore>().LoadGame("GameSave1")));
        t.Tick(2);
        Assert.Equal(new[] { "The park", "The cafe" }, t.Services.Get<ChoiceMenu>().Buttons.Select(b => b.ComponentBelow<UiText>()!.Text));
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void AResetWhileTheMenuWaitsRemovesIt()
    {
        using var t = World();
        t.Play("S");
        t.Continue();
        t.Continue();
        t.Run(t.Player.Reset);
        t.Tick(2);
        Assert.False(t.Services.Get<ChoiceMenu>().IsShown);
        Assert.Empty(t.Services.Get<ChoiceMenu>().Buttons);
        Assert.Empty(t.Errors);
    }
}
