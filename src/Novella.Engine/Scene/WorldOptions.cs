using Novella.Engine.Data;
using Novella.Engine.Diagnostics;

namespace Novella.Engine.Scene;

/// <summary>What a world is built from: content, the player's data folder, a random source and a log.</summary>
public sealed class WorldOptions
{
    public required IContentCatalog Content { get; init; }

    public required string DataFolder { get; init; }

    public RandomSource? Random { get; init; }

    public DebugLog? Log { get; init; }
}
