namespace Novella.Engine.Animation;

/// <summary>How a shake picks the direction of each swing.</summary>
public enum ShakeRandomness
{
    /// <summary>Any direction within the randomness angle of the opposite of the previous swing.</summary>
    Full = 0,

    /// <summary>Alternating swings with a gentler spread.</summary>
    Harmonic = 1,
}
