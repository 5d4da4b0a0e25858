/*
 * Runs a one-file story script that starts a quiz by index and checks which quiz file begins,
 * whether the story goes on, and which errors are reported. ThreeFiles prepares the fixture with
 * quiz files 0 to 2 and the script, Play runs the script for one tick, and the assertions then
 * read the trace log, the quiz screen and the kit's errors. The trace log ties it together: a quiz
 * set writes "fileN" as it begins and the story writes "next" or "after". Tests that replace a
 * quiz file ask ThreeFiles not to build, add the file, and call Build themselves before Play.
 */
using Novella.Engine.Scene;
using Novella.Story.Playback;
using Novella.Story.Services;
using static Novella.Game.Tests.Quiz.QuizFiles;

namespace Novella.Game.Tests.Quiz;

public sealed class QuizStartTests
{
    /// <summary>Three quiz files whose single set traces "file N" when it begins.</summary>
    private static QuizScreenFixture ThreeFiles(string script, bool screen = true)
    {
        // The fixture is handed to the caller undisposed, so each test holds it in a using
        // declaration.
        var f = new QuizScreenFixture();
        f.Files(Enumerable.Range(0, 3).Select(i =>
        {
            var quiz = NewQuiz(Set(1, false, Q("q" + i, 2)));
            quiz.questionSets![0].taleScript = "@trace file" + i;
            return Text(quiz);
        }).ToArray());
        f.Content.Add("Scripts/Story.nvs", script);
        // With screen false the scene is left unbuilt, so a test can still put its own text in
        // place of a quiz file.
        if (screen) f.Build();
        return f;
    }

    /// <summary>
    /// PlayFrom is started detached on the world's context, so its task is not awaited here. The
    /// one tick after it is all the time the story gets before the assertions, unless a test ticks
    /// further.
    /// </summary>
    private static void Play(QuizScreenFixture f)
    {
        var player = StoryServices.Of(f.World).Get<StoryPlayer>();
        f.Run(() => StoryTask.RunDetached(player.PlayFrom("Story")));
        f.Tick();
    }

    /// <summary>
    /// Index 0 picks file 0 when the variable is exactly "1". An unset variable, "", "2", "yes" and
    /// " 1" with its leading space all lead to file 1. Indices 1 and 2 pick their own file whatever
    /// the variable holds.
    /// </summary>
    [Theory]
    [InlineData("1", 0, "file0")]
    [InlineData("", 0, "file1")]
    [InlineData("2", 0, "file1")]
    [InlineData("yes", 0, "file1")]
    [InlineData(" 1", 0, "file1")]
    [InlineData(null, 0, "file1")]
    [InlineData("1", 1, "file1")]
    [InlineData("1", 2, "file2")]
    [InlineData(null, 2, "file2")]
    public void IndexZeroChoosesByTheDemoVariableAndOtherIndicesChooseTheirFile(string? demoCompleted, int index, string started)
    {
        using var f = ThreeFiles($"@StartQuizGame QuizIndex:{index}\n@trace next");
        // Null stands for a variable that was not written at all, which is a different case from
        // the empty string.
        if (demoCompleted is not null) f.Variables.Write("g_demoCompleted", demoCompleted);
        Play(f);
        // The order matters too: the quiz set's own script runs before the story line after the
        // command.
        Assert.Equal(new[] { started, "next" }, f.Trace.Take());
        Assert.Empty(f.Kit.Errors);
    }

    /// <summary>
    /// The variable is set by the line after the command, while the quiz still waits for an answer.
    /// That shows the command completes without waiting for the quiz to end.
    /// </summary>
    [Fact]
    public void TheStoryGoesOnWhileTheQuizIsOpen()
    {
        using var f = ThreeFiles("@StartQuizGame QuizIndex:1\n@set afterQuiz=1\n@stop");
        Play(f);
        Assert.Equal("1", f.Variables.Read("afterQuiz"));
        Assert.True(f.Quiz.IsWaitingForAnswer);
        Assert.Equal("q1", f.Quiz.questionLabel!.Text);
    }

    /// <summary>
    /// The valid indices are 0 to 2, so 3 is the first one past the end and -1 the first one below.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void AnIndexOutsideTheFilesFailsTheCommandAndThePlayerGoesOn(int index)
    {
        using var f = ThreeFiles($"@StartQuizGame QuizIndex:{index}\n@trace next");
        Play(f);
        Assert.Equal("Showing", f.Panel.CurrentState);
        Assert.Equal(new[] { "next" }, f.Trace.Take());
        Assert.Equal(new[] { $"Script \"Story\" line 1: @StartQuizGame failed: The quiz index {index} is outside the 3 quiz files of the QuizMinigame." }, f.Kit.Errors);
    }

    [Fact]
    public void WithoutAnActiveQuizScreenTheCommandFailsNamingIt()
    {
        using var f = ThreeFiles("@StartQuizGame QuizIndex:1\n@trace next");
        // The screen is built first and then deactivated, so it exists in the world but does not
        // count as an active one.
        f.Quiz.Object.Activate(false);
        Play(f);
        Assert.Equal(new[] { "next" }, f.Trace.Take());
        Assert.Equal(new[] { "Script \"Story\" line 1: @StartQuizGame failed: No active QuizMinigame screen was found to start the quiz on." }, f.Kit.Errors);
    }

    [Fact]
    public void ALineWithoutQuizIndexIsRejected()
    {
        using var f = ThreeFiles("@StartQuizGame\n@trace next");
        Play(f);
        Assert.Equal(new[] { "next" }, f.Trace.Take());
        Assert.Equal(new[] { "Script \"Story\" line 1: @StartQuizGame: the required parameter \"QuizIndex\" is missing." }, f.Kit.Errors);
    }

    [Fact]
    public void AFileThatIsNotJsonBecomesTheFailureOfTheCommand()
    {
        using var f = ThreeFiles("@StartQuizGame QuizIndex:2\n@trace next", screen: false);
        f.Content.Add("Quiz/Quiz2.json", "not json");
        f.Build();
        Play(f);
        Assert.Equal(new[] { "next" }, f.Trace.Take());
        var error = Assert.Single(f.Kit.Errors);
        // The beginning of the message is enough here; the detail that follows it is left open.
        Assert.StartsWith("Script \"Story\" line 1: @StartQuizGame failed: The quiz file \"Quiz/Quiz2.json\" cannot be read: The text is not JSON", error);
    }

    [Theory]
    [InlineData("{\"taleScriptAfterGame\": \"@goto Story.After\", \"questionSets\": []}")]
    [InlineData("{\"taleScriptAfterGame\": \"@goto Story.After\", \"questionSets\": [null]}")]
    public void AFileRefusedForItsFormatClosesTheQuizAndItsClosingSnippetLeadsTheStoryOn(string text)
    {
        using var f = ThreeFiles("@StartQuizGame QuizIndex:2\n@stop\n# After\n@trace after", screen: false);
        f.Content.Add("Quiz/Quiz2.json", text);
        f.Build();
        Play(f);
        f.Tick(QuizScreenFixture.ShowFrames);
        Assert.Equal(new[] { "after" }, f.Trace.Take());
        // Either sign of closing is accepted: the Hidden trigger is still pending, or the panel
        // has already left Showing and Shown.
        Assert.True(f.Panel.IsTriggerSet("Hidden") || f.Panel.CurrentState is not ("Showing" or "Shown"));
        Assert.Single(f.Kit.Errors, e => e.StartsWith("The quiz file \"Quiz/Quiz2.json\" is outside the quiz format", StringComparison.Ordinal));
    }
}
