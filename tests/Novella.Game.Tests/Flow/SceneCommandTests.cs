using Novella.Story.Screens;

namespace Novella.Game.Tests.Flow;

public sealed class SceneCommandTests
{
    private static (FlowWorld, StageFixture) Stage(string titleScript = "Title")
    {
        var f = new FlowWorld(titleScript: titleScript, effects: StageFixture.Effects);
        f.Script("Title", "@trace title", "@wait 0.25");
        f.Script("TitleMusic", "@trace title-music", "@wait 5", "@trace title-music-end");
        var stage = new StageFixture(f);
        stage.Fill();
        return (f, stage);
    }

    [Fact]
    public void ChangeSceneRemovesTheCharactersFadesTheAudioAndGoesOnInTheSameFrame()
    {
        var (f, stage) = Stage();
        using var _ = f;
        f.Script("Scene", "@changeScene", "@trace after");
        f.Play("Scene");

        // No frame has run since Play, so the script did not wait for the audio to fade.
        Assert.Equal(new[] { "after" }, f.Trace.Take());
        Assert.Empty(stage.Characters.All);
        Assert.Single(stage.Backgrounds.All);
        Assert.Single(stage.Printers.All);
        Assert.Equal(2, stage.Spawned.All.Count);
        Assert.True(stage.Audio.IsSpeaking);
        Assert.True(stage.Music.IsPlaying && stage.Sound.IsPlaying);

        // 33 frames are just over half a second, enough for music and sound to fade out while the
        // voice goes on.
        f.Tick(33);
        Assert.False(stage.Music.IsPlaying || stage.Sound.IsPlaying);
        Assert.True(stage.Audio.IsSpeaking);
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void ToTitleFromAStoryBringsTheTitleBackAndClearsTheStageAfterTheFade()
    {
        var (f, stage) = Stage();
        using var _ = f;
        f.BuildTitle(shown: false);
        var titleObject = f.World.FindByName("TitleUI")!;
        var title = titleObject.Component<TitleScreen>()!;
        // Inactive as well as hidden, so the command itself has to activate the object.
        titleObject.Activate(false);
        f.Script("Story", "@ToTitle", "@trace after-to-title");

        f.Play("Story");
        Assert.True(titleObject.ActiveSelf);
        Assert.Equal(new[] { "title" }, f.Trace.Take());

        var frames = 0;
        // The limit of 200 frames ends the loop if the fade never completes; the range check below
        // then fails.
        while (title.Group.Alpha < 1f && frames < 200)
        {
            Assert.True(stage.IsFull, $"the stage was cleared before the fade ended (frame {frames})");
            Assert.Empty(f.Trace.Lines);
            f.Tick();
            frames++;
        }
        // The title script's wait of 0.25 s takes 16 frames and the fade about 64 more, so 80 to
        // 82 are allowed.
        Assert.InRange(frames, 16 + 64, 16 + 66);
        Assert.True(stage.IsCleared);
        Assert.Equal(new[] { "title-music" }, f.Trace.Take());
        Assert.All(stage.EffectObjects, o => Assert.True(o.IsDestroyed));

        // Longer than the 5 s wait of the music script, which is 320 frames.
        f.Tick(400);
        Assert.Equal(new[] { "title-music-end" }, f.Trace.Take());
        Assert.True(title.IsShown);
        Assert.Empty(f.Errors);
    }

    /// <summary>Plays "@ToTitle" in a story with no title script, so that the story goes on after it.</summary>
    private static (FlowWorld, StageFixture, TitleScreen) PlayToTitle(bool skipping = false)
    {
        var (f, stage) = Stage(titleScript: "");
        f.BuildTitle(shown: false);
        var title = f.World.FindByName("TitleUI")!.Component<TitleScreen>()!;
        f.Script("Story", "@ToTitle", "@trace after-to-title");
        // Must be set before Play, since the command runs within that call.
        f.Player.IsSkipping = skipping;
        f.Play("Story");
        return (f, stage, title);
    }

    [Fact]
    public void ToTitleUnderACompletionRequestShowsTheTitleWithoutAFade()
    {
        var (f, stage, title) = PlayToTitle(skipping: true);
        using var _ = f;
        Assert.Equal(1f, title.Group.Alpha);
        Assert.True(stage.IsCleared);
        Assert.Equal(new[] { "title-music", "after-to-title" }, f.Trace.Take());
    }

    [Fact]
    public void ToTitleIsNotAwaitedByItsScriptOnceTheTitleScriptIsStarted()
    {
        var (f, stage, _) = PlayToTitle();
        using var __ = f;
        f.Tick(66);
        Assert.True(stage.IsCleared);
        // The story goes on after the fade but does not wait for the music script, whose end is
        // still seconds away.
        Assert.Equal(new[] { "title-music", "after-to-title" }, f.Trace.Take());
    }

    [Fact]
    public void ACancellationDuringTheFadeLeavesTheStage()
    {
        var (f, stage, title) = PlayToTitle();
        using var _ = f;
        f.Tick(20);
        Assert.InRange(title.Group.Alpha, 0.1f, 0.9f);

        // The reset cancels the command part-way through the fade. The 100 frames after it would
        // have been enough to finish, so a full stage shows that the clearing was dropped.
        f.Player.Reset();
        f.Tick(100);
        Assert.True(stage.IsFull);
        Assert.Empty(f.Trace.Take());
        Assert.Empty(f.Errors);
    }

    [Theory]
    [InlineData(false, "No title screen")]
    [InlineData(true, "has no script runner")]
    public void ToTitleFailsAsACommandWhenTheSceneLacksAPart(bool titleWithoutRunner, string message)
    {
        var (f, stage) = Stage(titleScript: "");
        using var _ = f;
        if (titleWithoutRunner) f.BuildBareTitle();
        f.Script("Story", "@ToTitle", "@trace after-to-title");
        f.Player.IsSkipping = true;
        f.Play("Story");
        f.Tick();
        Assert.Contains(f.Errors, e => e.Contains("@ToTitle failed") && e.Contains(message));
        // With no title the command fails before it touches the stage. With a title that lacks a
        // runner it fails only after the clearing, so the case's flag equals IsCleared.
        Assert.Equal(titleWithoutRunner, stage.IsCleared);
        Assert.Equal(new[] { "after-to-title" }, f.Trace.Take());
    }
}
