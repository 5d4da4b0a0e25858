/*
 * Checks video backdrops, movies, spawned effects and the story cameras in a StoryTestWorld. Video
 * goes through a ScriptedVideoDecoder, which records what was opened and gives clips of a chosen
 * number of frames at 8 a second, so clip length is frames divided by 8. The tests advance time
 * with Tick and then look at players, sprites, script variables and logged errors. A variable set
 * on the line after a command tells whether that command still holds the script.
 */
using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Services;
using Novella.Story.Stage;

namespace Novella.Story.Tests.Stage;

public sealed class MediaServicesTests
{
    /// <summary>
    /// Without a background list of its own, a test gets "Rain-Anim" as a VideoBackdrop. The clip
    /// files hold a single byte because the scripted decoder does not read them.
    /// </summary>
    private static StoryTestWorld World(ScriptedVideoDecoder decoder, Dictionary<string, ActorConfig>? backgrounds = null)
    {
        var t = new StoryTestWorld(new StoryConfig
        {
            Backgrounds = backgrounds ?? new Dictionary<string, ActorConfig> { ["Rain-Anim"] = new() { ActorType = typeof(VideoBackdrop) } },
        });
        t.World.SetService<IVideoDecoder>(decoder);
        t.Content.Add("Video/Backgrounds/Rain-Anim.webm", new byte[] { 1 });
        t.Content.Add("Video/Intro/intro.webm", new byte[] { 1 });
        return t;
    }

    [Fact]
    public void AVideoBackdropPlaysItsShownClipLoopedWhileVisibleAndDrawsItAsAStageSprite()
    {
        var decoder = new ScriptedVideoDecoder();
        using var t = World(decoder);
        t.Script("S", "@back Rain-Anim id:Rain-Anim time:0");
        t.Play("S");
        t.Tick(4);
        var backdrop = (VideoBackdrop)t.Services.Get<BackgroundCast>().Get("Rain-Anim");
        var clip = Assert.Single(backdrop.Clips).Value;
        Assert.True(clip.Player!.IsPlaying);
        // The clip is opened once and looped, and its path comes from the appearance name:
        // Rain-Anim becomes Video/Backgrounds/Rain-Anim.webm.
        Assert.Equal(("Video/Backgrounds/Rain-Anim.webm", true), Assert.Single(decoder.Opened));
        var sprite = backdrop.Object.ComponentsBelow<SpriteLayer>().Single();
        Assert.True(sprite.Enabled);
        // The decoded frame is one pixel, so this size shows that the sprite is stretched over the
        // whole stage.
        Assert.Equal(new Rect(0, 0, 1920, 1080), sprite.WorldRect);
        t.Run(() => backdrop.Visible = false);
        t.Tick();
        // Hiding the backdrop must stop the decoding work too, not only the drawing.
        Assert.False(clip.Player.IsPlaying);
        Assert.False(sprite.Enabled);
    }

    [Fact]
    public void ABackdropWhoseClipsDoNotLoopStaysStoppedAtTheEnd()
    {
        // Four frames last half a second, so the 60 ticks run past the end. A single entry in
        // Opened shows that the clip was not started again.
        var decoder = new ScriptedVideoDecoder { Frames = 4 };
        using var t = World(decoder, new Dictionary<string, ActorConfig> { ["Rain-Anim"] = new() { ActorType = typeof(OnceBackdrop) } });
        t.Script("S", "@back Rain-Anim id:Rain-Anim time:0");
        t.Play("S");
        t.Tick(60);
        var backdrop = (VideoBackdrop)t.Services.Get<BackgroundCast>().Get("Rain-Anim");
        Assert.False(backdrop.Clips["Rain-Anim"].Player!.IsPlaying);
        Assert.Single(decoder.Opened);
        Assert.False(decoder.Opened[0].Loop);
    }

    [Fact]
    public void AMovieHoldsItsLineUntilItEndsAndStopIsSafeWhenIdle()
    {
        var decoder = new ScriptedVideoDecoder { Frames = 8 };
        using var t = World(decoder);
        var movies = t.Services.Get<MovieService>();
        // No movie has played yet, so this Stop must do nothing and must not disturb the movie
        // that follows.
        t.Run(movies.Stop);
        t.Script("S", "@movie Intro/intro", "@set done=1");
        t.Play("S");
        t.Tick(30);
        // Eight frames last one second: after 30 ticks the movie still runs and holds its line,
        // after 80 it has ended.
        Assert.True(movies.IsPlaying);
        Assert.Null(t.Variables.Read("done"));
        // The stage is hidden behind the movie and has to be shown again when the movie ends.
        Assert.Equal(0f, t.Engine.Stage.Group.Alpha);
        t.Tick(50);
        Assert.False(movies.IsPlaying);
        Assert.Equal(1f, t.Engine.Stage.Group.Alpha);
        Assert.Equal("1", t.Variables.Read("done"));
    }

    [Fact]
    public void StoppingAMovieLetsItsLineGoOn()
    {
        // 800 frames last 100 seconds, so within these few ticks only Stop can have let the script
        // go on.
        using var t = World(new ScriptedVideoDecoder { Frames = 800 });
        t.Script("S", "@movie Intro/intro", "@set done=1");
        t.Play("S");
        t.Tick(5);
        t.Run(t.Services.Get<MovieService>().Stop);
        t.Tick(2);
        Assert.Equal("1", t.Variables.Read("done"));
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void TheContinueInputEndsAMovieAndItsLineGoesOnWithoutAFailure()
    {
        using var t = World(new ScriptedVideoDecoder { Frames = 800 });
        t.Script("S", "@movie Intro/intro", "@set done=1");
        t.Play("S");
        t.Tick(5);
        // The movie is again far from its end, so the input must be what ends it, and skipping
        // must not be logged as an error.
        t.Continue();
        t.Tick();
        Assert.Equal("1", t.Variables.Read("done"));
        Assert.False(t.Services.Get<MovieService>().IsPlaying);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void EffectsSpawnOncePerPathAndAreDestroyedByPath()
    {
        var made = 0;
        using var t = new StoryTestWorld(new StoryConfig
        {
            Effects = new Dictionary<string, Action<SceneObject>> { ["Rain"] = _ => made++, ["Snow"] = _ => made++ },
        });
        t.Script("S", "@spawn Rain", "@spawn Snow", "@spawn Rain", "@despawn Snow", "@despawn Fog", "@spawn Fog");
        t.Play("S");
        var effects = t.Services.Get<SpawnedEffects>();
        Assert.Equal(new[] { "Rain" }, effects.All.Select(e => e.Path));
        Assert.Equal(2, made);
        Assert.Equal("Script \"S\" line 6: @spawn failed: No effect \"Fog\" is configured.", Assert.Single(t.Errors));
        var rain = effects.All[0].Object;
        t.Run(() => effects.Destroy("Rain"));
        t.Tick();
        Assert.True(rain.IsDestroyed);
        Assert.Empty(effects.All);
    }

    [Fact]
    public void TheCamerasExistBeforeAnySceneComponentAndTheUiCameraHasItsName()
    {
        using var t = new StoryTestWorld();
        StoryCameras? seen = null;
        // The probe reads the cameras in its own OnCreated, so seen stays null if they are not
        // there by the time the scene's objects are created.
        t.Build(b => b.Object("Probe").Add(new CameraProbe { Seen = c => seen = c }));
        Assert.NotNull(seen);
        Assert.Same(seen!.UiCamera.Object, t.World.FindByName("UICamera(Clone)"));
        Assert.NotSame(seen.MainCamera, seen.UiCamera);
    }
}
