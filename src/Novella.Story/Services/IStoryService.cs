namespace Novella.Story.Services;

/// <summary>A service of the story engine: one live instance per kind, reachable through <see cref="StoryServices"/>.</summary>
public interface IStoryService
{
    /// <summary>Returns the service to the state of a fresh game (a new game, a load).</summary>
    void ResetService();
}
