using System.Text;
using Novella.Engine.Data;
using Novella.Game.Quiz;

namespace Novella.Game.Tests.Quiz;

public sealed class QuizRecordJsonTests
{
    private const string FreshQuiz =
        "{\"taleScriptBeforeStart\":null,\"taleScriptAfterGame\":null,\"skipMinigameComplete\":false,\"randomiseSets\":false,\"questionSets\":null}";

    private static QuizSet Sample() => new()
    {
        taleScriptBeforeStart = "@set a=0;Host: Welcome",
        taleScriptAfterGame = null,
        skipMinigameComplete = true,
        randomiseSets = false,
        questionSets = new List<QuestionSet>
        {
            new()
            {
                name = "first",
                randomiseQuestions = true,
                numberOfQuestionsToAsk = 1,
                taleScript = "",
                dialog = new List<Dialogue>(),
                questions = new List<Question>
                {
                    new()
                    {
                        name = null,
                        question = "Zoë's \"best\" 日本 𠀀 \\ ?",
                        choices = new List<Choice> { new() { name = "Yes", addScores = "@set a+=1" }, new() { name = "No", addScores = "" } },
                    },
                },
            },
        },
    };

    private const string SampleText =
        "{\"taleScriptBeforeStart\":\"@set a=0;Host: Welcome\",\"taleScriptAfterGame\":null,\"skipMinigameComplete\":true,\"randomiseSets\":false,"
        + "\"questionSets\":[{\"name\":\"first\",\"randomiseQuestions\":true,\"numberOfQuestionsToAsk\":1,\"taleScript\":\"\",\"dialog\":[],"
        + "\"questions\":[{\"name\":null,\"question\":\"Zoë's \\\"best\\\" 日本 𠀀 \\\\ ?\","
        + "\"choices\":[{\"name\":\"Yes\",\"addScores\":\"@set a+=1\"},{\"name\":\"No\",\"addScores\":\"\"}]}]}]}";

    [Fact]
    public void WriterPutsEveryFieldInTableOrderOnOneLineWithNullsAndEmptyLists()
    {
        Assert.Equal(FreshQuiz, JsonCodec.Write(new QuizSet()));
        Assert.Equal(SampleText, JsonCodec.Write(Sample()));
        Assert.Equal("{\"name\":null,\"randomiseQuestions\":false,\"numberOfQuestionsToAsk\":0,\"taleScript\":null,\"dialog\":null,\"questions\":null}",
            JsonCodec.Write(new QuestionSet()));
        Assert.Equal("{\"taleScript\":null,\"afterNoOfQuestions\":0}", JsonCodec.Write(new Dialogue()));
    }

    [Theory]
    [InlineData("\n", "\\n")]
    [InlineData("\u0001\u001f\u007f", "\\u0001\\u001F\\u007F")]
    [InlineData("tab\there", "tab\\there")]
    [InlineData("😀 é", "😀 é")]
    [InlineData("<a href='x'>&</a>", "<a href='x'>&</a>")]
    public void TextsEscapeOnlyQuotesBackslashesAndControlCharacters(string text, string written)
    {
        Assert.Equal($"{{\"name\":\"{written}\",\"addScores\":null}}", JsonCodec.Write(new Choice { name = text }));
        Assert.Equal(text, JsonCodec.Read<Choice>(JsonCodec.Write(new Choice { name = text }))!.name);
    }

    [Fact]
    public void RoundTripKeepsEveryValue()
    {
        var back = JsonCodec.Read<QuizSet>(SampleText)!;
        Assert.Equal(SampleText, JsonCodec.Write(back));
        var question = back.questionSets![0].questions![0];
        Assert.Equal("Zoë's \"best\" 日本 𠀀 \\ ?", question.question);
        Assert.Equal("@set a+=1", question.choices![0].addScores);
        Assert.Empty(back.questionSets[0].dialog!);
    }

    [Fact]
    public void KeysMatchExactlyFirstThenIgnoringCaseInAnyOrderAndUnknownKeysAreIgnored()
    {
        var quiz = JsonCodec.Read<QuizSet>(
            "{\"QUESTIONSETS\":[{\"NumberOfQuestionsToAsk\":2,\"numberofquestionstoask\":9,\"questions\":[]}],"
            + "\"RandomiseSets\":true,\"randomiseSets\":false,\"extra\":{\"deep\":[1,{\"x\":null}]},\"skipMinigameComplte\":true}")!;
        Assert.False(quiz.randomiseSets);
        Assert.False(quiz.skipMinigameComplete);
        Assert.Equal(2, quiz.questionSets![0].numberOfQuestionsToAsk);
        Assert.Null(quiz.questionSets[0].dialog);
        Assert.Null(quiz.taleScriptBeforeStart);
    }

    [Fact]
    public void EmptyObjectAndNullsReadAsConstructionValues()
    {
        Assert.Equal(FreshQuiz, JsonCodec.Write(JsonCodec.Read<QuizSet>("{}")));
        var quiz = JsonCodec.Read<QuizSet>("{\"taleScriptBeforeStart\":null,\"questionSets\":[null,{\"dialog\":null}]}")!;
        Assert.Null(quiz.taleScriptBeforeStart);
        Assert.Null(quiz.questionSets![0]);
        Assert.Null(quiz.questionSets[1]!.dialog);
        Assert.Null(JsonCodec.Read<QuizSet>("null"));
    }

    [Theory]
    [InlineData("{\"skipMinigameComplete\":1}")]
    [InlineData("{\"skipMinigameComplete\":\"true\"}")]
    [InlineData("{\"randomiseSets\":null}")]
    [InlineData("{\"taleScriptBeforeStart\":5}")]
    [InlineData("{\"questionSets\":{}}")]
    [InlineData("{\"questionSets\":[[]]}")]
    [InlineData("{\"questionSets\":[{\"numberOfQuestionsToAsk\":\"2\"}]}")]
    [InlineData("{\"questionSets\":[{\"numberOfQuestionsToAsk\":1.5}]}")]
    [InlineData("{\"questionSets\":[{\"numberOfQuestionsToAsk\":4294967296}]}")]
    [InlineData("{\"questionSets\":[{\"dialog\":[{\"afterNoOfQuestions\":true}]}]}")]
    [InlineData("{\"questionSets\":[{\"questions\":[{\"choices\":[{\"addScores\":[]}]}]}]}")]
    [InlineData("[]")]
    [InlineData("{\"questionSets\":[}")]
    [InlineData("not json")]
    [InlineData("")]
    public void WrongKindsAndTextsThatAreNotJsonFailTheRead(string text)
        => Assert.Throws<JsonReadError>(() => JsonCodec.Read<QuizSet>(text));

    [Fact]
    public void TwoCommandsJoinedBySemicolonSurviveTheRoundTripAsOneText()
    {
        var choice = JsonCodec.Read<Choice>(JsonCodec.Write(new Choice { addScores = "@set a+=1;@set b-=1" }))!;
        Assert.Equal("@set a+=1;@set b-=1", choice.addScores);
        Assert.DoesNotContain((byte)'\n', Encoding.UTF8.GetBytes(JsonCodec.Write(Sample())));
    }
}
