using Novella.Engine.Media;
using Novella.Engine.Ui;
using Novella.Game.Settings.Display;
using Novella.Story.Stage;
using Novella.TestKit;

namespace Novella.Game.Tests.Settings;

/// <summary>The shipped viewport fitter refuses an aspect with a side that is not above 0.</summary>
public sealed class ViewportSidesTests
{
    [Theory]
    [InlineData(0, 9)]
    [InlineData(-16, 9)]
    [InlineData(16, -9)]
    [InlineData(16, 0)]
    public void ANonPositiveSideIsAnErrorAndTheCamerasStayAsTheyAre(float width, float height)
    {
        using var kit = new GameKit();
        ViewportRatioFitter? fitter = null;
        // The fitter comes with the settings scene, which the first scene loads; its sides are read once the engine is ready.
        Assert.True(kit.TickUntil(() => (fitter = kit.World.FindFirstOfType<ViewportRatioFitter>(includeInactive: true)) is not null, 16));
        fitter!.refWidth = width;
        fitter.refHeight = height;
        DisplayScreen.Of(kit.World).Report(2400, 1080);
        kit.Tick(4);
        var cameras = kit.Story.Get<StoryCameras>();
        Assert.Equal(new Rect(0, 0, 1, 1), cameras.MainCamera.ViewportRect);
        Assert.Equal(new Rect(0, 0, 1, 1), cameras.UiCamera.ViewportRect);
        Assert.Single(kit.Errors, e => e.Contains("ViewportRatioFitter", StringComparison.Ordinal));
    }

    [Fact]
    public void TheShippedAspectFitsAWideScreen()
    {
        using var kit = new GameKit();
        DisplayScreen.Of(kit.World).Report(2400, 1080);
        kit.Tick(4);
        var rect = kit.Story.Get<StoryCameras>().UiCamera.ViewportRect;
        Assert.Equal(0.1f, rect.X, 4);
        Assert.Equal(0.8f, rect.Width, 4);
    }
}
