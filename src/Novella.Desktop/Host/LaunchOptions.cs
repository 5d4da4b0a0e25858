namespace Novella.Desktop.Host;

/// <summary>What the program was started with; the scenes get their part of it as <c>GameOptions</c>.</summary>
public sealed record LaunchOptions
{
    public string DataFolder { get; init; } = "";

    public bool Windowed { get; init; }

    /// <summary>Quit after this many frames, each advancing exactly 1/60 s; null runs in real time until closed.</summary>
    public int? Frames { get; init; }

    /// <summary>PNG of the last drawn frame, written however the run ends.</summary>
    public string? Screenshot { get; init; }

    /// <summary>Scripted input file (see <see cref="Novella.Engine.Input.InputScript"/>).</summary>
    public string? InputFile { get; init; }

    /// <summary>"demo" or "full".</summary>
    public string Edition { get; init; } = "full";

    public bool Dev { get; init; }

    /// <summary>Address of the scene to open instead of the game's first one.</summary>
    public string? Scene { get; init; }

    /// <summary>Print the start-up time (process start to the first drawn frame) and the peak memory at exit.</summary>
    public bool ReportStartup { get; init; }

    /// <summary>Print each frame's cost (the world's frame, the drawing).</summary>
    public bool ReportFrames { get; init; }

    public const double FixedFrameSeconds = 1.0 / 60;
}
