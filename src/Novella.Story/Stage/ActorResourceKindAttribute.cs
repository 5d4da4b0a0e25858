namespace Novella.Story.Stage;

/// <summary>Marks an actor class with the kind of its resources and whether one actor may hold several.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ActorResourceKindAttribute(ActorResource kind, bool several = false) : Attribute
{
    public ActorResource Kind { get; } = kind;

    public bool Several { get; } = several;
}
