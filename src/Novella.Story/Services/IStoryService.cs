namespace Novella.Story.Services;

/// <summary>A service of the story engine: one live instance per kind, reachable through <see cref="StoryServices"/>.</summary>
public interface IStoryService;
