namespace Novella.Story.Stage;

/// <summary>A cast as saved: its actors in creation order.</summary>
public sealed class CastState
{
    public List<ActorState> Actors = new();
}
