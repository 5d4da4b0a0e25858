using System.Numerics;
using System.Reflection;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Flow;
using Novella.Game.Tests.Quiz;
using Novella.Scenes.Flow;
using Novella.Scenes.Title;
using Novella.Story.Playback;
using Novella.Story.Screens;
using Novella.Story.Services;
using Novella.TestKit;

namespace Novella.Game.Tests.Flow;

/// <summary>
/// A headless game world with the story engine and the game's commands: scripts "Scripts/NAME.nvs", "@trace X"
/// recording into <see cref="Trace"/>, pointer holds, a counter of physics steps, and the shipped title with its ring.
/// </summary>
public sealed class FlowWorld : IDisposable
{
    public FlowWorld(string startScript = "Start", string titleScript = "Title", IReadOnlyDictionary<string, Action<SceneObject>>? effects = null)
    {
        Test = new GameTestWorld();
        StoryEngine.Install(World, new StoryConfig
        {
            StartScriptName = startScript,
            TitleScriptName = titleScript,
            CommandAssemblies = new[] { typeof(NewGame).Assembly, Assembly.GetExecutingAssembly() },
            Effects = effects ?? new Dictionary<string, Action<SceneObject>>(),
        });
        World.SetService(Trace);
        Steps = World.CreateObject("Step counter").Add<StepCounter>();
    }

    public GameTestWorld Test { get; }

    public SceneWorld World => Test.World;

    public TraceLog Trace { get; } = new();

    public StepCounter Steps { get; }

    public StoryServices Services => StoryServices.Of(World);

    public StoryPlayer Player => Services.Get<StoryPlayer>();

    public IEnumerable<string> Errors => Test.Errors;

    public FlowWorld Script(string name, params string[] lines)
    {
        Test.Content.Add("Scripts/" + name + ".nvs", string.Join("\n", lines));
        return this;
    }

    public void Run(Action action) => World.RunOnContext(action);

    public void Play(string script, string? label = null) => Run(() => StoryTask.RunDetached(Player.PlayFrom(script, 0, 0, label)));

    public void Tick(int frames = 1) => Test.Tick(frames);

    /// <summary>Ticks frames until the given number of physics steps have run (at most one per 1/64 s frame).</summary>
    public void TickSteps(int steps)
    {
        var until = Steps.Count + steps;
        while (Steps.Count < until) Tick();
    }

    /// <summary>Presses the primary button at a canvas point and keeps it down (the press frame runs).</summary>
    public void Press(float x, float y)
    {
        var next = World.Input.Next;
        next.PointerPosition = new Vector2(x, y);
        next.MousePressed[0] = true;
        next.MouseDown[0] = true;
        Tick();
    }

    public void MovePointer(float x, float y) => World.Input.Next.PointerPosition = new Vector2(x, y);

    public void Release()
    {
        var next = World.Input.Next;
        next.MouseReleased[0] = true;
        next.MouseDown[0] = false;
        Tick();
    }

    /// <summary>A canvas with a button of the kind at (100, 100)-(300, 200) and a slider below it.</summary>
    public T HoldButton<T>(SceneBuilder b, SceneObject parent, Action<SceneObject>? extra = null) where T : HoldToSkipButton, new()
    {
        var obj = b.Child(parent, typeof(T).Name).Place(100, 100, 200, 100);
        obj.Add<UiImage>();
        var button = obj.Add<T>();
        b.Child(obj, "Slider").Place(0, 80, 200, 20).Add<UiSlider>().Max = 2f;
        extra?.Invoke(obj);
        return button;
    }

    public static SceneObject Canvas(SceneBuilder b, string name = "Canvas")
    {
        var canvas = b.Object(name);
        canvas.Add<UiCanvas>();
        return canvas;
    }

    /// <summary>
    /// The shipped title "TitleUI" (its runner plays "TitleMusic") with the shipped ring, built in this world and named
    /// as given. Shown at once, the ring is populated and its focused copy, New Game, is answered; the change is made on
    /// the New Game template before that. Hidden, no button is answered.
    /// </summary>
    public NewGameButton BuildTitle(string objectName = "TitleUI", bool shown = true, Action<NewGameButton>? change = null)
    {
        AddShippedPictures("Art/Title", "Art/UI");
        // Loaded as the game loads them: built inactive, so the changes come before the components are made.
        Load(TitleFlowScene.SceneAddress, b =>
        {
            new TitleFlowScene().Build(b);
            var title = b.Roots.Select(r => r.ComponentBelow<TitleScreen>(includeInactive: true)).First(t => t is not null)!;
            title.ShownAtStart = shown;
            title.Object.Name = objectName;
        });
        Load(RingScene.SceneAddress, b =>
        {
            new RingScene().Build(b);
            change?.Invoke(b.Roots[0].ComponentsBelow<NewGameButton>(includeInactive: true).Single());
        });
        Tick(2);
        if (!shown) return null!;
        Tick(); // the ring populates the frame after it joins the shown title
        return World.FindAllOfType<NewGameButton>().Single();
    }

    private void Load(string address, Action<SceneBuilder> build)
    {
        World.Streamer.Register(new InlineScene(address, build));
        World.Streamer.LoadAdditive(address);
    }

    /// <summary>Copies the shipped pictures of the folders into this world's content.</summary>
    private void AddShippedPictures(params string[] folders)
    {
        var shipped = ShippedContent.Catalog();
        foreach (var folder in folders)
            foreach (var name in shipped.List(folder))
                Test.Content.Add(name, shipped.ReadBytes(name)!);
    }

    /// <summary>A bare "TitleUI" with only its title screen (no script runner), hidden.</summary>
    public TitleScreen BuildBareTitle()
    {
        TitleScreen title = null!;
        Test.Build(b => title = Canvas(b, "TitleUI").Add<TitleScreen>(), "title");
        return title;
    }

    public void Dispose() => Test.Dispose();
}
