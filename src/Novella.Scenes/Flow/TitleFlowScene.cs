using Novella.Engine.Scene;
using Novella.Game.Settings.Behaviours;
using Novella.Scenes.Screens;
using Novella.Story.Playback;
using Novella.Story.Screens;

namespace Novella.Scenes.Flow;

/// <summary>
/// The title object "TitleUI" (the ring joins it with the New Game button) whose runner plays the title music. A hidden
/// title is deactivated by its utility, as a new game does; going back to the title brings it back.
/// </summary>
public sealed class TitleFlowScene : IScene
{
    public const string SceneAddress = "flow/title";

    public string Address => SceneAddress;

    public void Build(SceneBuilder b)
    {
        var title = TitleScene.BuildTitle(b);
        title.Component<ScriptRunner>()!.ScriptName = "TitleMusic";
        var utils = title.Add<Utils>();
        title.Component<TitleScreen>()!.ShownChanged += shown =>
        {
            if (!shown && !utils.IsDestroyed) utils.DisableTitleUI();
        };
    }
}
