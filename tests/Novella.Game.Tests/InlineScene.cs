using Novella.Engine.Scene;

namespace Novella.Game.Tests;

/// <summary>A scene whose objects a test builds with the game's scene builder.</summary>
public sealed class InlineScene : IScene
{
    private readonly Action<SceneBuilder> build;

    public InlineScene(string address, Action<SceneBuilder> build)
    {
        Address = address;
        this.build = build;
    }

    public string Address { get; }

    public void Build(SceneBuilder builder) => build(builder);
}
