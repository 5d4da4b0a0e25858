/*
 * Runs the components that follow stage backgrounds, and the cutscene background actor, inside a
 * GameTestWorld that carries the game's story. A typical test creates a component, changes actors
 * through the BackgroundCast, advances frames with Tick and then reads visibility, positions,
 * variables or log entries. The followers react during a tick, so a change made by the test is not
 * yet visible to an assertion placed directly after it. Cutscene shows and the shake script are
 * started through RunOnContext, and the cutscene tasks are kept so that their completion can be
 * checked between ticks.
 */
using System.Numerics;
using Novella.Engine.Data;
using Novella.Engine.Media;
using Novella.Engine.Tests.Media;
using Novella.Engine.Ui;
using Novella.Game.Presentation;
using Novella.Story.Commands;
using Novella.Story.Playback;
using Novella.Story.Stage;

namespace Novella.Game.Tests.Presentation;

public sealed class StageFollowersTests
{
    private static BackgroundCast Backgrounds(GameTestWorld t) => t.Story.Get<BackgroundCast>();

    /// <summary>
    /// Goes through GetOrAdd, so the same id can be shown again after Remove, as the FX test does.
    /// Only the actor's flag changes here; the followers notice it on a later tick.
    /// </summary>
    private static StageActor Show(GameTestWorld t, string id)
    {
        var actor = Backgrounds(t).GetOrAdd(id);
        actor.Visible = true;
        return actor;
    }

    [Fact]
    public void DaytimeShowsTheLastPictureNamedAfterTheDayAndKeepsItsPictureOtherwise()
    {
        using var t = new GameTestWorld(story: GameTestWorld.GameStory());
        var texture = new ImageTexture(1, 1, null, "Days/1");
        var first = Picture.Whole(texture);
        var second = Picture.Whole(new ImageTexture(1, 1, null, "Other/1"));
        var two = Picture.Whole(new ImageTexture(1, 1, null, "Days/2"));
        var obj = t.World.CreateObject("Day");
        var image = obj.Add<UiImage>();
        var day = obj.Add<DaytimeManager>();
        // Days/1 and Other/1 both match day "1", and the later one must win. The null entry sits
        // between them, so the search has to step over empty slots.
        day.sprites = new List<Picture?> { first, null, second, two };
        day.UpdateDaytime();
        Assert.Null(image.Picture); // no variable
        var vars = t.Story.Get<StoryVariables>();
        vars.Write("day", "1");
        day.UpdateDaytime();
        Assert.Same(second, image.Picture);
        // No picture is named 9, so the image has to keep the one from day "1" and not be cleared.
        vars.Write("day", "9");
        day.UpdateDaytime();
        Assert.Same(second, image.Picture);
        vars.Write("day", "2");
        day.UpdateDaytime();
        Assert.Same(two, image.Picture);
    }

    /// <summary>
    /// Only the stored value 1 switches animations on. 0, 2 and a missing preference all hide the
    /// animated background and write "0" to the story variable.
    /// </summary>
    [Theory]
    [InlineData(1, true, "1")]
    [InlineData(0, false, "0")]
    [InlineData(2, false, "0")]
    [InlineData(null, false, "0")]
    public void AnimatedBackgroundFollowsThePreference(int? pref, bool visible, string variable)
    {
        using var t = new GameTestWorld(story: GameTestWorld.GameStory());
        if (pref is { } p) t.World.Prefs.WriteInt("animations", p);
        t.World.CreateObject("Anim").Add<AnimManager>();
        var neutral = Show(t, "Neutral-Anim");
        // The odd casing, next to "Rain-Anim" in the toggle test, shows that the ending is matched
        // without regard to case.
        var rain = Show(t, "Rain-ANIM");
        t.Tick(2);
        Assert.Equal(visible, rain.Visible);
        Assert.True(neutral.Visible); // neutral backgrounds are left alone
        Assert.Equal(variable, t.Story.Get<StoryVariables>().Read("animations"));
    }

    [Fact]
    public void ToggleTakesEffectNextFrameAndReleasedIsWrittenOncePerDisappearance()
    {
        using var t = new GameTestWorld(story: GameTestWorld.GameStory());
        t.World.Prefs.WriteInt("animations", 1);
        var manager = t.World.CreateObject("Anim").Add<AnimManager>();
        // This id has no "Anim" in it, so it must stay visible through the toggling and the
        // removal.
        var bg = Show(t, "school-gate");
        var anim = Show(t, "Rain-Anim");
        t.Tick();
        manager.ToggleAnim(false);
        t.Tick();
        Assert.False(anim.Visible);
        manager.ToggleAnim(true);
        t.Tick();
        Assert.True(anim.Visible);
        Backgrounds(t).Remove("Rain-Anim");
        t.Tick(4);
        // One entry is allowed for the whole run, which covers the toggled hide, the removal and
        // the three further ticks with the actor gone. Writing it on each frame of absence would
        // fail here.
        Assert.Single(t.Infos, i => i == "released");
        Assert.True(bg.Visible);
    }

    /// <summary>
    /// Registers the actor "Cut" and a clip for its appearance "sunset". The single content byte is
    /// enough because the fake decoder supplies the frames. The caller owns the returned world and
    /// must dispose it.
    /// </summary>
    private static (GameTestWorld, FakeVideoDecoder) CutsceneWorld()
    {
        var content = new MemoryContentCatalog().Add("Video/Backgrounds/sunset.webm", new byte[] { 1 });
        var t = new GameTestWorld(content, story: GameTestWorld.GameStory(new Dictionary<string, ActorConfig>
        {
            ["Cut"] = new() { ActorType = typeof(CutsceneBackground) },
        }));
        // 8 frames at 16 per second make a clip of 0.5 seconds.
        var decoder = new FakeVideoDecoder { Frames = 8, FrameRate = 16 };
        t.World.SetService<IVideoDecoder>(decoder);
        return (t, decoder);
    }

    [Fact]
    public void ShowingACutsceneEndsAfterItsClipAndHidingEndsItEarly()
    {
        var (t, decoder) = CutsceneWorld();
        // A deconstructed tuple element cannot be declared with using, so this second variable
        // disposes the world when the test ends.
        using var _ = t;
        var cut = (CutsceneBackground)Backgrounds(t).GetOrAdd("Cut");
        Task? show = null;
        // The clip is chosen before the show starts, because the show's task lasts as long as that
        // clip.
        t.World.RunOnContext(() =>
        {
            cut.ChangeAppearance("sunset", 0, EasingKind.Linear, null);
            show = cut.FadeVisibility(true, 0.1f, EasingKind.Linear, CommandToken.None);
        });
        Assert.False(cut.LoopsClip("anything"));
        // The two checks bracket the end of the clip: the task is still open after 20 ticks and
        // done by tick 60.
        t.Tick(20);
        Assert.False(show!.IsCompleted);
        t.Tick(40);
        Assert.True(show.IsCompletedSuccessfully);

        // showing again while the played clip stays shown ends at once: it has played to its end
        t.World.RunOnContext(() => show = cut.FadeVisibility(true, 0f, EasingKind.Linear, CommandToken.None));
        t.Tick();
        Assert.True(show!.IsCompleted);

        // after a hide, a new show plays the clip again; hiding ends it early
        cut.Visible = false;
        t.Tick();
        // 1000 frames at 16 per second last 62.5 seconds, so the clip cannot run out within the
        // next ticks and only the hide can complete the task.
        decoder.Frames = 1000;
        t.World.RunOnContext(() => show = cut.FadeVisibility(true, 0f, EasingKind.Linear, CommandToken.None));
        t.Tick(10);
        Assert.False(show!.IsCompleted);
        cut.Visible = false;
        t.Tick(2);
        Assert.True(show.IsCompleted);
    }

    [Fact]
    public void ACutsceneWaitEndsWhenItsCommandIsCancelledOrItsClipNeverStarts()
    {
        var (t, decoder) = CutsceneWorld();
        using var _ = t;
        // The decoder stays in preparation, so no clip end can complete the wait. It is still open
        // after 30 ticks, and the cancelled token is what ends it, seen one tick later.
        decoder.Preparing = true;
        var cut = (CutsceneBackground)Backgrounds(t).GetOrAdd("Cut");
        using var cancel = new CancellationTokenSource();
        Task? show = null;
        t.World.RunOnContext(() =>
        {
            cut.ChangeAppearance("sunset", 0, EasingKind.Linear, null);
            show = cut.FadeVisibility(true, 0f, EasingKind.Linear, new CommandToken(cancel.Token));
        });
        t.Tick(30);
        Assert.False(show!.IsCompleted);
        cancel.Cancel();
        t.Tick();
        Assert.True(show.IsCompleted);
    }

    [Fact]
    public void FxPanelFollowsTheActorAndGoesWhenTheActorGoes()
    {
        using var t = new GameTestWorld(story: GameTestWorld.GameStory());
        var host = t.World.CreateObject("FXHost");
        var panel = t.World.CreateObject("Panel");
        panel.Activate(false);
        var fx = host.Add<FXpanelManager>();
        fx.panel = panel;
        fx.FXPosition = new Vector3(10, 20, 0);
        // A tick without any "FX" actor comes first: the manager has to cope with the actor being
        // absent.
        t.Tick();
        var actor = Show(t, "FX");
        t.Tick();
        Assert.True(panel.ActiveSelf);
        Assert.Equal(new Vector3(10, 20, 0), actor.Position);
        actor.Position = new Vector3(1, 1, 0);
        t.Tick();
        Assert.Equal(new Vector3(1, 1, 0), actor.Position); // moves only when it turns visible
        actor.Visible = false;
        t.Tick();
        Assert.False(panel.ActiveSelf);
        actor.Visible = true;
        t.Tick();
        Assert.True(panel.ActiveSelf);
        Assert.Equal(new Vector3(10, 20, 0), actor.Position);
        Backgrounds(t).Remove("FX");
        t.Tick(3);
        Assert.False(panel.ActiveSelf);
        // This is a new actor under the old id, so the manager must find it again and not hold on
        // to the removed one.
        Show(t, "FX");
        t.Tick(2);
        Assert.True(panel.ActiveSelf);
    }

    [Fact]
    public void ShakeFxShakesThePanelObjectAndTheScriptGoesOnAtOnce()
    {
        using var t = new GameTestWorld(story: GameTestWorld.GameStory());
        t.Content.Add("Scripts/Shake.nvs", "@ShakeFX strength:30,\n@ShakeFX strength:,20 duration:0.25\n@set shook=1\n@ShakeFX\n@set after=1");
        var host = t.World.CreateObject("FXHost");
        host.Transform.LocalPosition = new Vector2(100, 100);
        host.Add<FXpanelManager>();
        t.Tick();
        t.World.RunOnContext(() => _ = t.Story.Get<StoryPlayer>().PlayFrom("Shake"));
        t.Tick(2);
        var vars = t.Story.Get<StoryVariables>();
        Assert.Equal("1", vars.Read("shook"));
        Assert.Equal("1", vars.Read("after")); // the failing line without strength is reported and playback goes on
        Assert.Contains(t.Errors, e => e.Contains("strength"));
        // The host is still displaced although the script has already finished, so the command
        // does not wait for its shake. Later the exact start position must be back, even though
        // two shakes were started in a row.
        Assert.NotEqual(new Vector2(100, 100), host.Transform.LocalPosition);
        t.Tick(64);
        Assert.Equal(new Vector2(100, 100), host.Transform.LocalPosition);
    }
}
