namespace Novella.Engine.Scene;

/// <summary>A designer-set reference to a component (or shared asset) that implements the interface.</summary>
public sealed class InterfaceRef<T> : IRemappable where T : class
{
    public InterfaceRef() { }

    public InterfaceRef(object? target) => Target = target;

    /// <summary>The referenced object; it must implement <typeparamref name="T"/> to be seen through <see cref="Value"/>.</summary>
    public object? Target { get; set; }

    public T? Value => Target switch
    {
        SceneComponent { IsDestroyed: true } => null,
        T t => t,
        _ => null,
    };

    public object CloneRemapped(Func<object?, object?> map) => new InterfaceRef<T>(map(Target));
}
