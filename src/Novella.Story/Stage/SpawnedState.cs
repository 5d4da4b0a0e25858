namespace Novella.Story.Stage;

/// <summary>The spawned effects as saved: their paths.</summary>
public sealed class SpawnedState
{
    public List<string> Paths = new();
}
