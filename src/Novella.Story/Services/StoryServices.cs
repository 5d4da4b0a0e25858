using Novella.Engine.Scene;

namespace Novella.Story.Services;

/// <summary>
/// The story engine's services, registered as a world service. Every service exists before any scene
/// component is created, so <see cref="IsReady"/> is true from the start; it stays for code that waits on it.
/// Each service is also a world service under its own type, so <c>world.Service&lt;StoryPlayer&gt;()</c> and
/// <see cref="Get{T}"/> find the same one; this class adds the registration order (reset lists) and lookups by base kind.
/// </summary>
public sealed class StoryServices
{
    private readonly List<object> services = new();

    internal StoryServices(SceneWorld world) => World = world;

    public SceneWorld World { get; }

    /// <summary>True once every service has been created.</summary>
    public bool IsReady { get; internal set; }

    /// <summary>Every service in registration order.</summary>
    public IReadOnlyList<object> All => services;

    /// <summary>The story services of the world; fails when the story engine is not installed.</summary>
    public static StoryServices Of(SceneWorld world) => world.RequireService<StoryServices>();

    /// <summary>The one live service of the kind; fails when there is none.</summary>
    public T Get<T>() where T : class
        => TryGet<T>() ?? throw new InvalidOperationException($"The story service {typeof(T).Name} is not available.");

    /// <summary>The one live service of the kind, or null.</summary>
    public T? TryGet<T>() where T : class
    {
        if (World.Service<T>() is { } registered) return registered;
        foreach (var s in services)
            if (s is T t) return t;
        return null;
    }

    /// <summary>The name a service is known by in reset lists: its type name.</summary>
    public static string NameOf(object service) => service.GetType().Name;

    /// <summary>The service with that name, or null.</summary>
    public object? Named(string name)
    {
        foreach (var s in services)
            if (NameOf(s) == name) return s;
        return null;
    }

    /// <summary>Adds a service; a service of the same kind is replaced.</summary>
    public void Add(object service)
    {
        var index = services.FindIndex(s => s.GetType() == service.GetType());
        if (index >= 0) services[index] = service;
        else services.Add(service);
        World.SetService(service);
    }
}
