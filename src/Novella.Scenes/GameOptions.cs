namespace Novella.Scenes;

/// <summary>What the scenes need of the launch, filled by the host and registered as a world service.</summary>
public sealed record GameOptions
{
    /// <summary>"demo" or "full".</summary>
    public string Edition { get; init; } = "full";

    /// <summary>Developer mode: the log console and development captions.</summary>
    public bool Dev { get; init; }

    public bool IsDemo => Edition == "demo";
}
