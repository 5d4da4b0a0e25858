using Novella.Engine.Scene;
using Novella.Story.Services;
using Novella.Story.State;

namespace Novella.Story.Stage;

/// <summary>Effect objects spawned by path from the configured effects, placed below the effects layer.</summary>
public sealed class SpawnedEffects : IStoryService, IStateService
{
    private readonly List<SpawnedEffect> spawned = new();
    private readonly SceneObject layer;
    private readonly IReadOnlyDictionary<string, Action<SceneObject>> effects;

    public SpawnedEffects(SceneObject layer, IReadOnlyDictionary<string, Action<SceneObject>> effects)
    {
        this.layer = layer;
        this.effects = effects;
    }

    /// <summary>A snapshot of the spawned effects, in spawn order.</summary>
    public IReadOnlyList<SpawnedEffect> All => spawned.ToArray();

    /// <summary>Spawns the effect of the path (one per path: an existing one is kept); fails for an unknown path.</summary>
    public SpawnedEffect Spawn(string path)
    {
        if (spawned.Find(s => s.Path == path) is { } existing) return existing;
        if (!effects.TryGetValue(path, out var build)) throw new KeyNotFoundException($"No effect \"{path}\" is configured.");
        var obj = layer.CreateChild(path);
        build(obj);
        var effect = new SpawnedEffect(path, obj);
        spawned.Add(effect);
        return effect;
    }

    /// <summary>Destroys the spawned effect of the path; false when none is spawned.</summary>
    public bool Destroy(string path)
    {
        var effect = spawned.Find(s => s.Path == path);
        if (effect is null) return false;
        spawned.Remove(effect);
        effect.Object.DestroyLater();
        return true;
    }

    public void ResetState()
    {
        foreach (var effect in All) Destroy(effect.Path);
    }

    public void SaveState(SavedGame game) => game.Put(GetType().Name, new SpawnedState { Paths = spawned.Select(s => s.Path).ToList() });

    public Task LoadState(SavedGame game)
    {
        ResetState();
        foreach (var path in game.Get<SpawnedState>(GetType().Name)?.Paths ?? new List<string>())
            if (effects.ContainsKey(path)) Spawn(path);
        return Task.CompletedTask;
    }
}
