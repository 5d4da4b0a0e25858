/*
 * Drives the whole shipped game through simulated clicks and time, then checks what the player
 * would see. NewGame goes from the first screen to the "Start" script, and PlayEnding jumps ahead
 * to the last one. From there ClickThroughUntil alternates waiting and clicking until a condition
 * holds, so the tests do not depend on how many lines a script has. Lines are collected in the
 * printed list through the player's event, and Trace turns that list and the current state into
 * the failure message.
 */
using Novella.Engine.Scene;
using Novella.Engine.Tests.Media;
using Novella.Engine.Ui;
using Novella.Game.Quiz;
using Novella.Story.Playback;
using Novella.Story.Stage;
using Novella.TestKit;

namespace Novella.Game.Tests.Flow;

/// <summary>The shipped story played from the title as a player would: the prologue's choice, the trivia quiz and Vuvuda.</summary>
public sealed class ShippedStoryPlayTests : IDisposable
{
    // Clips play (7 s at 32 pictures a second), as in the window.
    private readonly GameKit kit = new(video: new FakeVideoDecoder { Frames = 224, FrameRate = 32 });
    private readonly List<PrintedLine> printed = new();

    /// <summary>
    /// Subscribed before a test advances the kit, so the list also holds the lines of the first
    /// script.
    /// </summary>
    public ShippedStoryPlayTests() => kit.Story.Get<StoryPlayer>().LinePrinted += printed.Add;

    public void Dispose() => kit.Dispose();

    private ChoiceMenu Choices => kit.Story.Get<ChoiceMenu>();

    private StoryVariables Variables => kit.Story.Get<StoryVariables>();

    private QuizMinigame Quiz => kit.World.FindFirstOfType<QuizMinigame>(includeInactive: true)!;

    /// <summary>
    /// Both parts are needed: the object can be active while its screen is not shown.
    /// </summary>
    private bool QuizOpen => Quiz.Object.ActiveInHierarchy && Quiz.Object.Component<Novella.Story.Screens.StoryScreen>()!.IsShown;

    [Fact]
    public void ThePrologueShowsVuvudaInHerHelmetAndOffersTheTriviaWarmUp()
    {
        NewGame();
        Assert.True(ClickThroughUntil(() => Choices.IsShown), Trace());

        Assert.Equal(["Warm up with trivia first", "Straight to the pop quiz"], Choices.Buttons.Select(LabelOf));
        var vuvuda = kit.Story.Get<CharacterCast>().Get("Vuvuda");
        Assert.Equal("sports.side.smile", vuvuda.Appearance);
        // The side layer must be on and the front one off, as the appearance asserted above is a
        // side pose.
        Assert.True(LayerOn(vuvuda, "extra/helmet/side"));
        Assert.False(LayerOn(vuvuda, "extra/helmet/front"));
        Assert.Contains(printed, l => l.AuthorId == "Vuvuda");
        Assert.Empty(kit.Errors);
    }

    /// <summary>
    /// The rows cover two, one and no right answers. The told text belongs to one of the two
    /// questions, and since their order is random it is searched for among all printed lines.
    /// </summary>
    [Theory]
    [InlineData("Eight", "100 degrees", "Right! Eight legs.", "Two out of two! You are ready for anything.")]
    [InlineData("Six", "100 degrees", "Wrong! A spider has eight legs.", "One out of two. Not bad for a warm-up.")]
    [InlineData("Six", "80 degrees", "Wrong! It boils at one hundred degrees.", "None right... let's hope the pop quiz is easier.")]
    public void TheTriviaWarmUpTellsRightOrWrongAndVuvudaSumsItUp(string legs, string boil, string told, string summary)
    {
        NewGame();
        Assert.True(ClickThroughUntil(() => Choices.IsShown), Trace());
        kit.Click("Choice1");
        Assert.Equal("1", Variables.Read("warmUp"));

        AnswerInOrder(legs, boil);
        Assert.True(ClickThroughUntil(() => printed.Any(l => l.Text == summary)), Trace());

        Assert.Contains(printed, l => l.AuthorId == "Classmate" && l.Text == told);
        // The expected count comes from the first word of the summary: "Two out of two!" gives
        // "2", "One out of two." gives "1", and "None right..." falls through to "0".
        Assert.Equal(summary.StartsWith("Two") ? "2" : summary.StartsWith("One") ? "1" : "0", Variables.Read("quizRight"));
        Assert.Empty(kit.Errors);
    }

    [Fact]
    public void GivingUpClosesTheTriviaAtOnceAndThePopQuizFollows()
    {
        NewGame();
        Assert.True(ClickThroughUntil(() => Choices.IsShown), Trace());
        kit.Click("Choice1");
        Assert.True(ClickThroughUntil(() => QuizOpen && (AnswerButton("I give up") ?? AnswerButton("80 degrees")) is not null), Trace());
        // When the boiling question came first it is answered here to reach the one that can be
        // given up.
        if (AnswerButton("80 degrees") is not null) ClickAnswer("80 degrees");
        Assert.True(ClickThroughUntil(() => QuizOpen && AnswerButton("I give up") is not null), Trace());
        ClickAnswer("I give up");
        Assert.True(ClickThroughUntil(() => printed.Any(l => l.Text.StartsWith("You gave up?"))), Trace());
        // This answer belongs to the pop quiz, which uses the same quiz object, so seeing it
        // proves that the story moved on past the trivia.
        Assert.True(ClickThroughUntil(() => QuizOpen && AnswerButton("Always, a big one") is not null), Trace());
        Assert.Empty(kit.Errors);
    }

    [Fact]
    public void OnTheWayHomeVuvudaWearsHerShadesAndTheEndingOffersCreditsANewWeekOrTheTitle()
    {
        NewGame();
        PlayEnding();
        Assert.Equal(["Roll the credits", "Start the week again", "Back to the title"], Choices.Buttons.Select(LabelOf));
        Assert.Contains(printed, l => l is { AuthorId: "Vuvuda", Text: "Shades on. Let's ride." });
        var vuvuda = kit.Story.Get<CharacterCast>().Get("Vuvuda");
        Assert.True(LayerOn(vuvuda, "extra/shades/side"));
        Assert.False(LayerOn(vuvuda, "extra/helmet/side"));
        Assert.Equal("1", Variables.Read("g_demoCompleted"));
        Assert.Empty(kit.Errors);
    }

    [Fact]
    public void BackToTheTitleFromTheEndingShowsTheTitleOverAClearedStage()
    {
        NewGame();
        PlayEnding();
        kit.Click("Choice3");
        var title = Screens.Get("TitleUI")!;
        // Stops in the middle of the fade. At an alpha of 0 or 1 the comparison below could not
        // tell characters that fade along from characters that appear at once.
        Assert.True(kit.TickUntil(() => title.IsShown && title.Group.Alpha is > 0.3f and < 0.7f, 64 * 3));
        // The title's characters fade in with it (a frame behind at most), they do not show at once.
        Assert.InRange(AlphaOf(kit.World.FindByName("TitleRenders")!), title.Group.Alpha - 0.05f, title.Group.Alpha);
        Assert.True(kit.TickUntil(() => title.Group.Alpha == 1f, 64 * 3));
        // The background is drawn under the characters, not by the title over them.
        Assert.Equal(0f, title.Object.Component<UiImage>()!.Tint.A);
        Assert.True(kit.World.FindByName("TitleRenders")!.Transform.ChildNamed("Backdrop")!.Object.Component<SpriteLayer>()!.Enabled);
        Assert.True(kit.World.FindByName("TitleRenders")!.Transform.ChildNamed("Devu")!.Object.Component<SpriteLayer>()!.Enabled);
        kit.Seconds(0.5);
        Assert.Empty(kit.Story.Get<CharacterCast>().All);
        Assert.Equal("Title", kit.Story.Get<StoryPlayer>().CurrentScript?.Name);
        Assert.Empty(kit.Errors);
    }

    [Fact]
    public void TheMainMenuFromTheSettingsLeavesPlayForTheTitleOverABlackStage()
    {
        NewGame();
        // Waits for a visible character first; otherwise the later check that none is visible
        // could pass without anything having been hidden.
        Assert.True(ClickThroughUntil(() => kit.Story.Get<CharacterCast>().All.Any(c => c.Visible)), Trace());
        kit.Click("Settings");
        // The pauses between these clicks give each screen time to open before its button is
        // pressed.
        kit.Seconds(0.5);
        kit.Click("MainMenu");
        kit.Seconds(0.5);
        kit.Click("Yes");
        var title = Screens.Get("TitleUI")!;
        Assert.True(kit.TickUntil(() => title.IsShown, 64 * 2), Trace());
        // Single also demands that exactly one background is left. The characters may stay in
        // their cast here, as long as they are hidden.
        Assert.Equal("black", kit.Story.Get<BackgroundCast>().All.Single().Appearance);
        Assert.DoesNotContain(kit.Story.Get<CharacterCast>().All, c => c.Visible);
        Assert.True(kit.TickUntil(() => title.Group.Alpha == 1f, 64 * 3));
        kit.Seconds(0.5);
        Assert.False(Screens.Get("SettingsUI")!.IsShown);
        Assert.Empty(kit.Errors);
    }

    [Fact]
    public void StartingTheWeekAgainFromTheEndingPlaysTheStartScriptAnew()
    {
        NewGame();
        PlayEnding();
        // NewGame has already been through "Start", so lines kept from that first run would
        // satisfy the wait below at once.
        printed.Clear();
        kit.Click("Choice2");
        Assert.True(kit.TickUntil(() => printed.Any(l => l.ScriptName == "Start"), 64 * 10), Trace());
        Assert.False(Screens.Get("TitleUI")!.IsShown);
        Assert.Empty(kit.Errors);
    }

    private Novella.Story.Screens.StoryScreens Screens => Novella.Story.Screens.StoryScreens.Of(kit.World);

    /// <summary>
    /// Starts "Ending" directly instead of playing the whole story, and returns once its choice is
    /// on screen. The play task is dropped because the clicks that follow are what move it on.
    /// </summary>
    private void PlayEnding()
    {
        kit.World.RunOnContext(() => _ = kit.Story.Get<StoryPlayer>().PlayFrom("Ending"));
        Assert.True(ClickThroughUntil(() => Choices.IsShown), Trace());
    }

    // The trivia asks its two questions in a random order, then the quick pick: answers whichever shows.
    private void AnswerInOrder(string legs, string boil)
    {
        var left = new List<string> { legs, boil };
        while (left.Count > 0)
        {
            Assert.True(ClickThroughUntil(() => QuizOpen && left.Any(a => AnswerButton(a) is not null)), Trace());
            var answer = left.First(a => AnswerButton(a) is not null);
            ClickAnswer(answer);
            left.Remove(answer);
        }
        Assert.True(ClickThroughUntil(() => QuizOpen && AnswerButton("Running") is not null), Trace());
        ClickAnswer("Running");
        // The complete screen can be active before it takes clicks, so the wait asks for both; an
        // earlier click would be lost.
        Assert.True(kit.TickUntil(() => Quiz.completeScreen!.ActiveInHierarchy && Quiz.completeScreen.Component<UiButton>()!.IsInteractable, 64 * 5), Trace());
        kit.Click("CompleteScreen");
    }

    /// <summary>
    /// Walks the opening by fixed steps, so a change in its timing or layout has to be followed
    /// here. The seven seconds match the fake clip: 224 frames at 32 a second. The two clicks by
    /// position are made on canvas points rather than on named objects.
    /// </summary>
    private void NewGame()
    {
        Assert.True(kit.TickUntil(() => kit.World.FindByName("Agree") is not null));
        kit.Tick(30);
        kit.Click("Agree");
        kit.Seconds(7);
        kit.Click(960, 540);
        kit.Seconds(3);
        kit.Click(960, 674);
        Assert.True(kit.TickUntil(() => kit.Story.Get<StoryPlayer>().CurrentScript?.Name == "Start"), Trace());
    }

    /// <summary>Clicks on the text box until the condition holds, letting each click settle.</summary>
    private bool ClickThroughUntil(Func<bool> condition, int maxClicks = 60)
    {
        for (var i = 0; i < maxClicks; i++)
        {
            // The condition is tested before each click, so a state already reached is not clicked
            // away. With the default of 60 clicks the wait lasts at most 60 * 32 = 1920 ticks,
            // plus whatever the clicks take.
            if (kit.TickUntil(condition, 32)) return true;
            kit.Click(1700, 960);
        }
        return condition();
    }

    /// <summary>
    /// Null means that no button with this text can be clicked now: empty slots, inactive buttons
    /// and ones that do not take input are passed over. The waits above rely on that null.
    /// </summary>
    private SceneObject? AnswerButton(string text) =>
        Quiz.buttonObjs.FirstOrDefault(b => b is { ActiveInHierarchy: true } && b.Component<UiButton>()?.IsInteractable == true && LabelOf(b) == text);

    /// <summary>
    /// Clicks the middle of the button: a top left of (100, 200) and a size of (300, 80) give (250,
    /// 240). The answer must be showing, so callers wait for AnswerButton first.
    /// </summary>
    private void ClickAnswer(string text)
    {
        var (topLeft, size) = AnswerButton(text)!.Transform.WorldRect;
        kit.Click(topLeft.X + size.X / 2, topLeft.Y + size.Y / 2);
    }

    /// <summary>
    /// Passed as an argument after the waiting call, so it is evaluated once the wait has ended and
    /// describes the final state. It is also built when the assertion passes, so it must not throw:
    /// the quiz and its buttons have to exist in the world.
    /// </summary>
    private string Trace() => $"title {Screens.Get("TitleUI")?.IsShown} {kit.World.FindByName("TitleUI", true)?.ActiveInHierarchy} script {kit.Story.Get<StoryPlayer>().CurrentScript?.Name}:{kit.Story.Get<StoryPlayer>().CurrentLineIndex} playing {kit.Story.Get<StoryPlayer>().IsPlaying} f{kit.Frames}; quiz shown {QuizOpen}; " + string.Join(", ", Quiz.buttonObjs.Select(b => $"{LabelOf(b!)} {b!.ActiveInHierarchy} {b.Component<UiButton>()?.IsInteractable}")) + "\n" + string.Join("\n", printed.Select(l => $"{l.ScriptName}:{l.LineIndex} {l.AuthorId}: {l.Text}").Concat(kit.Logged.Select(e => $"{e.Kind} {e.Text}")));

    private static string? LabelOf(SceneObject button) => button.Transform.ChildNamed("Label")?.Object.Component<UiText>()?.Text;

    /// <summary>
    /// Multiplies the alphas of the enabled groups on the object itself, so 0.5 and 0.8 give 0.4,
    /// and an object without a group counts as 1. Groups on parents are not included.
    /// </summary>
    private static float AlphaOf(SceneObject obj) => obj.ComponentsOf<UiGroup>().Where(g => g.Enabled).Aggregate(1f, (a, g) => a * g.Alpha);

    /// <summary>
    /// Follows the path child by child below the actor. A missing step turns the node into null and
    /// the result into false, so a false answer can mean either a disabled layer or one that does
    /// not exist.
    /// </summary>
    private static bool LayerOn(StageActor actor, string path)
    {
        var node = actor.Object.Transform;
        foreach (var part in path.Split('/')) node = node?.ChildNamed(part);
        return node?.Object.Component<SpriteLayer>() is { Enabled: true };
    }
}
