using Novella.Engine.Scene;

namespace Novella.Scenes.StoryDemo;

/// <summary>The story engine's demo: plays "StoryDemo" on an otherwise empty stage.</summary>
public sealed class StoryDemoScene : IScene
{
    public string Address => "samples/story";

    public void Build(SceneBuilder b) => b.Object("StoryDemo").Add<PlayScriptOnStart>().ScriptName = "StoryDemo";
}
