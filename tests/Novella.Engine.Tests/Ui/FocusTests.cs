/*
 * Tests how the keyboard moves the focus between widgets and activates the focused one. UiFixture
 * places widgets and sends keys, and UiFocus.Selected shows the result after each key. Tab steps
 * through the reachable widgets and arrows go by position, while Enter and Space activate.
 * Disabled, covered and inactive widgets cannot hold the focus, and a focus gained by mouse leaves
 * the keys to the game.
 */
using Novella.Engine.Input;
using Novella.Engine.Ui;

namespace Novella.Engine.Tests.Ui;

public sealed class FocusTests
{
    [Fact]
    public void TabArrowsAndEnterDriveTheFocusedButton()
    {
        using var ui = new UiFixture();
        var topLeft = ui.Button("topLeft", 0, 0);
        var topRight = ui.Button("topRight", 1000, 0);
        var below = ui.Button("below", 0, 500);
        var disabled = ui.Button("disabled", 1000, 500);
        disabled.Interactable = false;
        var clicks = new List<string>();
        // The loop variable is new on each pass, so each handler logs its own button's name.
        foreach (var b in new[] { topLeft, topRight, below, disabled })
            b.Clicked.Subscribe(() => clicks.Add(b.Object.Name));
        var focus = UiFocus.Of(ui.World);

        ui.Key(Key.Down);
        Assert.Null(focus.Selected);    // arrows alone do not take the focus
        ui.Key(Key.Tab);
        Assert.Same(topLeft, focus.Selected);
        ui.Key(Key.Right);
        Assert.Same(topRight, focus.Selected);
        ui.Key(Key.Down);               // the disabled one straight below is skipped
        Assert.Same(below, focus.Selected);
        ui.Key(Key.Tab);
        Assert.Same(topLeft, focus.Selected); // wraps round, skipping the disabled one
        // Going backwards from the first widget wraps to the last enabled one, again passing over
        // the disabled button.
        ui.Key(Key.Tab, Key.LeftShift);
        Assert.Same(below, focus.Selected);
        ui.Key(Key.Enter);
        ui.Key(Key.Space);
        // Enter and Space have each clicked "below" once. With the focus cleared the next Enter
        // reaches nothing, so the log stays at two entries.
        focus.Clear();
        ui.Key(Key.Enter);

        Assert.Equal(new[] { "below", "below" }, clicks);
    }

    [Fact]
    public void AClickedWidgetLeavesTheKeysToTheGameAndDeactivatingDropsTheFocus()
    {
        using var ui = new UiFixture();
        var a = ui.Button("a", 0, 0);
        var focus = UiFocus.Of(ui.World);
        var clicks = 0;
        a.Clicked.Subscribe(() => clicks++);
        // Selects the button and counts as the first click, so a total still at 1 after Space
        // shows that the key was not sent to it.
        ui.Click(50, 50);
        Assert.Same(a, focus.Selected);
        var other = ui.Button("other", 500, 0);
        ui.Key(Key.Space);          // goes on with the story, not to the clicked button
        ui.Key(Key.Right);          // turns the title ring, the focus stays
        Assert.Equal(1, clicks);
        Assert.Same(a, focus.Selected);
        // The button is already selected, but selecting it from code still has to change who gets
        // the keys.
        focus.Select(a);            // focus given by code takes the keys, as a dialog's default button does
        ui.Key(Key.Space);
        Assert.Equal(2, clicks);
        ui.Key(Key.Tab);
        Assert.Same(other, focus.Selected);
        // The focus is dropped at once, without waiting for a tick.
        other.Object.Activate(false);
        Assert.Null(focus.Selected);
    }

    [Fact]
    public void EnterOnAFocusedToggleFlipsIt()
    {
        using var ui = new UiFixture();
        var obj = ui.Widget("t", 0, 0, 100, 100);
        obj.Add<UiImage>();
        var toggle = obj.Add<UiToggle>();
        ui.Key(Key.Tab);
        ui.Key(Key.Enter);
        Assert.True(toggle.Checked);
    }

    [Fact]
    public void TabSkipsWidgetsCoveredByADialog()
    {
        using var ui = new UiFixture();
        var behind = ui.Button("behind", 0, 0);
        // Spans the whole canvas and is created after "behind", so it covers that button; "close"
        // is its child and lies above it.
        var blocker = ui.Widget("blocker", 0, 0, 0, 0).FillCanvas();
        blocker.Add<UiImage>();
        var close = ui.Button("close", 800, 500, parent: blocker);
        var focus = UiFocus.Of(ui.World);
        ui.Key(Key.Tab);
        ui.Key(Key.Tab);
        Assert.Same(close, focus.Selected);
        // Takes "close" out along with its parent, which leaves "behind" uncovered and the only
        // widget Tab can reach.
        blocker.Activate(false);
        ui.Key(Key.Tab);
        Assert.Same(behind, focus.Selected);
    }

    [Fact]
    public void ArrowsPreferTheWidgetJustBeyondOverOneFarAwayInLine()
    {
        using var ui = new UiFixture();
        var toggle = ui.Button("narrow", 0, 0, 240, 60);
        // Its centre is at (350, 140), 230 to the side of and 110 below the centre of "narrow" at
        // (120, 30). "far" is exactly in line but 480 below, so a rule that favoured alignment
        // alone would jump over this one.
        var wide = ui.Button("wide", 0, 120, 700, 40);         // its centre lies well to the side
        var far = ui.Button("far", 0, 480, 240, 60);           // straight below, but further
        var focus = UiFocus.Of(ui.World);
        ui.Key(Key.Tab);
        Assert.Same(toggle, focus.Selected);
        ui.Key(Key.Down);
        Assert.Same(wide, focus.Selected);
        ui.Key(Key.Down);
        Assert.Same(far, focus.Selected);
        // Going up must pass back through "wide", so two presses are needed to return to the
        // start.
        ui.Key(Key.Up);
        ui.Key(Key.Up);
        Assert.Same(toggle, focus.Selected);
    }
}
