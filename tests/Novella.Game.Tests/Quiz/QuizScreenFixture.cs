using System.Reflection;
using Novella.Engine.Animation;
using Novella.Engine.Data;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Quiz;
using Novella.Story.Playback;
using Novella.Story.Screens;
using Novella.Story.Services;

namespace Novella.Game.Tests.Quiz;

/// <summary>
/// A quiz screen in a headless world with the story engine: six answer buttons, spacer, label, complete screen,
/// a swap clip of <see cref="SwapFrames"/> frames calling the swap events at its middle and end, and a completion
/// clip calling <see cref="QuizMinigame.completeInDone"/>. Quiz files are "Quiz/QuizN.json"; "@trace X" lines record X.
/// </summary>
public sealed class QuizScreenFixture : IDisposable
{
    public const int SwapFrames = 32;
    public const int CompleteFrames = 16;

    // A 1x1 PNG for the backgrounds the screen's fixed texts show.
    private static readonly byte[] Pixel = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNkYPhfDwAChwGA60e6kgAAAABJRU5ErkJggg==");

    public QuizScreenFixture(int seed = 1)
    {
        Test = new GameTestWorld(seed: seed);
        Test.Content.Add("Art/Backgrounds/bg-quizminigame.png", Pixel).Add("Art/Backgrounds/black/front.png", Pixel);
        StoryEngine.Install(World, new StoryConfig
        {
            CommandAssemblies = new[] { typeof(QuizStart).Assembly, Assembly.GetExecutingAssembly() },
        });
        World.SetService(Trace);
        Checked = Picture.Whole(new ImageTexture(2, 2, null, "checked"));
        Unchecked = Picture.Whole(new ImageTexture(2, 2, null, "unchecked"));
    }

    public GameTestWorld Test { get; }

    public SceneWorld World => Test.World;

    public TraceLog Trace { get; } = new();

    public Picture Checked { get; }

    public Picture Unchecked { get; }

    public QuizMinigame Quiz { get; private set; } = null!;

    public StoryVariables Variables => StoryServices.Of(World).Get<StoryVariables>();

    public StoryScreen Screen => Quiz.Component<StoryScreen>()!;

    public AnimStateMachine Panel => Quiz.Transform.Child(0).Object.Component<AnimStateMachine>()!;

    public SceneObject CompleteScreen => Quiz.completeScreen!;

    /// <summary>Adds quiz files 0, 1, ... to the content.</summary>
    public QuizScreenFixture Files(params string[] texts)
    {
        for (var i = 0; i < texts.Length; i++) Test.Content.Add($"Quiz/Quiz{i}.json", texts[i]);
        return this;
    }

    /// <summary>Builds the screen with quiz files 0 to fileCount-1; the designer values can be changed before it starts.</summary>
    public QuizScreenFixture Build(int fileCount, Action<QuizMinigame, SceneObject, SceneBuilder>? change = null, bool runner = true, bool ownAnimator = true)
    {
        Test.Build(b =>
        {
            var root = b.Object("QuizMinigame");
            root.Add<StoryScreen>();
            if (runner) root.Add<ScriptRunner>();
            if (ownAnimator) root.Add(FlowAnimator());
            var quiz = new QuizMinigame();
            Quiz = quiz;
            var panel = b.Child(root, "Panel");
            panel.Add(PanelAnimator());
            quiz.questionLabel = b.Child(panel, "Question").Add<UiText>();
            quiz.choices = b.Child(panel, "Choices");
            for (var i = 0; i < 6; i++) quiz.buttonObjs.Add(Entry(b, quiz, i));
            quiz.buttonSpacer = b.Child(quiz.choices, "Spacer");
            var complete = b.Child(panel, "Complete");
            complete.Add<UiImage>().ReceivesClicks = false;
            var close = complete.Add<UiButton>();
            close.Interactable = false;
            close.Clicked.Bind(quiz, nameof(QuizMinigame.hideMinigameUI));
            quiz.completeScreen = complete;
            for (var i = 0; i < fileCount; i++) quiz.questionFiles.Add(new TextResource(World.Content, $"Quiz/Quiz{i}.json"));
            change?.Invoke(quiz, root, b);
            root.Add(quiz);
        });
        Test.Tick();
        return this;
    }

    /// <summary>An answer-button entry: image and QuizButton on it, the button and the text below it.</summary>
    public SceneObject Entry(SceneBuilder b, QuizMinigame quiz, int index)
    {
        var entry = b.Child(quiz.choices!, "B" + index);
        entry.Add<UiImage>().Picture = Unchecked;
        var quizButton = entry.Add<QuizButton>();
        quizButton.btnIndex = index;
        quizButton.minigame = quiz;
        quizButton.checkedImg = Checked;
        quizButton.uncheckedImg = Unchecked;
        b.Child(entry, "Face").Add<UiButton>().Clicked.Bind(quizButton, nameof(QuizButton.buttonClicked));
        b.Child(entry, "Text").Add<UiText>();
        return entry;
    }

    private static AnimStateMachine FlowAnimator()
    {
        var swap = new AnimClip
        {
            Name = "swap",
            Duration = SwapFrames / 64f,
            Events = { new AnimEvent(SwapFrames / 128f, nameof(QuizMinigame.AniSwopMid)), new AnimEvent(SwapFrames / 64f, nameof(QuizMinigame.AniSwopDone)) },
        };
        var completeIn = new AnimClip
        {
            Name = "completeIn",
            Duration = CompleteFrames / 64f,
            Events = { new AnimEvent(CompleteFrames / 64f, nameof(QuizMinigame.completeInDone)) },
        };
        return new AnimStateMachine
        {
            States =
            {
                new AnimState
                {
                    Name = "idle",
                    Transitions = { new AnimTransition { To = "completeIn", Flag = "complete" }, new AnimTransition { To = "swap", Trigger = "start" } },
                },
                new AnimState { Name = "swap", Clip = swap, Transitions = { new AnimTransition { To = "idle", AtEnd = true } } },
                new AnimState { Name = "completeIn", Clip = completeIn, Transitions = { new AnimTransition { To = "complete", AtEnd = true } } },
                new AnimState { Name = "complete", Transitions = { new AnimTransition { To = "idle", Flag = "complete", FlagValue = false } } },
            },
        };
    }

    private static AnimStateMachine PanelAnimator() => new()
    {
        States =
        {
            new AnimState { Name = "hidden", Transitions = { new AnimTransition { To = "visible", Trigger = "Visible" }, new AnimTransition { To = "hidden", Trigger = "Hidden" } } },
            new AnimState { Name = "visible", Transitions = { new AnimTransition { To = "hidden", Trigger = "Hidden" }, new AnimTransition { To = "visible", Trigger = "Visible" } } },
        },
    };

    public void Tick(int frames = 1) => Test.Tick(frames);

    /// <summary>Calls into the screen as scene code does: on the world's frame context.</summary>
    public void Run(Action action) => World.RunOnContext(action);

    public void Start(int index) => Run(() => Quiz.StartNewQuizGame(index));

    /// <summary>Frames after a start by which the fixed start text has shown the screen (background fade, then screen fade).</summary>
    public const int ShowFrames = 64;

    /// <summary>Starts a quiz and plays the frames that show the screen, so that its buttons take clicks.</summary>
    public void StartShown(int index)
    {
        Start(index);
        Tick(ShowFrames);
    }

    /// <summary>The texts of the shown answer buttons, in entry order.</summary>
    public List<string> ShownAnswers()
        => Quiz.buttonObjs.Take(6).Where(o => o!.ActiveSelf).Select(o => o!.ComponentBelow<UiText>()!.Text).ToList();

    /// <summary>The entry numbers of the shown answer buttons.</summary>
    public List<int> ShownEntries() => Enumerable.Range(0, 6).Where(i => Quiz.buttonObjs[i]!.ActiveSelf).ToList();

    public UiButton ButtonOf(string answer)
        => Quiz.buttonObjs.Take(6).First(o => o!.ActiveSelf && o.ComponentBelow<UiText>()!.Text == answer)!.ComponentBelow<UiButton>()!;

    /// <summary>Clicks the shown button with that text (a locked button ignores it).</summary>
    public void Click(string answer) => Run(() => ButtonOf(answer).Click());

    /// <summary>Clicks an answer and plays the swap to its end (and the frame that leaves the swap state).</summary>
    public void Answer(string answer)
    {
        Click(answer);
        Tick(SwapFrames + 2);
    }

    public void Dispose() => Test.Dispose();
}
