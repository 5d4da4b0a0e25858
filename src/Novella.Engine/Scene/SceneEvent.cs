namespace Novella.Engine.Scene;

/// <summary>
/// An event with designer bindings (target + method name, copied and remapped by Clone) and run-time listeners
/// (never copied). <see cref="Raise"/> runs a snapshot; a failing handler is logged and the others still run.
/// </summary>
public class SceneEvent : IRemappable
{
    private protected readonly List<EventBinding> Bindings = new();
    private readonly List<Action> listeners = new();

    public int ListenerCount => listeners.Count;

    /// <summary>Binds a method of a component by name (the designer's way).</summary>
    public void Bind(SceneComponent target, string methodName) => Bindings.Add(new EventBinding(target, methodName, null, false));

    public void Bind(SceneComponent target, string methodName, object? argument) => Bindings.Add(new EventBinding(target, methodName, argument, true));

    public void Subscribe(Action listener) => listeners.Add(listener);

    /// <summary>Removes one registration of the listener; removing an absent one does nothing.</summary>
    public void Unsubscribe(Action listener) => listeners.Remove(listener);

    public void Raise()
    {
        foreach (var b in Bindings.ToArray()) EventCalls.CallBinding(b, null, false);
        RaiseListenersOnly();
    }

    private protected void RaiseListenersOnly()
    {
        foreach (var l in listeners.ToArray()) EventCalls.Guard(l);
    }

    public virtual object CloneRemapped(Func<object?, object?> map)
    {
        var copy = (SceneEvent)Activator.CreateInstance(GetType())!;
        foreach (var b in Bindings)
            copy.Bindings.Add(b with { Target = (SceneComponent)(map(b.Target) ?? b.Target) });
        return copy;
    }
}
