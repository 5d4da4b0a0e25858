using Novella.Engine.Scene;

namespace Novella.Engine.Media;

/// <summary>The world's audio backend and the game's mixer.</summary>
public static class AudioServices
{
    /// <summary>The registered backend; a silent one is registered on first use when the host gave none.</summary>
    public static IAudioBackend AudioBackend(this SceneWorld world)
    {
        var backend = world.Service<IAudioBackend>();
        if (backend is not null) return backend;
        backend = new SilentAudioBackend(world.Content, world.Log);
        world.SetService(backend);
        return backend;
    }

    /// <summary>The game's mixer (one for the whole run).</summary>
    public static GameMixer GameMixer(this SceneWorld world) => world.Assets.Get<GameMixer>(Media.GameMixer.SharedName);
}
