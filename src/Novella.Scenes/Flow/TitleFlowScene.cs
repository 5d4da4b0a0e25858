using Novella.Engine.Scene;
using Novella.Scenes.Screens;
using Novella.Story.Playback;

namespace Novella.Scenes.Flow;

/// <summary>The title object "TitleUI" (the ring joins it with the New Game button) whose runner plays the title music.</summary>
public sealed class TitleFlowScene : IScene
{
    public const string SceneAddress = "flow/title";

    public string Address => SceneAddress;

    public void Build(SceneBuilder b) => TitleScene.BuildTitle(b).Component<ScriptRunner>()!.ScriptName = "TitleMusic";
}
