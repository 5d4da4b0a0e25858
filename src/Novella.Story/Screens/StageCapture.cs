using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Story.Screens;

/// <summary>Takes a save thumbnail of the stage: every managed screen is left out of the picture.</summary>
public sealed class StageCapture
{
    public const int Width = 320;
    public const int Height = 180;

    private readonly SceneWorld world;

    public StageCapture(SceneWorld world) => this.world = world;

    /// <summary>The stage as drawn now without the screens; null when the host cannot capture (headless).</summary>
    public Task<ImageTexture?> Capture()
    {
        var capture = world.Service<IScreenCapture>();
        if (capture is null) return Task.FromResult<ImageTexture?>(null);
        var screens = StoryScreens.Of(world).All;
        var alphas = screens.Select(s => s.Group.Alpha).ToArray();
        foreach (var screen in screens) screen.Group.Alpha = 0;
        try { return Task.FromResult(capture.Capture(Width, Height)); }
        finally
        {
            for (var i = 0; i < screens.Count; i++) screens[i].Group.Alpha = alphas[i];
        }
    }
}
