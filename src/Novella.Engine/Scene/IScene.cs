namespace Novella.Engine.Scene;

/// <summary>A scene: a C# class that builds objects and components with designer values, known by its address.</summary>
public interface IScene
{
    string Address { get; }

    void Build(SceneBuilder builder);
}
