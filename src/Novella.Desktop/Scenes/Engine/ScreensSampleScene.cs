using Novella.Engine.Scene;

namespace Novella.Desktop.Scenes.Engine;

/// <summary>A sample of the engine's screens: loads them all, then starts the story demo with the control panel.</summary>
public sealed class ScreensSampleScene : IScene
{
    public string Address => "samples/screens";

    public void Build(SceneBuilder b)
        => b.Object("ScreensSample").Add(new ScreensSampleDriver { scenes = EngineScreenScenes.Addresses.ToList(), scriptName = "StoryDemo" });
}
