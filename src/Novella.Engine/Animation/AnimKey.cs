using System.Numerics;

namespace Novella.Engine.Animation;

/// <summary>A key of a track: the value at a time of the clip (seconds). Values between keys blend linearly.</summary>
public readonly record struct AnimKey(float Time, Vector2 Value)
{
    /// <summary>A key of a one-number track (alpha, activation).</summary>
    public AnimKey(float time, float value) : this(time, new Vector2(value, 0)) { }
}
