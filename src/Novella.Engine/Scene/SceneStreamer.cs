namespace Novella.Engine.Scene;

/// <summary>
/// Loads scenes by address. A scene is built inactive when the load is started and activated at the end of the
/// next frame (its roots move to the world's roots in priority order, then become active).
/// </summary>
public sealed class SceneStreamer
{
    private readonly SceneWorld world;
    private readonly Dictionary<string, Func<IScene>> registry = new(StringComparer.Ordinal);
    private readonly List<PendingLoad> pending = new();
    private long activatedInFrame = -1;
    private readonly List<string> loaded = new();

    internal SceneStreamer(SceneWorld world) => this.world = world;

    public IReadOnlyList<string> Loaded => loaded;

    public void Register(string address, Func<IScene> factory) => registry[address] = factory;

    public void Register(IScene scene) => registry[scene.Address] = () => scene;

    /// <summary>Builds a scene now, active at once (the first scene of the game, tests).</summary>
    public IReadOnlyList<SceneObject> LoadNow(string address)
    {
        if (!registry.TryGetValue(address, out var factory))
        {
            world.Log.Error($"Scene \"{address}\" is not registered.");
            return Array.Empty<SceneObject>();
        }
        return Build(factory(), null);
    }

    /// <summary>Starts an additive load; the scene is activated at the end of the next frame when activate is true.</summary>
    public SceneLoad? LoadAdditive(string address, bool activate = true, int priority = 0)
    {
        if (!registry.TryGetValue(address, out var factory))
        {
            world.Log.Error($"Scene \"{address}\" is not registered.");
            return null;
        }
        var holder = world.CreateObject("(loading " + address + ")");
        holder.Activate(false);
        var objects = Build(factory(), holder);
        var load = new SceneLoad(address, priority, activate, world.Clock.Frame);
        pending.Add(new PendingLoad(load, holder, objects));
        return load;
    }

    private IReadOnlyList<SceneObject> Build(IScene scene, SceneObject? holder)
    {
        var builder = new SceneBuilder(world, scene.Address, holder);
        try
        {
            scene.Build(builder);
        }
        catch (Exception failure)
        {
            world.Log.Error($"Scene \"{scene.Address}\" failed to build", failure);
        }
        loaded.Add(scene.Address);
        return builder.Roots;
    }

    /// <summary>
    /// True when no load is pending and none was activated in the current frame: the loaded scenes' objects have
    /// started (a drawn frame then shows them as their scene set them up).
    /// </summary>
    public bool IsSettled => pending.Count == 0 && activatedInFrame != world.Clock.Frame;

    internal void ActivateFinished()
    {
        if (pending.Count == 0) return;
        var due = pending.Where(p => p.Load.Activate && p.Load.StartFrame < world.Clock.Frame)
            .OrderByDescending(p => p.Load.Priority).ToList();
        if (due.Count > 0) activatedInFrame = world.Clock.Frame;
        foreach (var p in due)
        {
            pending.Remove(p);
            foreach (var obj in p.Objects)
                if (!obj.IsDestroyed && obj.Parent == p.Holder) obj.Transform.AttachTo(null);
            p.Holder.Transform.AttachTo(null);
            p.Holder.DestroyLater();
            p.Load.IsDone = true;
        }
    }

    /// <summary>Activates a load that was started with activate false.</summary>
    public void Activate(SceneLoad load)
    {
        load.Activate = true;
    }

    private sealed record PendingLoad(SceneLoad Load, SceneObject Holder, IReadOnlyList<SceneObject> Objects);
}
