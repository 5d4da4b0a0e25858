using Novella.Engine.Animation;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Quiz;
using Novella.Scenes.Quiz;
using Novella.Story.Playback;
using Novella.Story.Screens;
using Novella.Story.Services;
using Novella.TestKit;

namespace Novella.Game.Tests.Quiz;

/// <summary>
/// The shipped quiz screen built alone in the shipped game's world (nothing else opened). Its quiz files are only
/// the ones a test gives (the shipped ones are hidden); "@trace X" lines in them record X.
/// </summary>
public sealed class QuizScreenFixture : IDisposable
{
    /// <summary>The frames of the shipped swap and completion clips (0.5 s each).</summary>
    public const int SwapFrames = 32;
    public const int CompleteFrames = 32;

    private const string OwnAddress = "quiz/test";

    public QuizScreenFixture(int seed = 1)
    {
        foreach (var file in QuizMinigameScene.QuizFiles) Content.Hide(file);
        Kit = new GameKit(open: false, content: Content, seed: seed);
        World.RequireService<StoryEngine>().Commands.Register(typeof(TraceCommand));
        World.SetService(Trace);
    }

    public GameKit Kit { get; }

    public OverlayContentCatalog Content { get; } = new();

    public SceneWorld World => Kit.World;

    public TraceLog Trace { get; } = new();

    public Picture Checked => Quiz.quizButtons[0].checkedImg!;

    public Picture Unchecked => Quiz.quizButtons[0].uncheckedImg!;

    public QuizMinigame Quiz { get; private set; } = null!;

    public StoryVariables Variables => StoryServices.Of(World).Get<StoryVariables>();

    public StoryScreen Screen => Quiz.Component<StoryScreen>()!;

    public AnimStateMachine Panel => Quiz.Transform.Child(0).Object.Component<AnimStateMachine>()!;

    public SceneObject CompleteScreen => Quiz.completeScreen!;

    /// <summary>Gives quiz files 0, 1, ... in the content.</summary>
    public QuizScreenFixture Files(params string[] texts)
    {
        for (var i = 0; i < texts.Length; i++) Content.Add($"Quiz/Quiz{i}.json", texts[i]);
        return this;
    }

    /// <summary>Builds the shipped screen; the change (its quiz, root object and builder) is made before its first frame.</summary>
    public QuizScreenFixture Build(Action<QuizMinigame, SceneObject, SceneBuilder>? change = null)
    {
        if (change is null) return Load(QuizMinigameScene.SceneAddress);
        return BuildOwn(b =>
        {
            new QuizMinigameScene().Build(b);
            var root = b.Roots[0];
            change(root.Component<QuizMinigame>()!, root, b);
        });
    }

    /// <summary>Builds a scene of the test's own holding one quiz screen (for the screen component's own checks).</summary>
    public QuizScreenFixture BuildOwn(Action<SceneBuilder> build)
    {
        World.Streamer.Register(new InlineScene(OwnAddress, build));
        return Load(OwnAddress);
    }

    private QuizScreenFixture Load(string address)
    {
        Kit.Open(address);
        Quiz = World.FindAllOfType<QuizMinigame>().Single();
        Tick();
        return this;
    }

    public void Tick(int frames = 1) => Kit.Tick(frames);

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

    public void Dispose() => Kit.Dispose();
}
