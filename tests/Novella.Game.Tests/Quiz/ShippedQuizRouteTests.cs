/*
 * Plays the shipped game from the title through the prologue's quiz and checks that a route
 * chapter is reached. PlayToChapter is the driver for each test: it looks at the game's state,
 * makes one input, lets half a second pass and repeats. The tests differ in what they set up
 * before it, either the demo variable or an overlay that replaces Quiz1.json with a bad file.
 * Afterwards they check the script reached and the errors collected by the kit.
 */
using Novella.Engine.Input;
using Novella.Game.Quiz;
using Novella.Story.Playback;
using Novella.TestKit;

namespace Novella.Game.Tests.Quiz;

/// <summary>The shipped prologue's quiz decides the route whichever quiz file plays, and a quiz that cannot start does not strand it.</summary>
public sealed class ShippedQuizRouteTests
{
    /// <summary>
    /// Reaching a script with one of these names counts as having a route.
    /// </summary>
    private static readonly string[] Chapters = { "DevuChapter", "ZavorChapter", "VurChapter", "VazivChapter" };

    /// <summary>
    /// Has to equal the option's text in the shipped prologue, or the driver does not pick it.
    /// </summary>
    private const string PopQuiz = "Straight to the pop quiz";

    /// <summary>Plays from a new game to a chapter: picks the pop quiz at the prologue's choice, answers each question with its first shown choice, closes the quiz, goes on with Space.</summary>
    private static string? PlayToChapter(GameKit kit)
    {
        kit.ToTitle();
        kit.NewGame();
        var player = kit.Story.Get<StoryPlayer>();
        // The limit turns a stranded story into a failure instead of an endless loop: 400 steps of
        // 0.5 seconds are 200 seconds of game time.
        for (var step = 0; step < 400; step++)
        {
            if (player.CurrentScript?.Name is { } name && Chapters.Contains(name)) return name;
            var quiz = kit.World.FindFirstOfType<QuizMinigame>();
            // Space is the last resort. An open choice, a waiting question and a clickable
            // completion button are each handled first, because they need their own input.
            if (kit.ChoiceOptions.Contains(PopQuiz)) kit.ClickText(PopQuiz);
            else if (quiz is { IsWaitingForAnswer: true }) kit.World.RunOnContext(() => quiz.ChoiceMade(quiz.quizButtons.First(b => b.Object.ActiveInHierarchy).btnIndex));
            else if (quiz?.completeScreen?.Component<Novella.Engine.Ui.UiButton>() is { Interactable: true } complete) kit.Click(complete.Object);
            else kit.Key(Key.Space);
            kit.Seconds(0.5);
        }
        // When the steps run out, the current script's name is returned, so the failed assertion
        // shows where the story stood.
        return player.CurrentScript?.Name;
    }

    /// <summary>
    /// The two values cover both outcomes of quiz index 0: unset plays Quiz1.json and "1" plays
    /// Quiz0.json.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("1")]
    public void EveryQuizFileThePrologueReachesChoosesARouteWithoutErrors(string? demoCompleted)
    {
        using var kit = new GameKit();
        if (demoCompleted is not null) kit.Story.Get<StoryVariables>().Write(QuizStart.DemoCompletedVariable, demoCompleted);

        Assert.Contains(PlayToChapter(kit), Chapters);
        // Errors that mention "Video" or "intro", in exactly that case, are tolerated; any other
        // error fails the test.
        Assert.DoesNotContain(kit.Errors, e => !e.Contains("Video", StringComparison.Ordinal) && !e.Contains("intro", StringComparison.Ordinal));
    }

    /// <summary>
    /// Both files are readable JSON refused by the format: one has no sets, the other asks one
    /// question of an empty list. Their closing snippet still holds the jump that leads on. The
    /// demo variable is left unset, so Quiz1.json is the file the prologue reaches.
    /// </summary>
    [Theory]
    [InlineData("{\"taleScriptAfterGame\": \"@stopBgm;@back visible:false id:BG;@goto Prologue.AfterQuiz\", \"questionSets\": []}")]
    [InlineData("{\"taleScriptAfterGame\": \"@goto Prologue.AfterQuiz\", \"questionSets\": [{\"numberOfQuestionsToAsk\": 1, \"questions\": []}]}")]
    public void AQuizFileThatIsRefusedDoesNotStrandTheStory(string quizFile)
    {
        using var kit = new GameKit(content: new OverlayContentCatalog().Add("Quiz/Quiz1.json", quizFile));

        Assert.Contains(PlayToChapter(kit), Chapters);
        Assert.Single(kit.Errors, e => e.StartsWith("The quiz file \"Quiz/Quiz1.json\" is outside the quiz format", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("this is not JSON")]
    [InlineData("")]
    public void AQuizFileThatCannotBeReadAtAllDoesNotStrandTheStory(string quizFile)
    {
        using var kit = new GameKit(content: new OverlayContentCatalog().Add("Quiz/Quiz1.json", quizFile));

        var reached = PlayToChapter(kit);
        // Assert.True is used for its message, which lists the script reached and the kit's
        // errors.
        Assert.True(Chapters.Contains(reached), reached + ": " + string.Join(" | ", kit.Errors));
        Assert.Contains(kit.Errors, e => e.Contains("past the @stop after it", StringComparison.Ordinal));
    }
}
