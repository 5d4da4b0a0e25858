using System.Collections.Immutable;
using Novella.Engine.Scene;

namespace Novella.Game.Settings.Models;

/// <summary>
/// A shared value that notifies its listeners on every set, also when the value is unchanged.
/// The value is run-time only: it starts at the type's default whenever the asset loads.
/// </summary>
public abstract class ObservableModel<T> : SharedAsset, IReadableModel<T>, IWritableModel<T>
{
    private T _value = default!;
    private ImmutableList<Action<T>> listeners = ImmutableList<Action<T>>.Empty;

    protected ObservableModel() { }

    public virtual T Value
    {
        get => _value;
        set
        {
            _value = value;
            // Listeners added or removed during this notification count from the next set.
            foreach (var listener in listeners) listener(value);
        }
    }

    public virtual event Action<T> OnValueChanged
    {
        add => ImmutableInterlocked.Update(ref listeners, static (list, l) => list.Add(l), value);
        remove => ImmutableInterlocked.Update(ref listeners, static (list, l) => RemoveLast(list, l), value);
    }

    private static ImmutableList<Action<T>> RemoveLast(ImmutableList<Action<T>> list, Action<T> listener)
    {
        var index = list.LastIndexOf(listener);
        return index < 0 ? list : list.RemoveAt(index);
    }
}
