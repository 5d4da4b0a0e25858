/*
 * Immutable descriptions of a wait, with no elapsed time or progress in them; whatever steps the
 * routine has to track that.
 */
namespace Novella.Engine.Scene;

/// <summary>What a routine waits for before its next step. Yielding null waits one frame.</summary>
public abstract class RoutineWait
{
    /// <summary>
    /// Internal, so other assemblies cannot derive their own kinds of wait.
    /// </summary>
    internal RoutineWait() { }
}

internal sealed class FrameWait : RoutineWait
{
    /// <summary>
    /// One shared instance is enough because it carries no state.
    /// </summary>
    public static readonly FrameWait Instance = new();
}

internal sealed class SecondsWait : RoutineWait
{
    public SecondsWait(float seconds) => Seconds = seconds;
    public float Seconds { get; }
}

internal sealed class ConditionWait : RoutineWait
{
    public ConditionWait(Func<bool> condition) => Condition = condition;
    public Func<bool> Condition { get; }
}

internal sealed class NestedWait : RoutineWait
{
    public NestedWait(IEnumerable<RoutineWait?> routine) => Routine = routine;
    /// <summary>
    /// The sequence itself, not an enumerator, so the position in it is kept elsewhere.
    /// </summary>
    public IEnumerable<RoutineWait?> Routine { get; }
}
