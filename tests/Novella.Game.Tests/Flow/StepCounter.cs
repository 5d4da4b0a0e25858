using Novella.Engine.Scene;

namespace Novella.Game.Tests.Flow;

/// <summary>Counts physics steps; made before the components under test, so it counts a step before they take it.</summary>
public sealed class StepCounter : SceneComponent
{
    public int Count { get; private set; }

    protected override void OnPhysicsStep() => Count++;
}
