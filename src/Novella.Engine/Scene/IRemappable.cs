namespace Novella.Engine.Scene;

/// <summary>A value held by a component that refers to scene objects and must be copied (and remapped) by Clone.</summary>
public interface IRemappable
{
    /// <summary>A copy whose references are passed through the map (references outside the copy map to themselves).</summary>
    object CloneRemapped(Func<object?, object?> map);
}
