namespace Novella.Story.Stage;

/// <summary>What an actor's appearances are made of.</summary>
public enum ActorResource
{
    Picture,
    VideoClip,
}
