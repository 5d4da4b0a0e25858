/*
 * Checks showing, hiding, fading and lookup of story screens. ShownScreenWithButton supplies a
 * visible screen with a button in its middle, whose click count tells whether the screen takes
 * input. A frame lasts 1/64 s, and the alpha checks rest on how many frames have passed against
 * the length of the fade.
 */
using Novella.Story.Screens;

namespace Novella.Story.Tests.Screens;

public sealed class StoryScreenTests : IDisposable
{
    private readonly ScreenWorld w = new();

    public void Dispose() => w.Dispose();

    private (StoryScreen Screen, int[] Clicks) ShownScreenWithButton()
    {
        var obj = w.Panel(w.Canvas, "SettingsUI", 960, 540, 1920, 1080);
        var screen = obj.Add(new StoryScreen { ShownAtStart = true });
        // A one-element array lets the click handler and the test share the count; an int in the
        // tuple would be a copy frozen at 0.
        var clicks = new int[1];
        w.Button(obj, "Ok", 960, 540).Clicked.Subscribe(() => clicks[0]++);
        w.Tick();
        return (screen, clicks);
    }

    [Fact]
    public void HidingStopsInputAtOnceAndTheScreenFadesOutWhileStayingActive()
    {
        var (screen, clicks) = ShownScreenWithButton();
        w.Click(960, 540);
        Assert.Equal(1, clicks[0]);

        screen.Hide();
        Assert.False(screen.IsShown);
        // IsShown changes at once, but the alpha moves only as frames pass.
        Assert.Equal(1f, screen.Group.Alpha);
        w.Click(960, 540);

        Assert.Equal(1, clicks[0]);
        // The click itself took two frames, about 0.03 s, so the fade has begun and is far from
        // done.
        Assert.True(screen.Group.Alpha is > 0f and < 1f);
        w.Tick(30);
        Assert.Equal(0f, screen.Group.Alpha);
        Assert.True(screen.Object.ActiveInHierarchy);
        Assert.True(screen.IsActiveAndEnabled);
    }

    [Fact]
    public void ShowingMakesTheScreenTakeInputAndFadesInOverTheDefaultDuration()
    {
        var (screen, clicks) = ShownScreenWithButton();
        screen.Hide();
        w.Tick(30);

        screen.Show();
        Assert.True(screen.IsShown);
        w.Tick(11);
        // 11 frames are 11/64 = 0.172 s, which is 0.49 of the 0.35 s fade.
        Assert.True(screen.Group.Alpha is > 0.45f and < 0.55f, $"alpha {screen.Group.Alpha} after 11 frames of 0.35 s");
        // 23 frames in all are 0.359 s, just past the end of the fade.
        w.Tick(12);
        Assert.Equal(1f, screen.Group.Alpha);
        w.Click(960, 540);
        Assert.Equal(1, clicks[0]);
    }

    [Fact]
    public void ShownChangedReportsEachChangeOnce()
    {
        var (screen, _) = ShownScreenWithButton();
        var seen = new List<bool>();
        screen.ShownChanged += seen.Add;

        screen.Show();
        screen.Hide();
        screen.Hide();
        screen.Show();

        // The first Show finds the screen already shown and the second Hide finds it hidden, so
        // neither is reported.
        Assert.Equal(new[] { false, true }, seen);
    }

    [Fact]
    public void AFadeOfNoDurationEndsAtOnceAndANewerFadeSupersedesAnOlderOne()
    {
        var (screen, _) = ShownScreenWithButton();
        Task slow = Task.CompletedTask, instant = Task.CompletedTask;
        w.World.RunOnContext(() =>
        {
            // Both fades start in one callback with no frame between them, so the second replaces
            // the first before it has moved the alpha.
            slow = screen.FadeVisibility(false, default, 2f);
            instant = screen.FadeVisibility(true, default, 0f);
        });

        Assert.True(instant.IsCompletedSuccessfully);
        Assert.Equal(1f, screen.Group.Alpha);
        w.Tick();
        // The replaced fade ends as completed, not as cancelled, and one frame later the alpha
        // still belongs to the newer fade.
        Assert.True(slow.IsCompletedSuccessfully);
        Assert.True(screen.IsShown);
        Assert.Equal(1f, screen.Group.Alpha);
    }

    [Fact]
    public void CancellingAFadeEndsItsTaskAsCancelledWhereTheFadeStood()
    {
        var (screen, _) = ShownScreenWithButton();
        using var cancel = new CancellationTokenSource();
        Task fade = Task.CompletedTask;
        w.World.RunOnContext(() => fade = screen.FadeVisibility(false, cancel.Token, 1f));
        w.Tick(8);

        cancel.Cancel();
        w.Tick();

        Assert.True(fade.IsCanceled);
        // 8 frames of a 1 s fade take 0.125 s, which leaves the alpha near 0.875; cancelling
        // neither finishes the fade nor undoes it.
        Assert.True(screen.Group.Alpha is > 0.8f and < 0.9f);
    }

    [Fact]
    public void ScreensAreFoundByKindAndByNameInactiveOnesIncluded()
    {
        var (screen, _) = ShownScreenWithButton();
        var title = w.Panel(w.Canvas, "TitleUI", 960, 540, 1920, 1080);
        var titleScreen = title.Add<TestTitle>();
        // An inactive object must still be found, by kind as well as by name.
        title.Activate(false);
        var screens = StoryScreens.Of(w.World);

        Assert.Same(screen, screens.Get("SettingsUI"));
        Assert.Same(titleScreen, screens.Get<TestTitle>());
        Assert.Same(titleScreen, screens.Get("TitleUI"));
        Assert.Null(screens.Get("Missing"));
        // A missing name gives null, but a missing kind throws.
        Assert.Throws<InvalidOperationException>(() => screens.Get<UnusedScreen>());
    }

    private sealed class TestTitle : StoryScreen { }

    private sealed class UnusedScreen : StoryScreen { }
}
