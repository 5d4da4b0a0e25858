/*
 * Checks how a camera's viewport rectangle becomes a pixel area, and how a canvas on such a camera
 * is placed and hit. Viewport rectangles are fractions of the screen measured from the bottom
 * left, while pixel areas count down from the top.
 */
using System.Numerics;
using Novella.Engine.Media;
using Novella.Engine.Ui;

namespace Novella.Engine.Tests.Ui;

public sealed class ViewportTests
{
    /// <summary>The rectangles a 16:9 fit sets (x, y, w, h from the bottom left) and the pixel area that results.</summary>
    [Theory]
    [InlineData(1920, 1080, 0f, 0f, 1f, 1f, 0f, 0f, 1920f, 1080f)]
    [InlineData(2560, 1080, 0.125f, -0.1666667f, 0.75f, 1.3333333f, 320f, 0f, 1920f, 1080f)]   // 21:9
    [InlineData(2400, 1080, 0.1f, -0.125f, 0.8f, 1.25f, 240f, 0f, 1920f, 1080f)]
    [InlineData(1024, 768, -0.1666667f, 0.125f, 1.3333333f, 0.75f, 0f, 96f, 1024f, 576f)]       // 4:3
    public void ARectanglePastTheScreenIsClippedToIt(int sw, int sh, float x, float y, float w, float h,
        float px, float py, float pw, float ph)
    {
        // For 2560x1080, x is 0.125 * 2560 = 320 and the width 0.75 * 2560 = 1920. The height
        // would be 1440, starting 180 below the screen, and is cut to 1080.
        var pixels = ViewCamera.ToPixels(new Rect(x, y, w, h), sw, sh);
        Assert.Equal(px, pixels.X, 0.01f);
        Assert.Equal(py, pixels.Y, 0.01f);
        Assert.Equal(pw, pixels.Width, 0.01f);
        Assert.Equal(ph, pixels.Height, 0.01f);
    }

    [Fact]
    public void ABottomBandIsMeasuredFromTheScreensBottom()
    {
        var pixels = ViewCamera.ToPixels(new Rect(0, 0, 1, 0.25f), 1000, 800);
        // The bottom quarter of 800 is 200 high, so from the top it starts at 600.
        Assert.Equal(new Rect(0, 600, 1000, 200), pixels);
        // A rectangle that is not a number gives an empty area instead of throwing.
        Assert.True(ViewCamera.ToPixels(new Rect(float.NaN, 0, 1, 1), 1000, 800).IsEmpty);
    }

    [Fact]
    public void ACanvasOnAClippedCameraIsHitThroughItsArea()
    {
        using var ui = new UiFixture();
        DisplayScreen.Of(ui.World).Apply(1024, 768, DisplayMode.Windowed);
        var camera = ui.World.CreateObject("UICamera(Clone)").Add<ViewCamera>();
        camera.ViewportRect = new Rect(-0.1666667f, 0.125f, 1.3333333f, 0.75f);
        ui.Canvas.Camera = camera;
        var button = ui.Button("corner", 1720, 980, 200, 100);
        var clicks = 0;
        button.Clicked.Subscribe(() => clicks++);

        var placement = ui.Canvas.Placement(1024, 768);
        Assert.Equal(new Vector2(0, 96), placement.Offset);
        Assert.Equal(1024f / 1920f, placement.Scale, 0.0001f);

        // The band runs from y 96 to 96 + 576 = 672, so this is its last pixel, and the button's
        // corner at 1920, 1080 ends there.
        ui.Click(1023, 96 + 575);   // bottom-right corner of the canvas band
        ui.Click(1023, 700);        // in the black band below
        Assert.Equal(1, clicks);
    }
}
