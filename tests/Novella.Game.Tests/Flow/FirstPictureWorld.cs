/*
 * Runs the whole shipped game for tests of the hold-to-skip button CG1Skip, with a trace of its
 * script and a count of physics steps. The constructor prepares the kit, opens the game, then
 * changes the button's script and shows its screen, in that order. Afterwards tests drive frames,
 * holds and the background picture through the helper methods.
 */
using Novella.Engine.Scene;
using Novella.Engine.Tests.Media;
using Novella.Game.Flow;
using Novella.Game.Tests.Quiz;
using Novella.Story.Playback;
using Novella.Story.Screens;
using Novella.Story.Services;
using Novella.Story.Stage;
using Novella.TestKit;

namespace Novella.Game.Tests.Flow;

/// <summary>
/// The shipped game started (its first scene loads the others) with clips through a fake decoder; the shipped
/// "CG1SkipUI" is shown and its script first records "moved-on".
/// </summary>
internal sealed class FirstPictureWorld : IDisposable
{
    public FirstPictureWorld()
    {
        // The fake clip has 12800 frames at 32 a second, 400 s, so it far outlasts a skip timer of
        // 50.5 s.
        Kit = new GameKit(open: false, video: new FakeVideoDecoder { Frames = 64 * 200, FrameRate = 32 });
        Steps = Kit.World.CreateObject("Step counter").Add<StepCounter>();
        Kit.World.RequireService<StoryEngine>().Commands.Register(typeof(TraceCommand));
        Kit.World.SetService(Trace);
        // Opened only now, so that the step counter, the trace command and its log exist before
        // any scene loads.
        Kit.Open();
        Kit.Tick(2);
        Button = Kit.World.FindFirstOfType<CG1Skip>(includeInactive: true)!;
        var runner = Button.Component<ScriptRunner>()!;
        runner.ScriptText = "@trace moved-on\n" + runner.ScriptText;
        Kit.World.RunOnContext(StoryScreens.Of(Kit.World).Get("CG1SkipUI")!.Show);
        Kit.Tick(32);
    }

    // The shipped hold button's centre.
    private const float HoldX = 1720, HoldY = 648;

    public GameKit Kit { get; }
    public StepCounter Steps { get; }
    public TraceLog Trace { get; } = new();
    public CG1Skip Button { get; }
    public IEnumerable<string> Errors => Kit.Errors;
    public SceneWorld World => Kit.World;

    public void Tick(int frames = 1) => Kit.Tick(frames);

    public void TickSteps(int steps)
    {
        // Counts steps, not frames, because a frame may have no physics step. Game time must be
        // running, or the loop would not end.
        var until = Steps.Count + steps;
        while (Steps.Count < until) Tick();
    }

    public void Press()
    {
        Kit.Press(HoldX, HoldY);
        Tick();
    }

    public void Release()
    {
        Kit.Release();
        Tick();
    }

    public void ShowPicture(bool visible = true)
        => Kit.World.RunOnContext(() => Kit.Story.Get<BackgroundCast>().GetOrAdd(CG1Skip.PictureId).Visible = visible);

    public void Dispose() => Kit.Dispose();
}
