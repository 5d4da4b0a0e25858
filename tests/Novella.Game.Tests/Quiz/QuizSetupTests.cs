using Novella.Engine.Animation;
using Novella.Engine.Data;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Quiz;
using Novella.Story.Playback;

namespace Novella.Game.Tests.Quiz;

public sealed class QuizSetupTests
{
    private sealed record Breaker(string Message, Action<QuizMinigame, SceneObject, SceneBuilder> Break);

    /// <summary>Each way to break the setup, in the order of the checks, with the message it must give.</summary>
    private static readonly Breaker[] Breakers =
    {
        new("Please make sure that a ScriptRunner is attached to the object of the QuizMinigame script.", (_, _, _) => { }),
        new("Please make sure that all the buttons are assigned on the QuizMinigame script.", (q, _, _) => q.buttonObjs.RemoveAt(5)),
        new("Please make sure that the question label is assigned on the QuizMinigame script", (q, _, _) => q.questionLabel = null),
        new("Please make sure that there is at least one question file is assigned on the QuizMinigame script", (q, _, _) => q.questionFiles.Clear()),
        new("Please make sure that the button spacer is assigned on the QuizMinigame script.", (q, _, _) => q.buttonSpacer = null),
        new("Please make sure that the choices group is assigned on the QuizMinigame script.", (q, _, _) => q.choices = null),
        new("Please make sure that the complete screen is assigned on the QuizMinigame script.", (q, _, _) => q.completeScreen = null),
        new("Please make sure that the complete screen of the QuizMinigame script has a UiButton on its own object.",
            (q, root, b) => q.completeScreen = b.Child(root, "Bare")),
        new("Please make sure that the complete screen of the QuizMinigame script has a UiImage on its own object.",
            (q, root, b) => q.completeScreen = WithParts(b.Child(root, "ButtonOnly"), typeof(UiButton))),
        new("Please make sure that the first child of the QuizMinigame object has an AnimStateMachine.",
            (_, root, b) => b.Child(root, "Plain").Transform.SiblingIndex = 0),
        new("Please make sure that an AnimStateMachine is attached to the object of the QuizMinigame script.", (_, _, _) => { }),
        new("Please make sure that button 0 is assigned on the QuizMinigame script.", (q, _, _) => q.buttonObjs[0] = null),
        new("Please make sure that button 1 (\"Loose1\") of the QuizMinigame script has a QuizButton on its own object.",
            (q, root, b) => q.buttonObjs[1] = b.Child(root, "Loose1")),
        new("Please make sure that button 2 (\"Loose2\") of the QuizMinigame script has a UiText on it or below it.",
            (q, root, b) => q.buttonObjs[2] = WithParts(b.Child(root, "Loose2"), typeof(QuizButton), typeof(UiButton), typeof(UiImage))),
        new("Please make sure that button 3 (\"Loose3\") of the QuizMinigame script has a UiButton on it or below it.",
            (q, root, b) => q.buttonObjs[3] = WithParts(b.Child(root, "Loose3"), typeof(QuizButton), typeof(UiText), typeof(UiImage))),
        new("Please make sure that the QuizButton of button 4 (\"B4\") of the QuizMinigame script has its minigame assigned.",
            (q, _, _) => q.buttonObjs[4]!.Component<QuizButton>()!.minigame = null),
        new("Please make sure that button 5 (\"Loose5\") of the QuizMinigame script has a UiImage on its own object for its QuizButton.",
            (q, root, b) => q.buttonObjs[5] = WithParts(b.Child(root, "Loose5"), typeof(QuizButton), typeof(UiText), typeof(UiButton))),
    };

    private static SceneObject WithParts(SceneObject obj, params Type[] parts)
    {
        foreach (var part in parts) obj.Add((SceneComponent)Activator.CreateInstance(part)!);
        if (obj.Component<QuizButton>() is { } quizButton) quizButton.minigame = new QuizMinigame();
        return obj;
    }

    /// <summary>
    /// The least a quiz screen needs to pass every check (six entries named B0..B5, label, spacer, choices, complete
    /// screen, the panel's and its own state machines); the quiz is added by the caller once the breakers ran.
    /// </summary>
    private static (QuizMinigame Quiz, SceneObject Root) SetupParts(SceneBuilder b, bool runner, bool ownAnimator)
    {
        var root = b.Object("QuizMinigame");
        if (runner) root.Add<ScriptRunner>();
        if (ownAnimator) root.Add<AnimStateMachine>();
        var quiz = new QuizMinigame();
        var panel = b.Child(root, "Panel");
        panel.Add<AnimStateMachine>();
        quiz.questionLabel = b.Child(panel, "Question").Add<UiText>();
        quiz.choices = b.Child(panel, "Choices");
        for (var i = 0; i < 6; i++)
        {
            var entry = WithParts(b.Child(quiz.choices, "B" + i), typeof(UiImage), typeof(QuizButton), typeof(UiButton), typeof(UiText));
            entry.Component<QuizButton>()!.minigame = quiz;
            quiz.buttonObjs.Add(entry);
        }
        quiz.buttonSpacer = b.Child(quiz.choices, "Spacer");
        quiz.completeScreen = WithParts(b.Child(panel, "Complete"), typeof(UiImage), typeof(UiButton));
        quiz.questionFiles.Add(new TextResource(b.World.Content, "Quiz/Quiz0.json"));
        return (quiz, root);
    }

    public static TheoryData<int> Checks => new(Enumerable.Range(0, Breakers.Length));

    /// <summary>Check k fails while every later check fails too: only the message of check k is written.</summary>
    [Theory]
    [MemberData(nameof(Checks))]
    public void TheFirstFailingCheckWritesItsOneMessageAndLeavesTheScreenUnusable(int check)
    {
        using var f = new QuizScreenFixture();
        f.BuildOwn(b =>
        {
            var (quiz, root) = SetupParts(b, runner: check != 0, ownAnimator: check > 10);
            // Later breakers first, so an earlier one has the last word on a reference both touch.
            for (var k = Breakers.Length - 1; k >= check; k--) Breakers[k].Break(quiz, root, b);
            root.Add(quiz);
        });
        Assert.Equal(new[] { Breakers[check].Message }, f.Kit.Errors);
        Assert.False(f.Quiz.isValid);
        Assert.Empty(f.Quiz.quizButtons);
        Assert.Empty(f.Quiz.buttons);
        Assert.Empty(f.Quiz.buttonTxts);
        Assert.Null(f.Quiz.talePlayer);
    }

    /// <summary>The shipped screen passes every check; an entry added beyond the sixth is collected too.</summary>
    [Fact]
    public void APassedCheckCollectsTheButtonPartsOfEveryEntryInOrderAlsoBeyondTheSixth()
    {
        using var f = new QuizScreenFixture();
        f.Build((q, _, _) => q.buttonObjs.Add(q.buttonObjs[5]!.Clone(q.choices!.Transform)));
        Assert.Empty(f.Kit.Errors);
        Assert.True(f.Quiz.isValid);
        Assert.Equal(7, f.Quiz.quizButtons.Count);
        Assert.Equal(f.Quiz.buttonObjs.Select(o => o!.Component<QuizButton>()), f.Quiz.quizButtons);
        Assert.Equal(f.Quiz.buttonObjs.Select(o => o!.ComponentBelow<UiButton>()), f.Quiz.buttons);
        Assert.Equal(f.Quiz.buttonObjs.Select(o => o!.ComponentBelow<UiText>()), f.Quiz.buttonTxts);
        Assert.Same(f.Quiz.Component<Novella.Engine.Animation.AnimStateMachine>(), f.Quiz.choicesAni);
        Assert.Same(f.Quiz.Component<Novella.Story.Playback.ScriptRunner>(), f.Quiz.talePlayer);
    }

    [Fact]
    public void AnUnusableScreenStillRaisesVisibleAndRefusesEveryStartAndSwap()
    {
        using var f = new QuizScreenFixture();
        f.Files(QuizFiles.Simple()).Build((q, _, _) => q.buttonSpacer = null);
        f.Kit.Logged.Clear();
        f.Start(0);
        Assert.True(f.Panel.IsTriggerSet("Visible"));
        f.Run(f.Quiz.AniSwopMid);
        Assert.Equal(new[] { QuizMinigame.NotConfigured, QuizMinigame.NotConfigured }, f.Kit.Errors);
        Assert.Null(f.Quiz.quizSet);
        f.Tick(64);
        Assert.False(f.Screen.IsShown);
        Assert.Empty(f.Trace.Lines);
    }
}
