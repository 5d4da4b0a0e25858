/*
 * Pins FitRect, which turns a screen size and a reference aspect into a viewport rectangle in
 * fractions of the screen, or null when the input is unusable.
 */
using Novella.Game.Settings.Display;

namespace Novella.Game.Tests.Settings;

public sealed class ViewportRatioFitterMathTests
{
    /// <summary>
    /// For 2400 x 1080 at 16:9 the screen aspect 2.2222 over 1.7778 leaves a width of 0.8 and a
    /// height of 1 / 0.8 = 1.25. Centring gives x = (1 - 0.8) / 2 = 0.1 and y = (1 - 1.25) / 2 =
    /// -0.125.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 16f, 9f, 0f, 0f, 1f, 1f)]
    [InlineData(2400, 1080, 16f, 9f, 0.1f, -0.125f, 0.8f, 1.25f)]
    [InlineData(2560, 1080, 16f, 9f, 0.125f, -0.166667f, 0.75f, 1.333333f)]
    [InlineData(1024, 768, 16f, 9f, -0.166667f, 0.125f, 1.333333f, 0.75f)]
    [InlineData(1024, 768, 4f, 3f, 0f, 0f, 1f, 1f)]
    [InlineData(1080, 1920, 16f, 9f, -1.080247f, 0.341797f, 3.160494f, 0.316406f)]
    public void WorkedValues(int width, int height, float refWidth, float refHeight, float x, float y, float w, float h)
    {
        var rect = ViewportRatioFitter.FitRect(width, height, refWidth / refHeight)!.Value;
        Assert.Equal(x, rect.X, 5);
        Assert.Equal(y, rect.Y, 5);
        Assert.Equal(w, rect.Width, 5);
        Assert.Equal(h, rect.Height, 5);
    }

    [Theory]
    [InlineData(0, 1080, 1.777778f)]
    [InlineData(1920, 0, 1.777778f)]
    [InlineData(-5, 1080, 1.777778f)]
    [InlineData(1920, 1080, float.NaN)]
    [InlineData(1920, 1080, float.PositiveInfinity)]
    public void UnusableSidesGiveNoRectangle(int width, int height, float aspect)
        => Assert.Null(ViewportRatioFitter.FitRect(width, height, aspect));
}
