using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Flow;
using Novella.Scenes.Screens;

namespace Novella.Scenes.Flow;

/// <summary>The engine's control panel with the auto-play and skip indicators below its Auto and Skip buttons.</summary>
public sealed class PlaybackPanelScene : IScene
{
    public const string SceneAddress = "flow/control-panel";

    public string Address => SceneAddress;

    public void Build(SceneBuilder b)
    {
        new ControlPanelScene().Build(b);
        var panel = b.Roots.Single(r => r.Name == "ControlPanelCanvas").Transform.ChildNamed("ControlPanelUI")!.Object;
        var auto = panel.Transform.ChildNamed("Auto")!.Object;
        var skip = panel.Transform.ChildNamed("Skip")!.Object;
        panel.Add(new AutoButtonUpdate
        {
            autoToggleImg = { Indicator(b, panel, auto, "AutoIndicator") },
            skipToggleImg = { Indicator(b, panel, skip, "SkipIndicator") },
            skipButton = skip.Component<UiButton>(),
        });
    }

    /// <summary>The indicator picture under the button, off as the player's flags start.</summary>
    private static UiImage Indicator(SceneBuilder b, SceneObject panel, SceneObject button, string picture)
    {
        var (topLeft, size) = button.Transform.WorldRect;
        var image = SceneKit.Image(b, panel, picture, topLeft.X, topLeft.Y + size.Y + 6, size.X, size.X * 64 / 200, "UI/" + picture);
        image.ReceivesClicks = false;
        image.Enabled = false;
        return image;
    }
}
