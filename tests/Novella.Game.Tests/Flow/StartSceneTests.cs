/*
 * Loads the real opening scene into a test world and checks its wiring. The scene is registered
 * with the streamer and loaded by address, and a tick then lets its components start before
 * anything is read. The second half plays a short script to show that the skip offer ends when its
 * screen is hidden.
 */
using Novella.Engine.Ui;
using Novella.Game.Flow;
using Novella.Scenes.Flow;
using Novella.Story.Playback;
using Novella.Story.Stage;

namespace Novella.Game.Tests.Flow;

public sealed class StartSceneTests
{
    [Fact]
    public void TheOpeningSceneBindsItsScreensToTheUiCameraAndTheSkipFollowsItsScreen()
    {
        using var f = new FlowWorld();
        f.World.Streamer.Register(new StartScene());
        f.World.Streamer.LoadNow(StartScene.SceneAddress);
        f.Tick();

        var uiCamera = f.Services.Get<StoryCameras>().UiCamera;
        foreach (var name in new[] { SkipSceneUI.ScreenName, "CG1SkipUI" })
            Assert.Same(uiCamera, f.World.FindByName(name)!.Component<UiCanvas>()!.Camera);
        // Nothing was stored in this world, so the 1 is the default written at start-up.
        Assert.Equal(1, f.World.Prefs.ReadInt(GameStart.AnimationsPref));
        var skip = f.World.FindFirstOfType<SkipSceneUI>()!;
        Assert.NotNull(skip.slider);
        Assert.NotNull(f.World.FindFirstOfType<CG1Skip>()!.Component<ScriptRunner>());

        f.Script("Scene", "@SkipSceneButton gotoAfter:end", "@wait 1", "@hideUI SkipSceneUI", "# end");
        f.Play("Scene");
        f.Tick();
        Assert.True(skip.showInScene);
        f.Tick(100);
        Assert.False(skip.showInScene);
        // The test world has neither the further scenes nor the pictures.
        Assert.DoesNotContain(f.Errors, e => !e.Contains("is not registered") && !e.StartsWith("Picture \"UI/SkipHold\" not found"));
    }
}
