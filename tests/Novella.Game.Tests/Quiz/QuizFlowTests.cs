/*
 * Plays one quiz of three sets from the start to the closed panel. At each step it compares the
 * snippets traced since the last step, the question text and the button entries in use. Answer
 * carries the quiz over to the next question, while Click is used for the final answer, which has
 * no swap. Since the last set is drawn at random, the test reads which question came up and
 * derives the expected names from it.
 */
using Novella.Game.Quiz;
using Novella.Story.Playback;
using Novella.Story.Services;
using Novella.Story.Stage;
using static Novella.Game.Tests.Quiz.QuizFiles;

namespace Novella.Game.Tests.Quiz;

public sealed class QuizFlowTests
{
    /// <summary>Set 0 asks two of three questions in order (2 and 3 choices), set 1 asks none, set 2 draws both of its 6-choice questions.</summary>
    private static QuizSet ThreeSets()
    {
        // Three questions but only two asked, in list order, so "unasked" must not come up.
        var first = Set(2, false, Q("two", 2), Q("three", 3), Q("unasked", 2));
        first.taleScript = "@trace set0";
        // The count is the number of questions already answered in this set. With two asked it
        // takes the values 0 and 1, so 2 and -1 do not play. Entries with the same count play in
        // list order, d0a before d0b.
        first.dialog = new() { D(0, "@trace d0a"), D(1, "@trace d1"), D(0, "@trace d0b"), D(2, "@trace never"), D(-1, "@trace never") };
        var empty = Set(0, false);
        empty.taleScript = "@trace set1";
        var last = Set(2, true, Q("sixA", 6), Q("sixB", 6));
        last.taleScript = "@trace set2";
        last.dialog = new() { D(1, "@trace d2") };
        return NewQuiz(first, empty, last);
    }

    [Fact]
    public void AWholeQuizRunsItsSetsQuestionsLayoutsDialogueAnswersAndCompletion()
    {
        using var f = new QuizScreenFixture();
        // The first text has no question sets, so starting it by mistake could not bring up the
        // question "two".
        f.Files("{}", Text(ThreeSets())).Build();
        // Switched on beforehand so that the check further down can show that the quiz turns
        // skipping off.
        StoryServices.Of(f.World).Get<StoryPlayer>().IsSkipping = true;

        f.Start(1);
        Assert.Equal(new[] { "set0", "d0a", "d0b" }, f.Trace.Take());
        Assert.Equal("two", f.Quiz.questionLabel!.Text);
        // The entries depend on the number of choices: two use the entries 2 and 3 with the
        // spacer, three use 0 to 2 without it, and six use all of 0 to 5 with it.
        Assert.Equal(new[] { 2, 3 }, f.ShownEntries());
        Assert.True(f.Quiz.buttonSpacer!.ActiveSelf);
        // Sorted before comparing, so it does not matter which entry holds which answer.
        Assert.Equal(new[] { "two/0", "two/1" }, f.ShownAnswers().Order());

        f.Tick(64);
        Assert.Equal(new[] { "before" }, f.Trace.Take());
        Assert.False(StoryServices.Of(f.World).Get<StoryPlayer>().IsSkipping);
        Assert.Equal("bg-quizminigame", StoryServices.Of(f.World).Get<BackgroundCast>().Get("BG").Appearance);
        Assert.True(f.Screen.IsShown);

        f.Answer("two/1");
        Assert.Equal(new[] { "two/1", "d1" }, f.Trace.Take());
        Assert.Equal("three", f.Quiz.questionLabel.Text);
        Assert.Equal(new[] { 0, 1, 2 }, f.ShownEntries());
        Assert.False(f.Quiz.buttonSpacer.ActiveSelf);

        f.Answer("three/2");
        var drawn = f.Quiz.questionLabel.Text;
        // The empty set is passed within the same swap: its snippet plays, no question appears,
        // and the last set follows at once.
        Assert.Equal(new[] { "three/2", "set1", "set2" }, f.Trace.Take());
        Assert.Contains(drawn, new[] { "sixA", "sixB" });
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5 }, f.ShownEntries());
        Assert.True(f.Quiz.buttonSpacer.ActiveSelf);

        f.Answer(drawn + "/4");
        var other = drawn == "sixA" ? "sixB" : "sixA";
        Assert.Equal(new[] { drawn + "/4", "d2" }, f.Trace.Take());
        Assert.Equal(other, f.Quiz.questionLabel.Text);
        Assert.True(f.Quiz.isLastQuestion && f.Quiz.isLastSet);

        // The final answer plays at once, without a swap, and brings the complete screen in.
        f.Click(other + "/0");
        Assert.Equal(new[] { other + "/0" }, f.Trace.Take());
        Assert.True(f.Quiz.choicesAni!.GetFlag("complete"));
        f.Tick(1 + QuizScreenFixture.CompleteFrames);
        Assert.True(f.Quiz.completeScreen!.Component<Novella.Engine.Ui.UiButton>()!.Interactable);
        Assert.Empty(f.Trace.Lines);

        f.Run(() => f.Quiz.completeScreen.Component<Novella.Engine.Ui.UiButton>()!.Click());
        Assert.True(f.Panel.IsTriggerSet("Hidden"));
        // The closing click also resets the complete screen, so the flag, the button and the click
        // target are all off before the panel has faded out.
        Assert.False(f.Quiz.choicesAni.GetFlag("complete"));
        Assert.False(f.Quiz.completeScreen.Component<Novella.Engine.Ui.UiButton>()!.Interactable);
        Assert.False(f.Quiz.completeScreen.Component<Novella.Engine.Ui.UiImage>()!.ReceivesClicks);
        Assert.False(f.Screen.IsShown);
        f.Tick(64);
        Assert.Equal(new[] { "after" }, f.Trace.Take());
        Assert.Empty(f.Kit.Errors);
    }
}
