/*
 * Checks QuizFormat.FindProblem on quiz records read from JSON text. It returns null for an
 * accepted file and otherwise one message that gives the path of the first problem. The helpers
 * wrap a fragment into a file with a single set, so a case spells out little more than the part
 * under test.
 */
using Novella.Engine.Data;
using Novella.Game.Quiz;

namespace Novella.Game.Tests.Quiz;

public sealed class QuizFormatTests
{
    /// <summary>
    /// The first choice has an empty addScores, which is accepted; only a missing or null one is a
    /// problem.
    /// </summary>
    private const string Choices2 = "[{\"name\":\"a\",\"addScores\":\"\"},{\"name\":\"b\",\"addScores\":\"@set s+=1\"}]";

    /// <summary>
    /// The head is placed directly before "questionSets", so a non-empty one must end with its own
    /// comma.
    /// </summary>
    private static string Quiz(string setBody, string head = "") =>
        "{" + head + "\"questionSets\":[{" + setBody + "}]}";

    private static string OneQuestion(string choices = Choices2) => "\"questions\":[{\"question\":\"q\",\"choices\":" + choices + "}]";

    /// <summary>
    /// These cases mark the tolerant side: no count with an empty question list, choices without
    /// names, a null dialog, a negative count, and the end marker in the closing snippet while
    /// skipping is off.
    /// </summary>
    [Theory]
    [InlineData("{\"questionSets\":[{\"questions\":[]}]}")]
    [InlineData("{\"questionSets\":[{\"numberOfQuestionsToAsk\":1,\"dialog\":null,\"questions\":[{\"choices\":[{\"addScores\":\"\"},{\"addScores\":\"\"},{\"addScores\":\"\"}]}]}]}")]
    [InlineData("{\"skipMinigameComplete\":false,\"taleScriptAfterGame\":\"#ENDGAME#\",\"questionSets\":[{\"questions\":[]}]}")]
    [InlineData("{\"skipMinigameComplete\":true,\"taleScriptAfterGame\":\"@goto Next\",\"questionSets\":[{\"numberOfQuestionsToAsk\":-3,\"questions\":[]}]}")]
    public void FilesInsideTheFormatPass(string text) => Assert.Null(QuizFormat.FindProblem(JsonCodec.Read<QuizSet>(text)));

    /// <summary>
    /// Each row pairs a text with the complete expected message. The count limit appears with
    /// randomising on and off because it holds for both: asking 2 of 1 question is refused either
    /// way. In the last row the marker follows other script text, so it is found inside a longer
    /// snippet too.
    /// </summary>
    public static TheoryData<string, string> OutsideTheFormat => new()
    {
        { "null", "the file holds no quiz record" },
        { "{}", "\"questionSets\" is missing or null" },
        { "{\"questionSets\":null}", "\"questionSets\" is missing or null" },
        { "{\"questionSets\":[null]}", "\"questionSets[0]\" is null" },
        { Quiz("\"numberOfQuestionsToAsk\":0"), "\"questionSets[0].questions\" is missing or null" },
        { Quiz("\"questions\":[null]"), "\"questionSets[0].questions[0]\" is null" },
        { Quiz("\"questions\":[{}]"), "\"questionSets[0].questions[0].choices\" is missing or null" },
        { Quiz(OneQuestion("[null,{\"addScores\":\"\"}]")), "\"questionSets[0].questions[0].choices[0]\" is null" },
        { Quiz(OneQuestion("[{\"name\":\"a\"},{\"addScores\":\"\"}]")), "\"questionSets[0].questions[0].choices[0].addScores\" is missing or null" },
        { Quiz(OneQuestion("[{\"addScores\":\"\"},{\"addScores\":null}]")), "\"questionSets[0].questions[0].choices[1].addScores\" is missing or null" },
        { Quiz(OneQuestion("[{\"addScores\":\"\"}]")), "\"questionSets[0].questions[0].choices\" has 1 entries; a question needs 2, 3 or 6" },
        { Quiz(OneQuestion("[]")), "\"questionSets[0].questions[0].choices\" has 0 entries; a question needs 2, 3 or 6" },
        { Quiz(OneQuestion("[{\"addScores\":\"\"},{\"addScores\":\"\"},{\"addScores\":\"\"},{\"addScores\":\"\"}]")), "\"questionSets[0].questions[0].choices\" has 4 entries; a question needs 2, 3 or 6" },
        { Quiz("\"dialog\":[null]," + OneQuestion()), "\"questionSets[0].dialog[0]\" is null" },
        { Quiz("\"dialog\":[{\"afterNoOfQuestions\":0}]," + OneQuestion()), "\"questionSets[0].dialog[0].taleScript\" is missing or null" },
        { Quiz("\"randomiseQuestions\":true,\"numberOfQuestionsToAsk\":2," + OneQuestion()), "\"questionSets[0].numberOfQuestionsToAsk\" is 2, above the 1 questions of the set" },
        { Quiz("\"randomiseQuestions\":false,\"numberOfQuestionsToAsk\":2," + OneQuestion()), "\"questionSets[0].numberOfQuestionsToAsk\" is 2, above the 1 questions of the set" },
        { Quiz("\"questions\":[]", "\"skipMinigameComplete\":true,\"taleScriptAfterGame\":\"@set x=1;#ENDGAME#\","), "\"taleScriptAfterGame\" holds \"#ENDGAME#\" while \"skipMinigameComplete\" is true" },
    };

    /// <summary>
    /// The whole message is compared, so a change to its wording or to the form of the path fails
    /// here.
    /// </summary>
    [Theory]
    [MemberData(nameof(OutsideTheFormat))]
    public void FilesOutsideTheFormatAreNamedByTheirFirstProblem(string text, string problem)
        => Assert.Equal(problem, QuizFormat.FindProblem(JsonCodec.Read<QuizSet>(text)));

    [Fact]
    public void TheFirstProblemInFileOrderIsTheOneReported()
    {
        // There are two problems: no choices in set 0, and a null set after it. Set 0 must be
        // checked to its end before set 1 is looked at; testing all sets for null first would
        // report "questionSets[1]".
        var text = "{\"questionSets\":[{\"questions\":[{\"choices\":[]}]},null]}";
        Assert.Equal("\"questionSets[0].questions[0].choices\" has 0 entries; a question needs 2, 3 or 6", QuizFormat.FindProblem(JsonCodec.Read<QuizSet>(text)));
    }
}
