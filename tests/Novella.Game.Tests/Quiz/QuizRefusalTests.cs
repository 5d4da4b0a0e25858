using Novella.Engine.Data;
using Novella.Game.Quiz;
using static Novella.Game.Tests.Quiz.QuizFiles;

namespace Novella.Game.Tests.Quiz;

public sealed class QuizRefusalTests
{
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    [InlineData(int.MaxValue)]
    public void AnIndexOutsideTheFilesOnlyRaisesVisible(int index)
    {
        using var f = new QuizScreenFixture();
        f.Files(Simple(), Simple()).Build();
        f.Start(index);
        Assert.True(f.Panel.IsTriggerSet("Visible"));
        f.Tick(QuizScreenFixture.ShowFrames);
        Assert.Null(f.Quiz.quizSet);
        Assert.Empty(f.Trace.Lines);
        Assert.Empty(f.Kit.Logged);
        Assert.False(f.Screen.IsShown);
    }

    public static TheoryData<string, string> OutsideTheFormat => new()
    {
        { "null", "the file holds no quiz record" },
        { "{}", "\"questionSets\" is missing or null" },
        { Text(NewQuiz()), "\"questionSets\" is empty; a quiz needs at least one set" },
        { Text(NewQuiz(new QuestionSet { numberOfQuestionsToAsk = 0 })), "\"questionSets[0].questions\" is missing or null" },
        { Text(NewQuiz(Set(3, true, Q("a", 2), Q("b", 2)))), "\"questionSets[0].numberOfQuestionsToAsk\" is 3, above the 2 questions of the set" },
        { Text(NewQuiz(Set(1, false, Q("a", 4)))), "\"questionSets[0].questions[0].choices\" has 4 entries; a question needs 2, 3 or 6" },
        { Text(NewQuiz(Set(1, false, Q("a", C("x", null), new Choice())))), "\"questionSets[0].questions[0].choices[1].addScores\" is missing or null" },
        {
            Text(new QuizSet { skipMinigameComplete = true, taleScriptAfterGame = "#ENDGAME#", questionSets = new() }),
            "\"taleScriptAfterGame\" holds \"#ENDGAME#\" while \"skipMinigameComplete\" is true"
        },
    };

    /// <summary>A file outside the format is refused with the file and the problem; the previous record stays and nothing starts.</summary>
    [Theory]
    [MemberData(nameof(OutsideTheFormat))]
    public void AFileOutsideTheFormatIsRefusedNamingTheFileAndTheProblem(string text, string problem)
    {
        using var f = new QuizScreenFixture();
        f.Files(Simple(), text).Build();
        f.StartShown(0);
        f.Answer("one/0");
        var previous = f.Quiz.quizSet;
        f.Trace.Take();
        f.Kit.Logged.Clear();
        f.Start(1);
        Assert.True(f.Panel.IsTriggerSet("Visible"));
        Assert.Equal(new[] { $"The quiz file \"Quiz/Quiz1.json\" is outside the quiz format: {problem}. No quiz is started." }, f.Kit.Errors);
        Assert.Same(previous, f.Quiz.quizSet);
        f.Tick(QuizScreenFixture.ShowFrames);
        Assert.Empty(f.Trace.Lines);
        Assert.Equal("two", f.Quiz.questionLabel!.Text);
    }

    [Fact]
    public void TextThatIsNotJsonFailsTheCallNamingTheFile()
    {
        using var f = new QuizScreenFixture();
        f.Files("{\"questionSets\": [").Build();
        JsonReadError? failure = null;
        f.Run(() => failure = Assert.Throws<JsonReadError>(() => f.Quiz.StartNewQuizGame(0)));
        Assert.StartsWith("The quiz file \"Quiz/Quiz0.json\" cannot be read: The text is not JSON", failure!.Message);
        Assert.Null(f.Quiz.quizSet);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("\r\n\t\r\n")]
    public void AnEmptyOrBlankFileIsRefusedNamingTheFile(string text)
    {
        using var f = new QuizScreenFixture();
        f.Files(text).Build();
        f.Start(0);
        Assert.Equal(new[] { "The quiz file \"Quiz/Quiz0.json\" is empty. No quiz is started." }, f.Kit.Errors);
        Assert.Null(f.Quiz.quizSet);
        f.Tick(QuizScreenFixture.ShowFrames);
        Assert.Empty(f.Trace.Lines);
    }

    [Theory]
    [InlineData("{\"taleScriptAfterGame\":\"\\uDFAA\"}", "$.taleScriptAfterGame")]
    [InlineData("{\"\\uD800x\":1}", "$")]
    [InlineData("{\"questionSets\":[{\"questions\":[{\"question\":\"a\\uDC00\"}]}]}", "$.questionSets[0].questions[0].question")]
    public void ALoneSurrogateFailsTheCallAsAReadingErrorNamingTheFile(string text, string path)
    {
        using var f = new QuizScreenFixture();
        f.Files(text).Build();
        JsonReadError? failure = null;
        f.Run(() => failure = Assert.Throws<JsonReadError>(() => f.Quiz.StartNewQuizGame(0)));
        Assert.StartsWith($"The quiz file \"Quiz/Quiz0.json\" cannot be read: {path}: a text or key holds a lone UTF-16 surrogate", failure!.Message);
        Assert.Null(f.Quiz.quizSet);
    }

    [Fact]
    public void AnEmptyFileEntryFailsTheCallNamingTheEntry()
    {
        using var f = new QuizScreenFixture();
        f.Build((q, _, _) => q.questionFiles[1] = null);
        InvalidOperationException? failure = null;
        f.Run(() => failure = Assert.Throws<InvalidOperationException>(() => f.Quiz.StartNewQuizGame(1)));
        Assert.Equal("Quiz file 1 of the QuizMinigame is not assigned.", failure!.Message);
    }

    [Fact]
    public void AMissingFileIsLoggedAndNothingStarts()
    {
        using var f = new QuizScreenFixture();
        f.Build();
        f.Start(0);
        Assert.Equal(new[] { "Content file \"Quiz/Quiz0.json\" is missing." }, f.Kit.Errors);
        Assert.Null(f.Quiz.quizSet);
        Assert.Empty(f.Trace.Lines);
    }

    [Fact]
    public void AnAnswerCountsOnceDuringItsSwapAndAfterTheFinalAnswer()
    {
        using var f = new QuizScreenFixture();
        f.Files(Text(NewQuiz(Set(2, false, Q("one", C("a", "@set score+=1"), C("b")), Q("two", C("c", "@set score+=10"), C("d")))))).Build();
        f.StartShown(0);
        var clicked = f.ButtonOf("a");
        f.Run(clicked.Click);
        f.Run(clicked.Click);
        f.Tick(1 + QuizScreenFixture.SwapFrames / 2);
        Assert.Equal("1", f.Variables.Read("score"));
        // Between the swap's middle and its end the clicked button is still clickable; a click there is ignored.
        Assert.True(clicked.Interactable);
        f.Run(clicked.Click);
        Assert.All(f.Quiz.quizButtons, b => Assert.Same(f.Unchecked, b.img!.Picture));
        f.Tick(QuizScreenFixture.SwapFrames);
        Assert.Equal("1", f.Variables.Read("score"));
        Assert.Equal("two", f.Quiz.questionLabel!.Text);

        var final = f.ButtonOf("c");
        f.Run(final.Click);
        Assert.Same(f.Checked, f.Quiz.quizButtons[f.Quiz.buttons.IndexOf(final)].img!.Picture);
        f.Run(final.Click);
        f.Tick(4);
        f.Run(final.Click);
        f.Tick(QuizScreenFixture.ShowFrames);
        Assert.Equal("11", f.Variables.Read("score"));
    }

    [Fact]
    public void AfterACompletionRequestNoPickIsTaken()
    {
        using var f = new QuizScreenFixture();
        var quiz = NewQuiz(Set(1, false, Q("one", C("a", "@set score+=1"), C("b"))));
        quiz.questionSets![0].taleScript = QuizFormat.EndMarker;
        f.Files(Text(quiz)).Build();
        f.StartShown(0);
        var taken = true;
        f.Run(() => taken = f.Quiz.ChoiceMade(f.Quiz.quizButtons[2].btnIndex));
        Assert.False(taken);
        Assert.False(f.Quiz.IsWaitingForAnswer);
        f.Click("a");
        f.Tick(QuizScreenFixture.ShowFrames);
        Assert.Null(f.Variables.Read("score"));
    }

    [Fact]
    public void OnlyTheClickedButtonOfTheCurrentLayoutStaysClickableEvenWhenAHiddenButtonHasTheSameIndex()
    {
        using var f = new QuizScreenFixture();
        f.Files(Text(NewQuiz(Set(3, false, Q("six", 6), Q("pair", 2), Q("end", 2))))).Build();
        f.StartShown(0);
        f.Answer("six/0");
        Assert.Equal(new[] { 2, 3 }, f.ShownEntries());
        // Hidden entry 0 keeps an index of an earlier layout, the same as shown entry 3's.
        const int shown = 3;
        f.Quiz.quizButtons[0].btnIndex = f.Quiz.quizButtons[shown].btnIndex;
        f.Click(f.Quiz.buttonTxts[shown].Text);
        Assert.Equal(Enumerable.Range(0, 6).Select(i => i == shown), f.Quiz.buttons.Select(b => b.Interactable));
        Assert.Same(f.Checked, f.Quiz.quizButtons[shown].img!.Picture);
    }

    [Fact]
    public void APickOfAChoiceThatIsNotOnTheButtonsIsIgnoredWithAWarning()
    {
        using var f = new QuizScreenFixture();
        f.Files(Simple()).Build();
        f.StartShown(0);
        var taken = true;
        f.Run(() => taken = f.Quiz.ChoiceMade(5));
        Assert.False(taken);
        Assert.Contains("QuizMinigame: choice 5 is not on the answer buttons; the pick is ignored.", f.Kit.Logged.Select(e => e.Text));
        Assert.True(f.Quiz.IsWaitingForAnswer);
        Assert.All(f.Quiz.buttons, b => Assert.True(b.Interactable));
    }
}
