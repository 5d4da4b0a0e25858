using System.Numerics;
using Novella.Engine.Scene;
using Novella.Engine.Tests.Media;
using Novella.Game.Tests.Quiz;
using Novella.Story.Playback;
using Novella.Story.Screens;
using Novella.Story.Services;
using Novella.TestKit;

namespace Novella.Game.Tests.Flow;

/// <summary>
/// The shipped game started (its first scene loads the others; nothing is played), with clips through a fake decoder,
/// scripts of the test's over the shipped ones, "@trace X" recording into <see cref="Trace"/> and a physics step counter.
/// </summary>
internal sealed class StartedGame : IDisposable
{
    /// <summary>The centre of the shipped hold buttons (the skip-scene and the first-picture one share the place).</summary>
    public const float HoldX = 1720, HoldY = 648;

    public StartedGame()
    {
        Kit = new GameKit(open: false, content: Content, video: new FakeVideoDecoder { Frames = 64 * 200, FrameRate = 32 });
        Steps = World.CreateObject("Step counter").Add<StepCounter>();
        World.RequireService<StoryEngine>().Commands.Register(typeof(TraceCommand));
        World.SetService(Trace);
        Kit.Open();
        Kit.Tick(2);
    }

    public GameKit Kit { get; }
    public OverlayContentCatalog Content { get; } = new();
    public SceneWorld World => Kit.World;
    public StepCounter Steps { get; }
    public TraceLog Trace { get; } = new();
    public StoryPlayer Player => Kit.Player;
    public IEnumerable<string> Errors => Kit.Errors;

    /// <summary>The shipped component of the kind (the first, active or not).</summary>
    public T Find<T>() where T : class => World.FindFirstOfType<T>(includeInactive: true)!;

    /// <summary>Makes the runner's script first record the text.</summary>
    public void TraceFirst(ScriptRunner runner, string text) => runner.ScriptText = $"@trace {text}\n" + runner.ScriptText;

    public StartedGame Script(string name, params string[] lines)
    {
        Content.Add("Scripts/" + name + ".nvs", string.Join("\n", lines));
        return this;
    }

    public void Run(Action action) => World.RunOnContext(action);

    public void Play(string script) => Run(() => StoryTask.RunDetached(Player.PlayFrom(script, 0, 0, null)));

    /// <summary>Shows a screen as the story does and plays its fade.</summary>
    public void Show(string screen)
    {
        Run(StoryScreens.Of(World).Get(screen)!.Show);
        Tick(32);
    }

    public void Tick(int frames = 1) => Kit.Tick(frames);

    /// <summary>Ticks frames until the given number of physics steps have run (at most one per frame).</summary>
    public void TickSteps(int steps)
    {
        var until = Steps.Count + steps;
        while (Steps.Count < until) Tick();
    }

    /// <summary>Presses the primary button on the hold buttons' place (or a given point) and keeps it down; the press frame runs.</summary>
    public void Press(float x = HoldX, float y = HoldY)
    {
        Kit.Press(x, y);
        Tick();
    }

    public void MovePointer(float x, float y) => World.Input.Next.PointerPosition = new Vector2(x, y);

    public void Release()
    {
        Kit.Release();
        Tick();
    }

    public void Dispose() => Kit.Dispose();
}
