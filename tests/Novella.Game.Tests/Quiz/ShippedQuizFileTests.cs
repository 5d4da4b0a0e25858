/*
 * Checks the quiz files in the shipped content folder against the quiz format and the story's
 * script language. The theories take each of the three names in turn, while the last test looks at
 * all three files together. Read turns a file into a QuizSet, and Snippets walks that object for
 * every piece of script text in it, which is then parsed and matched against the installed
 * commands. Nothing is played: the commands are created but not executed.
 */
using Novella.Engine.Data;
using Novella.Game.Quiz;
using Novella.Story.Scripts;
using Novella.Story.Services;
using Novella.TestKit;

namespace Novella.Game.Tests.Quiz;

public sealed class ShippedQuizFileTests
{
    private static string QuizFolder() => Path.Combine(ShippedContent.Folder, "Quiz");

    /// <summary>
    /// A quiz file not listed here is not checked by any test of this class.
    /// </summary>
    private static readonly string[] Names = { "Quiz0.json", "Quiz1.json", "Quiz2.json" };

    public static TheoryData<string> Files => new(Names);

    [Theory]
    [MemberData(nameof(Files))]
    public void EveryShippedQuizFileReadsInsideTheFormat(string file)
    {
        var text = TextResource.Decode(File.ReadAllBytes(Path.Combine(QuizFolder(), file)));
        // FindProblem returns null for a quiz inside the format, so a failure shows the problem it
        // found.
        Assert.Null(QuizFormat.FindProblem(JsonCodec.Read<QuizSet>(text)));
    }

    private static QuizSet Read(string file) => JsonCodec.Read<QuizSet>(File.ReadAllText(Path.Combine(QuizFolder(), file)))!;

    /// <summary>
    /// Yields the opening and closing snippets first, then for each set its own script, its
    /// dialogue scripts and its choices' score scripts. The optional snippets become "" when null.
    /// A null dialogue or score script is passed on as it is and makes the caller's Replace throw,
    /// which fails the test.
    /// </summary>
    private static IEnumerable<string> Snippets(QuizSet quiz)
    {
        yield return quiz.taleScriptBeforeStart ?? "";
        yield return quiz.taleScriptAfterGame ?? "";
        foreach (var set in quiz.questionSets!)
        {
            yield return set.taleScript ?? "";
            foreach (var dialogue in set.dialog ?? new()) yield return dialogue.taleScript!;
            foreach (var choice in set.questions!.SelectMany(q => q.choices!)) yield return choice.addScores!;
        }
    }

    /// <summary>Every line of every snippet parses and names a known command with parameters it takes.</summary>
    [Theory]
    [MemberData(nameof(Files))]
    public void EverySnippetLineIsAPlayableScriptLine(string file)
    {
        using var test = new GameTestWorld();
        // The engine is given the assembly that holds QuizStart, so the game's own commands are
        // known beside the engine's.
        StoryEngine.Install(test.World, new StoryConfig { CommandAssemblies = new[] { typeof(QuizStart).Assembly } });
        var commands = test.World.RequireService<StoryEngine>().Commands;
        foreach (var snippet in Snippets(Read(file)))
        {
            var text = snippet.Replace(QuizFormat.EndMarker, "").Replace(";", "\n");
            var script = ScriptParser.Parse(file, text);
            Assert.Empty(script.Errors.Select(l => $"{snippet}: {l.Error}"));
            foreach (var line in script.Lines.Where(l => l.Kind == ScriptLineKind.Command))
            {
                // Create checks the command's name and parameters and reports through error, which
                // is "" when the line is accepted.
                commands.Create(line.Command!, file, line.LineNumber, out var error);
                Assert.Equal("", error);
            }
        }
    }

    /// <summary>
    /// Guards the variety of the shipped quizzes, so that each branch of the format stays in use by
    /// real content. Editing a quiz can fail this test even when the file is valid.
    /// </summary>
    [Fact]
    public void TheShippedFilesUseEveryFeatureOfTheFormat()
    {
        var quizzes = Names.Select(Read).ToList();
        var sets = quizzes.SelectMany(q => q.questionSets!).ToList();
        var questions = sets.SelectMany(s => s.questions!).ToList();
        // This is an exact list: a question with four choices would fail it, as would dropping the
        // last question with six.
        Assert.Equal(new[] { 2, 3, 6 }, questions.Select(q => q.choices!.Count).Distinct().Order());
        Assert.Contains(quizzes, q => q.randomiseSets);
        Assert.Contains(quizzes, q => !q.randomiseSets);
        Assert.Contains(quizzes, q => q.skipMinigameComplete);
        Assert.Contains(quizzes, q => !q.skipMinigameComplete);
        Assert.Contains(sets, s => s.randomiseQuestions);
        Assert.Contains(sets, s => !s.randomiseQuestions && s.numberOfQuestionsToAsk > 0);
        Assert.Contains(sets, s => s.numberOfQuestionsToAsk == 0);
        // A set without dialogue gives null here, and null >= 2 is false, so such sets are passed
        // over.
        Assert.Contains(sets, s => s.dialog?.Count(d => d.afterNoOfQuestions == 0) >= 2);
        Assert.Contains(questions, q => q.choices!.Any(c => c.addScores!.Contains(QuizFormat.EndMarker)));
        // The closing snippet has to carry a jump, since that is what leads the story on after the
        // quiz.
        Assert.All(quizzes, q => Assert.Contains("@goto", q.taleScriptAfterGame));
    }
}
