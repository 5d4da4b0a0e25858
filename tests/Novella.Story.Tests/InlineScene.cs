using Novella.Engine.Scene;

namespace Novella.Story.Tests;

/// <summary>A scene whose objects a test builds with the game's scene builder.</summary>
public sealed class InlineScene(string address, Action<SceneBuilder> build) : IScene
{
    public string Address { get; } = address;

    public void Build(SceneBuilder builder) => build(builder);
}
