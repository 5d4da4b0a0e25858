using Novella.Engine.Scene;

namespace Novella.Story.Stage;

/// <summary>How an actor of one id is made: its kind, display name, and for built characters the builder of its object.</summary>
public sealed record ActorConfig
{
    /// <summary>The actor class (a <see cref="StageActor"/> with a constructor taking id and config); null for the cast's default kind.</summary>
    public Type? ActorType { get; init; }

    /// <summary>The name shown for a character's lines; "" for none.</summary>
    public string DisplayName { get; init; } = "";

    /// <summary>Builds the actor's own content below its object (a layered character's layers); null for a plain picture.</summary>
    public Action<SceneObject>? Build { get; init; }

    /// <summary>Content folder of the actor's pictures or clips; "" for the cast's default folder.</summary>
    public string Folder { get; init; } = "";
}
