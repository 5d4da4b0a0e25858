/*
 * Covers the ways a quiz ends: a set that asks nothing, the end marker in a snippet, the final
 * answer, and the click on the complete screen. Completion either raises the "complete" flag on
 * choicesAni or, for an empty set or a marker with skipMinigameComplete on, hides the panel
 * directly. The quizzes are built with QuizFiles, handed to the fixture before Build, and then
 * started and ticked. Their snippets write names to Trace, and Take empties it, so each comparison
 * sees only what was played since the last one.
 */
using Novella.Game.Quiz;
using static Novella.Game.Tests.Quiz.QuizFiles;

namespace Novella.Game.Tests.Quiz;

public sealed class QuizCompletionTests
{
    private const string Marker = QuizFormat.EndMarker;

    /// <summary>The panel was told to hide (or is fading out, or has hidden) and the screen no longer shows.</summary>
    private static bool Closed(QuizScreenFixture f)
        => (f.Panel.IsTriggerSet("Hidden") || f.Panel.CurrentState is "Hiding" or "Hidden") && !f.Screen.IsShown;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AQuizWhoseOnlySetAsksNothingRequestsCompletionAtOnceAndLaysNothingOut(bool skip)
    {
        using var f = new QuizScreenFixture();
        var quiz = NewQuiz(Set(0, false));
        quiz.skipMinigameComplete = skip;
        f.Files(Text(quiz)).Build();
        // Start is used without waiting for the panel, because completion must already be
        // requested before the first tick.
        f.Start(0);
        Assert.Equal(skip, f.Panel.IsTriggerSet("Hidden"));
        Assert.Equal(!skip, f.Quiz.choicesAni!.GetFlag("complete"));
        f.Tick(QuizScreenFixture.ShowFrames);
        Assert.Equal("", f.Quiz.questionLabel!.Text);
        Assert.All(f.Quiz.buttonTxts, t => Assert.Equal("", t.Text));
        // The start and closing snippets run side by side; their order is the story engine's.
        Assert.Equal(skip ? new[] { "after", "before" } : new[] { "before" }, f.Trace.Take().Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALastSetAskingNothingCompletesThroughTheSwapOfTheAnswerBeforeIt(bool skip)
    {
        using var f = new QuizScreenFixture();
        var quiz = NewQuiz(Set(1, false, Q("only", 2)), Set(0, false));
        quiz.questionSets![1].taleScript = "@trace last";
        quiz.skipMinigameComplete = skip;
        f.Files(Text(quiz)).Build();
        f.StartShown(0);
        f.Trace.Take();
        f.Click("only/0");
        // The click alone must not complete the quiz. The empty set is reached only when the swap
        // moves on from the answered question.
        Assert.False(f.Quiz.choicesAni!.GetFlag("complete"));
        Assert.Equal("Swap", WhenAnimated(f));
        f.Tick(QuizScreenFixture.SwapFrames + 1);
        // Only the first two entries are compared, since with skip on the closing snippet can
        // follow them.
        Assert.Equal(new[] { "only/0", "last" }, f.Trace.Take().Take(2));
        Assert.Equal(!skip, f.Quiz.choicesAni.GetFlag("complete"));
        Assert.Equal(skip, Closed(f));
    }

    /// <summary>
    /// The state changes on the next frame, so this advances the quiz by one tick. Callers have to
    /// count that tick in their swap timing.
    /// </summary>
    private static string WhenAnimated(QuizScreenFixture f)
    {
        f.Tick();
        return f.Quiz.choicesAni!.CurrentState;
    }

    public enum Place { BeforeStart, SetScript, Dialogue }

    /// <summary>The marker in a start, set or dialogue snippet requests completion; the question is laid out all the same and takes no answer.</summary>
    [Theory]
    [InlineData(Place.BeforeStart, false)]
    [InlineData(Place.SetScript, false)]
    [InlineData(Place.Dialogue, false)]
    [InlineData(Place.BeforeStart, true)]
    [InlineData(Place.SetScript, true)]
    [InlineData(Place.Dialogue, true)]
    public void TheMarkerInAStartSetOrDialogueSnippetCompletesAndTheQuestionStillComesUp(Place place, bool skip)
    {
        using var f = new QuizScreenFixture();
        var quiz = NewQuiz(Set(2, false, Q("one", 3), Q("two", 2)));
        quiz.skipMinigameComplete = skip;
        var set = quiz.questionSets![0];
        switch (place)
        {
            case Place.BeforeStart: quiz.taleScriptBeforeStart = $"@trace before;{Marker}"; break;
            // The marker stands twice and without separators, so it has to be recognised anywhere
            // in the text and more than once.
            case Place.SetScript: set.taleScript = $"{Marker}@trace set{Marker}"; break;
            // A count of 0 makes the dialogue play along with the first question.
            case Place.Dialogue: set.dialog = new() { D(0, $"@trace d0;{Marker}") }; break;
        }
        f.Files(Text(quiz)).Build();
        f.Start(0);
        Assert.Equal("one", f.Quiz.questionLabel!.Text);
        Assert.Equal(new[] { 0, 1, 2 }, f.ShownEntries());
        Assert.Equal(!skip, f.Quiz.choicesAni!.GetFlag("complete"));
        Assert.Equal(skip, f.Panel.IsTriggerSet("Hidden"));
        f.Tick(QuizScreenFixture.ShowFrames);
        f.Trace.Take();
        Assert.False(f.Quiz.IsWaitingForAnswer);
        // With skip on, the panel is already on its way out, so the ignored click is tried only
        // while it stays up. A whole swap later there is no trace and the label still reads "one".
        if (!skip)
        {
            f.Click("one/1");
            f.Tick(QuizScreenFixture.SwapFrames + 2);
            Assert.Empty(f.Trace.Lines);
            Assert.Equal("one", f.Quiz.questionLabel.Text);
        }
        Assert.Empty(f.Kit.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMarkerInAnAnswerEndsTheQuizInsteadOfTheNextQuestionAndTheSwapStillUnlocks(bool skip)
    {
        using var f = new QuizScreenFixture();
        // The trace gives plain "stop" and gaveUp becomes 1, so the marker is cut out and the text
        // on both sides of it still plays.
        var quiz = NewQuiz(Set(2, false, Q("one", C("stop", $"@trace stop{Marker};@set gaveUp=1"), C("go")), Q("two", 2)));
        quiz.skipMinigameComplete = skip;
        f.Files(Text(quiz)).Build();
        f.StartShown(0);
        f.Trace.Take();
        f.Click("stop");
        // One tick starts the swap and half of it follows, which is enough to play the answer's
        // snippet. The second half, ticked further down, is what makes the buttons interactable
        // again.
        f.Tick(1 + QuizScreenFixture.SwapFrames / 2);
        Assert.Equal(new[] { "stop" }, f.Trace.Take());
        Assert.Equal("1", f.Variables.Read("gaveUp"));
        Assert.Equal("one", f.Quiz.questionLabel!.Text);
        Assert.Equal(!skip, f.Quiz.choicesAni!.GetFlag("complete"));
        Assert.Equal(skip, Closed(f));
        f.Tick(QuizScreenFixture.SwapFrames / 2);
        Assert.All(f.Quiz.buttons, b => Assert.True(b.Interactable));
        Assert.False(f.Quiz.IsWaitingForAnswer);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void TheFinalAnswerSetsCompleteAndPlaysItsSnippetAndOnlyItsMarkerCloses(bool skip, bool marker)
    {
        using var f = new QuizScreenFixture();
        var quiz = NewQuiz(Set(1, false, Q("one", C("last", marker ? $"@trace last;{Marker}" : "@trace last"), C("other"))));
        quiz.skipMinigameComplete = skip;
        f.Files(Text(quiz)).Build();
        f.StartShown(0);
        f.Trace.Take();
        f.Click("last");
        // The && binds before the ||, so the flag is required in three of the four cases and left
        // unchecked when skip and marker are both on. With skip on and no marker, for example, the
        // flag is set and the panel stays open.
        Assert.True(f.Quiz.choicesAni!.GetFlag("complete") || skip && marker);
        Assert.Equal(skip && marker, Closed(f));
        f.Tick();
        // The final answer has no question to swap to, so the swap animation must not start.
        Assert.NotEqual("Swap", f.Quiz.choicesAni.CurrentState);
        f.Tick(QuizScreenFixture.ShowFrames);
        Assert.Equal(skip && marker ? new[] { "last", "after" } : new[] { "last" }, f.Trace.Take());
    }

    [Fact]
    public void TheCompleteScreenTakesItsClickOnlyOnceItIsInAndThenClosesWithTheClosingSnippet()
    {
        using var f = new QuizScreenFixture();
        f.Files(Simple()).Build();
        f.StartShown(0);
        f.Answer("one/0");
        // This is the last question, so Click is enough; no swap has to be waited for as after the
        // first answer.
        f.Click("two/1");
        var close = f.CompleteScreen.Component<Novella.Engine.Ui.UiButton>()!;
        // The check sits on the boundary: after exactly CompleteFrames ticks the button still
        // refuses clicks, and one tick later it takes them.
        f.Tick(QuizScreenFixture.CompleteFrames);
        Assert.False(close.Interactable);
        f.Tick();
        Assert.True(close.Interactable);
        Assert.True(f.CompleteScreen.Component<Novella.Engine.Ui.UiImage>()!.ReceivesClicks);
        f.Trace.Take();
        f.Run(close.Click);
        f.Tick(QuizScreenFixture.ShowFrames);
        Assert.Equal(new[] { "after" }, f.Trace.Take());
        Assert.Equal("Idle", f.Quiz.choicesAni!.CurrentState);
        Assert.Equal("Hidden", f.Panel.CurrentState);
    }

    [Fact]
    public void ClosingWithoutAClosingSnippetPlaysOnlyTheEndText()
    {
        using var f = new QuizScreenFixture();
        var quiz = NewQuiz(Set(1, false, Q("one", C("end", $"@trace end;{Marker}"), C("other"))));
        // A null closing snippet must be passed over: the trace holds only "end", and no error is
        // reported.
        quiz.taleScriptAfterGame = null;
        quiz.skipMinigameComplete = true;
        f.Files(Text(quiz)).Build();
        f.StartShown(0);
        f.Trace.Take();
        f.Click("end");
        f.Tick(QuizScreenFixture.ShowFrames);
        Assert.Equal(new[] { "end" }, f.Trace.Take());
        Assert.True(Closed(f));
        Assert.Empty(f.Kit.Errors);
    }

    [Fact]
    public void FadeBlackPutsTheBlackFrontPictureOnTheMainBackground()
    {
        using var f = new QuizScreenFixture();
        f.Files(Simple()).Build();
        // No quiz is started here, so fadeBlack has to work on a screen that has only been built.
        f.Run(f.Quiz.fadeBlack);
        f.Tick(QuizScreenFixture.ShowFrames);
        var main = Novella.Story.Services.StoryServices.Of(f.World).Get<Novella.Story.Stage.BackgroundCast>().Get(Novella.Story.Stage.BackgroundCast.MainId);
        Assert.Equal("black/front", main.Appearance);
        Assert.Empty(f.Kit.Errors);
    }
}
