using Novella.Engine.Scene;

namespace Novella.Story.Stage;

/// <summary>An effect object made by "@spawn": its path (the name it was spawned by) and its object.</summary>
public sealed record SpawnedEffect(string Path, SceneObject Object);
