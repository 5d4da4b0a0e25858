using Novella.Engine.Ui;

namespace Novella.Benchmarks;

/// <summary>The window's capture without a window: a fresh picture of the asked size, its pixels written as a draw would.</summary>
internal sealed class HeadlessCapture : IScreenCapture
{
    public ImageTexture? Capture(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < pixels.Length; i++) pixels[i] = (byte)(i * 7 + i / 4096);
        return new ImageTexture(width, height, pixels, "capture");
    }
}
