/*
 * Checks toggles alone, in a group and with a check mark. State is changed both from code and by
 * clicks, and the recorded change events show that the two ways follow the same rules.
 */
using Novella.Engine.Ui;

namespace Novella.Engine.Tests.Ui;

public sealed class ToggleTests
{
    private static UiToggle Toggle(UiFixture ui, string name, float x)
    {
        var obj = ui.Widget(name, x, 0, 100, 100);
        obj.Add<UiImage>();
        return obj.Add<UiToggle>();
    }

    [Fact]
    public void ChangeIsRaisedOnlyWhenTheStateChanges()
    {
        using var ui = new UiFixture();
        var toggle = Toggle(ui, "t", 0);
        var seen = new List<bool>();
        toggle.Changed.Subscribe(seen.Add);

        // A new toggle is unchecked, so this raises nothing.
        toggle.Checked = false;
        toggle.Checked = true;
        toggle.Checked = true;
        ui.Click(50, 50);
        ui.Click(50, 50);
        // The two clicks left it checked, so this does change the state, but the list must not
        // grow.
        toggle.SetWithoutNotify(false);

        Assert.Equal(new[] { true, false, true }, seen);
        Assert.False(toggle.Checked);
    }

    [Fact]
    public void CheckingAGroupMemberUnchecksTheOthersAndTheLastCannotSwitchOff()
    {
        using var ui = new UiFixture();
        var group = ui.Canvas.Object.Add<UiToggleGroup>();
        var a = Toggle(ui, "a", 0);
        var b = Toggle(ui, "b", 200);
        a.Group = group;
        b.Group = group;
        var seen = new List<string>();
        a.Changed.Subscribe(v => seen.Add("a" + v));
        b.Changed.Subscribe(v => seen.Add("b" + v));

        a.Checked = true;
        ui.Click(250, 50);
        ui.Click(250, 50);
        // Neither the second click on b nor this line may uncheck the group's last checked member,
        // and neither raises an event.
        b.Checked = false;

        // The old member announces its change before the new one does.
        Assert.Equal(new[] { "aTrue", "aFalse", "bTrue" }, seen);
        Assert.True(b.Checked);
        Assert.False(a.Checked);

        group.AllowSwitchOff = true;
        b.Checked = false;
        Assert.False(b.Checked);
    }

    [Fact]
    public void CheckMarkFollowsTheState()
    {
        using var ui = new UiFixture();
        var toggle = Toggle(ui, "t", 0);
        var mark = ui.Widget("mark", 0, 0, 50, 50, toggle.Object).Add<UiImage>();
        // Assigning the mark applies the current state at once, without waiting for a change.
        toggle.CheckMark = mark;
        Assert.False(mark.Enabled);
        toggle.Checked = true;
        Assert.True(mark.Enabled);
        toggle.Checked = false;
        Assert.False(mark.Enabled);
    }
}
