using Novella.Engine.Scene;

namespace Novella.Story.State;

/// <summary>Writes the global state at the end of every frame in which it changed, so it outlives a quit without a save.</summary>
public sealed class GlobalStateKeeper : SceneComponent
{
    public GameStateStore? Store;

    protected override void OnConstrain() => Store?.FlushGlobalState();
}
