namespace Novella.Engine.Animation;

/// <summary>
/// A way out of a state. Every condition it gives must hold: the trigger is set, the flag has the value,
/// the clip has reached its end. A transition that gives no condition is never taken.
/// </summary>
public sealed class AnimTransition
{
    /// <summary>Name of the state entered.</summary>
    public string To { get; set; } = "";

    /// <summary>Trigger that must be set; taking the transition clears it.</summary>
    public string? Trigger { get; set; }

    /// <summary>Flag that must have <see cref="FlagValue"/>.</summary>
    public string? Flag { get; set; }

    public bool FlagValue { get; set; } = true;

    /// <summary>True: the state's clip must have played to its end (a looping clip: one round).</summary>
    public bool AtEnd { get; set; }
}
