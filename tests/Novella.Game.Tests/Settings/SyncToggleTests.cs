/*
 * Checks that a toggle follows an integer preference. Each test builds a UiToggle with a
 * SyncToggle on the same object, writes the preference through the world's Prefs, ticks and reads
 * Checked. The preference reaches the toggle during a frame, so a read before the tick still gives
 * the designed value.
 */
using Novella.Engine.Ui;
using Novella.Game.Settings.Toggles;

namespace Novella.Game.Tests.Settings;

public sealed class SyncToggleTests : IDisposable
{
    private readonly GameTestWorld t = new();

    public void Dispose() => t.Dispose();

    private UiToggle Make(bool designed, string key = "animations")
    {
        UiToggle toggle = null!;
        t.Build(s =>
        {
            var obj = s.Object("AnimationsToggle");
            toggle = obj.Add<UiToggle>();
            toggle.SetWithoutNotify(designed);
            obj.Add(new SyncToggle { PlayerPrefName = key });
        });
        return toggle;
    }

    /// <summary>
    /// An unwritten key (null) unchecks the toggle just as 0 does, and 1 checks it; 5 and -1 leave
    /// the designed state.
    /// </summary>
    [Theory]
    [InlineData(null, true, false)]
    [InlineData(0, true, false)]
    [InlineData(1, false, true)]
    [InlineData(5, true, true)]
    [InlineData(5, false, false)]
    [InlineData(-1, true, true)]
    public void TheFirstFrameShowsTheStoredValue(int? stored, bool designed, bool expected)
    {
        if (stored is { } v) t.World.Prefs.WriteInt("animations", v);
        var toggle = Make(designed);
        Assert.Equal(designed, toggle.Checked);
        t.Tick();
        Assert.Equal(expected, toggle.Checked);
    }

    [Fact]
    public void AClickLastsOnlyWhenSomethingWritesThePreference()
    {
        t.World.Prefs.WriteInt("animations", 0);
        var toggle = Make(false);
        t.Tick();
        toggle.Checked = true;
        t.Tick();
        // The click is undone because the preference still holds 0.
        Assert.False(toggle.Checked);

        // From here a click stores 1, so the next sync agrees with it.
        toggle.Changed.Subscribe(on => t.World.Prefs.WriteInt("animations", on ? 1 : 0));
        toggle.Checked = true;
        t.Tick();
        Assert.True(toggle.Checked);

        t.World.Prefs.WriteInt("animations", 0);
        t.Tick();
        Assert.False(toggle.Checked);
    }

    [Fact]
    public void AMissingKeyIsReportedEveryFrame()
    {
        var toggle = Make(true, key: "");
        t.Tick(2);
        Assert.True(toggle.Checked);
        // One error for each of the two ticks, with the toggle left as designed.
        Assert.Equal(2, t.Errors.Count(e => e.Contains("has no PlayerPrefName")));
    }
}
