using Novella.Engine.Scene;
using Novella.Story.State;

namespace Novella.Story.Stage;

/// <summary>
/// Actors of one kind by id, in creation order, as objects below one stage layer. An actor is made on first use
/// with the kind its configuration names (or the cast's default kind). The cast's actors are saved with a game.
/// </summary>
public abstract class ActorCast<TActor> : IStateService where TActor : StageActor
{
    private readonly List<TActor> actors = new();

    protected ActorCast(SceneObject layer, IReadOnlyDictionary<string, ActorConfig> configs)
    {
        Layer = layer;
        Configs = configs;
    }

    /// <summary>The stage object the actors' objects are placed under.</summary>
    public SceneObject Layer { get; }

    protected IReadOnlyDictionary<string, ActorConfig> Configs { get; }

    /// <summary>Every actor, in creation order.</summary>
    public IReadOnlyList<TActor> All => actors;

    public bool Exists(string id) => Find(id) is not null;

    /// <summary>The actor with the id; fails when there is none.</summary>
    public TActor Get(string id) => Find(id) ?? throw new KeyNotFoundException($"No {typeof(TActor).Name} with the id \"{id}\" is on stage.");

    public TActor? Find(string id)
    {
        // A loop, not List.Find: looked up every frame by stage watchers, so it must not allocate.
        foreach (var actor in actors)
            if (actor.Id == id) return actor;
        return null;
    }

    /// <summary>The actor with the id, made (hidden, without appearance) when there is none.</summary>
    public TActor GetOrAdd(string id)
    {
        if (Find(id) is { } known) return known;
        var config = Configs.TryGetValue(id, out var c) ? c : new ActorConfig();
        var actor = Make(id, config);
        var obj = Layer.CreateChild(id);
        actor.PlaceOnStage(obj);
        Placed(actor);
        actors.Add(actor);
        return actor;
    }

    /// <summary>Makes the actor object for a new id.</summary>
    protected virtual TActor Make(string id, ActorConfig config)
    {
        if (config.ActorType is { } type)
        {
            if (!typeof(TActor).IsAssignableFrom(type))
                throw new InvalidOperationException($"The actor kind {type.Name} of \"{id}\" is not a {typeof(TActor).Name}.");
            return (TActor)Activator.CreateInstance(type, id, config)!;
        }
        return MakeDefault(id, config);
    }

    protected abstract TActor MakeDefault(string id, ActorConfig config);

    /// <summary>Called once a new actor is on stage.</summary>
    protected virtual void Placed(TActor actor) { }

    /// <summary>Takes the actor off stage at once; false when there is none.</summary>
    public bool Remove(string id)
    {
        var actor = Find(id);
        if (actor is null) return false;
        actors.Remove(actor);
        actor.Remove();
        return true;
    }

    /// <summary>Takes every actor off stage at once.</summary>
    public void RemoveAll()
    {
        var all = actors.ToArray();
        actors.Clear();
        foreach (var actor in all) actor.Remove();
    }

    /// <summary>The name the cast's record is saved under.</summary>
    protected string StateName => GetType().Name;

    public void ResetState() => RemoveAll();

    public void SaveState(SavedGame game) => game.Put(StateName, new CastState { Actors = actors.Select(a => a.Save()).ToList() });

    public Task LoadState(SavedGame game)
    {
        RemoveAll();
        var state = game.Get<CastState>(StateName);
        if (state is null) return Task.CompletedTask;
        foreach (var saved in state.Actors)
        {
            if (saved.Id.Length == 0) continue;
            GetOrAdd(saved.Id).Load(saved);
        }
        return Task.CompletedTask;
    }
}
