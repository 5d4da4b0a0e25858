namespace Novella.Game.Settings;

/// <summary>Write side of an observable value.</summary>
public interface IWritableModel<T>
{
    T Value { set; }
}
