namespace Novella.Game.Settings.Models;

/// <summary>Read side of an observable value.</summary>
public interface IReadableModel<T>
{
    T Value { get; }

    event Action<T> OnValueChanged;
}
