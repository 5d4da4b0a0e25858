using System.Diagnostics;

namespace Novella.Desktop.Host;

/// <summary>Frame costs for "--report-frames": a line a frame with the world's frame and the drawing, in milliseconds.</summary>
public sealed class FrameReport
{
    private readonly Stopwatch clock = new();
    private double tickMs;

    public void Begin() => clock.Restart();

    public void Ticked() => tickMs = clock.Elapsed.TotalMilliseconds;

    /// <summary>After the frame was presented; <paramref name="drawn"/> false for a frame that kept the last picture.</summary>
    public void End(int frame, bool drawn)
    {
        var total = clock.Elapsed.TotalMilliseconds;
        Console.WriteLine($"frame {frame}: tick {tickMs:F2} ms, draw {total - tickMs:F2} ms{(drawn ? "" : " (not drawn)")}");
    }
}
