/*
 * Runs ViewportRatioFitter in a world with a story engine and checks the viewport rectangles of
 * the main and UI cameras. Make adds the fitter, the following ticks let it start and fit, and
 * Screen.Report supplies a size that the next tick applies. The last test uses its own world, to
 * install the engine late.
 */
using Novella.Engine.Media;
using Novella.Engine.Ui;
using Novella.Game.Settings.Display;
using Novella.Story.Services;
using Novella.Story.Stage;

namespace Novella.Game.Tests.Settings;

public sealed class ViewportRatioFitterTests : IDisposable
{
    private readonly GameTestWorld t = new(story: GameTestWorld.GameStory());

    public void Dispose() => t.Dispose();

    private StoryCameras Cameras => t.Story.Get<StoryCameras>();

    private DisplayScreen Screen => DisplayScreen.Of(t.World);

    private ViewportRatioFitter Make(float refWidth = 16, float refHeight = 9)
    {
        ViewportRatioFitter fitter = null!;
        t.Build(s => fitter = s.Object("Fitter").Add(new ViewportRatioFitter { refWidth = refWidth, refHeight = refHeight }));
        return fitter;
    }

    private static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 5);
        Assert.Equal(expected.Y, actual.Y, 5);
        Assert.Equal(expected.Width, actual.Width, 5);
        Assert.Equal(expected.Height, actual.Height, 5);
    }

    [Fact]
    public void BothCamerasAreFittedAndRefittedAfterEachSizeChange()
    {
        Screen.Report(2560, 1080);
        Make();
        t.Tick(2);
        var wide = new Rect(0.125f, -0.166667f, 0.75f, 1.333333f);
        AssertRect(wide, Cameras.MainCamera.ViewportRect);
        AssertRect(wide, Cameras.UiCamera.ViewportRect);

        // Two sizes arrive within one frame and the later one decides: 1024 x 768 has 0.75 of the
        // 16:9 aspect, hence the height of 0.75.
        Screen.Report(1024, 1080);
        Screen.Report(1024, 768);
        t.Tick();
        AssertRect(new Rect(-0.166667f, 0.125f, 1.333333f, 0.75f), Cameras.UiCamera.ViewportRect);

        // First only the width changes, then only the height, so a change of either side alone has
        // to cause a refit.
        Screen.Report(2400, 768);
        t.Tick();
        Assert.True(Cameras.MainCamera.ViewportRect.X > 0);
        Screen.Report(2400, 1080);
        t.Tick();
        AssertRect(new Rect(0.1f, -0.125f, 0.8f, 1.25f), Cameras.MainCamera.ViewportRect);
    }

    [Fact]
    public void BetweenChangesTheRectanglesAreLeftAlone()
    {
        Make();
        t.Tick(2);
        // A marker rectangle that fitting would not produce; if it survives the ticks, nothing was
        // written.
        Cameras.MainCamera.ViewportRect = new Rect(0.3f, 0.3f, 0.1f, 0.1f);
        t.Tick(3);
        AssertRect(new Rect(0.3f, 0.3f, 0.1f, 0.1f), Cameras.MainCamera.ViewportRect);
    }

    [Fact]
    public void ARatioFixedAtStartIgnoresLaterChangesOfTheFields()
    {
        Screen.Report(1024, 768);
        var fitter = Make(4, 3);
        t.Tick(2);
        AssertRect(new Rect(0, 0, 1, 1), Cameras.MainCamera.ViewportRect);
        fitter.refWidth = 16;
        // One more pixel of height forces a refit. With the 4:3 ratio read at start the width
        // stays about 1.001; with the changed field the ratio would be 16:3 and the width about 4.
        Screen.Report(1024, 769);
        t.Tick();
        Assert.Equal(1f, Cameras.MainCamera.ViewportRect.Width, 2);
    }

    [Fact]
    public void UnusableSizesAreSkippedAndFittingGoesOn()
    {
        Make();
        t.Tick(2);
        Cameras.MainCamera.ViewportRect = new Rect(0.3f, 0.3f, 0.1f, 0.1f);
        // A zero width gives no rectangle, so the marker stays. The usable size reported
        // afterwards shows that the fitter is still running.
        Screen.Report(0, 1080);
        t.Tick();
        AssertRect(new Rect(0.3f, 0.3f, 0.1f, 0.1f), Cameras.MainCamera.ViewportRect);
        Screen.Report(1920, 1080);
        t.Tick();
        AssertRect(new Rect(0, 0, 1, 1), Cameras.MainCamera.ViewportRect);
    }

    [Fact]
    public void AZeroReferenceHeightNeverFits()
    {
        Screen.Report(2560, 1080);
        Make(16, 0);
        t.Tick(3);
        AssertRect(new Rect(0, 0, 1, 1), Cameras.MainCamera.ViewportRect);
        // Three ticks give one error, so the bad ratio is not reported again each frame.
        Assert.Single(t.Errors);
    }

    [Fact]
    public void AMissingCameraIsSkippedWithoutEndingTheFitting()
    {
        Make();
        // The UI camera is gone by the time the later size is fitted, and the main camera must
        // still get its rectangle.
        Cameras.UiCamera.Object.DestroyLater();
        t.Tick(2);
        Screen.Report(2400, 1080);
        t.Tick();
        AssertRect(new Rect(0.1f, -0.125f, 0.8f, 1.25f), Cameras.MainCamera.ViewportRect);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void FittingWaitsForTheStoryEngine()
    {
        using var bare = new GameTestWorld();
        bare.Build(s => s.Object("Fitter").Add<ViewportRatioFitter>());
        // The size is reported before the engine exists. The fitter has to wait without errors and
        // then apply the current size once the engine is installed, with no further report.
        DisplayScreen.Of(bare.World).Report(2400, 1080);
        bare.Tick(3);
        var services = StoryEngine.Install(bare.World, GameTestWorld.GameStory());
        bare.Tick(2);
        AssertRect(new Rect(0.1f, -0.125f, 0.8f, 1.25f), services.Get<StoryCameras>().UiCamera.ViewportRect);
        Assert.Empty(bare.Errors);
    }
}
