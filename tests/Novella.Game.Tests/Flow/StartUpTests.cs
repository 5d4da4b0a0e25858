/*
 * Tests the small components that act when a scene starts: the default for the animations setting,
 * the master volume step, the loading of further scenes and the binding of a canvas to the UI
 * camera. Each test builds objects in its own world and ticks it, because the components do their
 * work during ticks. Several tests then change the conditions and tick again, to show whether a
 * component is still waiting or has finished for good.
 */
using Novella.Engine.Media;
using Novella.Engine.Ui;
using Novella.Game.Flow;

namespace Novella.Game.Tests.Flow;

public sealed class StartUpTests
{
    /// <summary>
    /// A stored 0 is a setting and not a missing value, so it must survive. The restart shows that
    /// a second start leaves the result alone too.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 0)]
    [InlineData(7, 7)]
    public void AnimationsGetsItsDefaultOnlyWhenMissing(int? stored, int expected)
    {
        using var t = new GameTestWorld();
        if (stored is { } value) t.World.Prefs.WriteInt("animations", value);
        t.Build(b => b.Object("Start").Add<GameStart>());
        t.Tick();
        Assert.Equal(expected, t.World.Prefs.ReadInt("animations"));
        t.Restart();
        Assert.Equal(expected, t.World.Prefs.ReadInt("animations"));
    }

    /// <summary>
    /// The first source decides. While it has no output, or a group that belongs to no mixer, the
    /// volume stays at 0, even though the second source is already routed to the game mixer.
    /// </summary>
    [Fact]
    public void MasterVolumeWaitsForTheFirstSourceToBeRouted()
    {
        using var t = new GameTestWorld();
        var mixer = t.World.GameMixer();
        AudioEmitter first = null!;
        t.Build(b =>
        {
            b.Object("Start").Add<GameStart>();
            first = b.Object("Unrouted").Add<AudioEmitter>();
            b.Object("Routed").Add<AudioEmitter>().Output = mixer.Music;
        });
        t.Tick(3);
        Assert.Equal(0f, MasterVolume(mixer));

        first.Output = new MixerGroup("loose");
        t.Tick(3);
        Assert.Equal(0f, MasterVolume(mixer));

        first.Output = mixer.Effects;
        t.Tick();
        Assert.Equal(20f, MasterVolume(mixer));

        // A value set afterwards is kept through further ticks, so the step has ended and does not
        // write 20 again.
        mixer.SetValue(GameMixer.MasterVolume, -5f);
        t.Tick(2);
        Assert.Equal(-5f, MasterVolume(mixer));
        Assert.Empty(t.Errors);
    }

    /// <summary>
    /// With no source there is nothing to decide on, so the step keeps waiting over several ticks
    /// and completes with the first routed source that appears.
    /// </summary>
    [Fact]
    public void MasterVolumeStepWaitsWhileNoSourceExists()
    {
        using var t = new GameTestWorld();
        var mixer = t.World.GameMixer();
        t.Build(b => b.Object("Start").Add<GameStart>());
        t.Tick(5);
        Assert.Equal(0f, MasterVolume(mixer));

        t.World.CreateObject("Late").Add<AudioEmitter>().Output = mixer.Voice;
        t.Tick();
        Assert.Equal(20f, MasterVolume(mixer));
        Assert.Empty(t.Errors);
    }

    /// <summary>
    /// The first source leads to a mixer that lacks the volume parameter, and that uses up the
    /// step. Routing the source to the game mixer afterwards therefore leaves its volume at 0.
    /// </summary>
    [Fact]
    public void AMixerWithoutTheParameterStillEndsTheVolumeStep()
    {
        using var t = new GameTestWorld();
        var plain = t.World.Assets.Get<MixerControl>("Plain mixer");
        var gameMixer = t.World.GameMixer();
        AudioEmitter source = null!;
        t.Build(b =>
        {
            b.Object("Start").Add<GameStart>();
            source = b.Object("Source").Add<AudioEmitter>();
            source.Output = plain.Master;
        });
        t.Tick();
        source.Output = gameMixer.Music;
        t.Tick(2);
        Assert.Equal(0f, MasterVolume(gameMixer));
        Assert.False(plain.TryGetValue(GameMixer.MasterVolume, out _));
    }

    /// <summary>
    /// The list is taken literally: "a" stands in it twice and is built twice. All three scenes are
    /// built in the first tick, but their objects can be found only after the second.
    /// </summary>
    [Fact]
    public void SceneLoaderStartsEveryListedLoadInOrder()
    {
        using var t = new GameTestWorld();
        var built = new List<string>();
        foreach (var address in new[] { "a", "b" })
            t.World.Streamer.Register(new InlineScene(address, b =>
            {
                built.Add(address);
                b.Object("From " + address);
            }));
        t.Build(b => b.Object("Loader").Add<SceneLoader>().scenesToLoadOnStart = new() { "a", "b", "a" });

        t.Tick();
        Assert.Equal(new[] { "a", "b", "a" }, built);
        Assert.Null(t.World.FindByName("From a"));

        t.Tick();
        Assert.Equal(2, t.World.Roots.Count(r => r.Name == "From a" && r.ActiveInHierarchy));
        Assert.NotNull(t.World.FindByName("From b"));
    }

    /// <summary>
    /// The camera is found by its object name, "UICamera(Clone)", so renaming that object breaks
    /// the binding.
    /// </summary>
    [Fact]
    public void SetWorldCameraBindsTheCanvasToTheUiCamera()
    {
        using var t = new GameTestWorld();
        ViewCamera camera = null!;
        UiCanvas canvas = null!;
        t.Build(b =>
        {
            camera = b.Object("UICamera(Clone)").Add<ViewCamera>();
            var ui = b.Object("Canvas");
            canvas = ui.Add<UiCanvas>();
            ui.Add<SetWorldCamera>();
        });
        t.Tick();
        Assert.Same(camera, canvas.Camera);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void SetWorldCameraWithoutTheCameraLogsAndKeepsTheCanvasCamera()
    {
        using var t = new GameTestWorld();
        ViewCamera own = null!;
        UiCanvas canvas = null!;
        t.Build(b =>
        {
            own = b.Object("Own camera").Add<ViewCamera>();
            // An inactive camera with the right name does not count as found, so this also covers
            // the case of a camera that exists but is switched off.
            var hidden = b.Object("UICamera(Clone)");
            hidden.Add<ViewCamera>();
            hidden.Activate(false);
            var ui = b.Object("Canvas");
            canvas = ui.Add<UiCanvas>();
            canvas.Camera = own;
            ui.Add<SetWorldCamera>();
        });
        t.Tick();
        Assert.Same(own, canvas.Camera);
        var error = Assert.Single(t.Errors);
        Assert.Contains("\"UICamera(Clone)\"", error);

        // It acts once: a camera that appears later is not picked up.
        t.World.CreateObject("UICamera(Clone)").Add<ViewCamera>();
        t.Tick(2);
        Assert.Same(own, canvas.Camera);
    }

    /// <summary>
    /// Fails the test when the mixer lacks the parameter instead of returning a default, so a 0
    /// from here is a real value. The plain mixer is therefore queried directly in its test.
    /// </summary>
    private static float MasterVolume(MixerControl mixer)
    {
        Assert.True(mixer.TryGetValue(GameMixer.MasterVolume, out var value));
        return value;
    }
}
