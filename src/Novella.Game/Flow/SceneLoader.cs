using Novella.Engine.Scene;

namespace Novella.Game.Flow;

/// <summary>Starts additive loads of the listed scenes when it starts; the loads are not followed.</summary>
public sealed class SceneLoader : SceneComponent
{
    public const int LoadPriority = 100;

    /// <summary>Addresses of the scenes to load, in order.</summary>
    public List<string> scenesToLoadOnStart = new();

    protected override void OnStarted()
    {
        foreach (var address in scenesToLoadOnStart)
            World.Streamer.LoadAdditive(address, activate: true, priority: LoadPriority);
    }
}
