using System.Diagnostics;

namespace Novella.Engine.Scene;

/// <summary>Frame time of the world: scaled seconds since the previous frame.</summary>
public sealed class FrameClock
{
    public const float MaxFrameSeconds = 0.1f;

    /// <summary>Scaled seconds since the previous frame, capped at <see cref="MaxFrameSeconds"/>.</summary>
    public float FrameSeconds { get; private set; }

    /// <summary>Real seconds since the previous frame (not scaled, capped like the scaled time).</summary>
    public float RealFrameSeconds { get; private set; }

    /// <summary>Multiplies real time; 0 pauses game time (routines waiting on seconds, physics steps).</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Scaled seconds since the world started.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since the world started.</summary>
    public double RealTime { get; private set; }

    /// <summary>Number of the current frame, from 1.</summary>
    public long Frame { get; private set; }

    private long frameStarted = Stopwatch.GetTimestamp();

    /// <summary>Wall-clock seconds spent in the current frame so far: for work that fills a frame's budget and goes on in the next.</summary>
    public double SecondsIntoFrame => Stopwatch.GetElapsedTime(frameStarted).TotalSeconds;

    internal void Advance(double realSeconds)
    {
        if (double.IsNaN(realSeconds) || realSeconds < 0) realSeconds = 0;
        var real = (float)Math.Min(realSeconds, MaxFrameSeconds);
        RealFrameSeconds = real;
        var scale = float.IsFinite(TimeScale) && TimeScale > 0 ? TimeScale : 0f;
        FrameSeconds = Math.Min(real * scale, MaxFrameSeconds);
        Time += FrameSeconds;
        RealTime += real;
        Frame++;
        frameStarted = Stopwatch.GetTimestamp();
    }
}
