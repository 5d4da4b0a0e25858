namespace Novella.Engine.Scene;

/// <summary>A scene event that carries a value; bindings without a fixed argument receive the value.</summary>
public class SceneEvent<T> : SceneEvent
{
    private readonly List<Action<T>> valueListeners = new();

    public void Subscribe(Action<T> listener) => valueListeners.Add(listener);

    public void Unsubscribe(Action<T> listener) => valueListeners.Remove(listener);

    public void Raise(T value)
    {
        foreach (var b in Bindings.ToArray()) EventCalls.CallBinding(b, value, true);
        foreach (var l in valueListeners.ToArray()) EventCalls.Guard(() => l(value));
        base.RaiseListenersOnly();
    }
}
