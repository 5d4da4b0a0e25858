namespace Novella.Game.Settings.Models;

/// <summary>Write side of an observable value.</summary>
public interface IWritableModel<T>
{
    T Value { set; }
}
