namespace Novella.Engine.Scene;

/// <summary>Random integers for the game; tests seed it to get the same order every run.</summary>
public sealed class RandomSource
{
    private readonly Random random;

    public RandomSource(int seed) => random = new Random(seed);

    /// <summary>An integer from min (inclusive) to max (exclusive); min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>A float from 0 (inclusive) to 1 (exclusive).</summary>
    public float Value() => (float)random.NextDouble();

    /// <summary>A float from min to max.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();
}
