using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Engine.Tests.Media;
using Novella.Game.Title;
using Novella.Scenes.Flow;
using Novella.Scenes.Front;
using Novella.Story.Screens;
using Novella.TestKit;

namespace Novella.Game.Tests.Front;

/// <summary>
/// The shipped front scene (disclaimer, intro, credits, demo end, gallery, renders) with the shipped title screen, in
/// the game's world of the full or demo edition; clips play through a fake decoder. The intro's script first counts
/// its runs in "introRuns", the credits' two leaving scripts theirs in "closed" (the roll's end) and "exited" (the player).
/// </summary>
internal sealed class FrontTestScene : IDisposable
{
    public const string IntroClip = "Video/Intro/intro.webm";

    public FrontTestScene(bool demo, int clipFrames = 320, bool clipExists = true, OverlayContentCatalog? content = null)
    {
        content ??= new OverlayContentCatalog();
        if (!clipExists) content.Hide(IntroClip);
        Decoder = new FakeVideoDecoder { Frames = clipFrames, FrameRate = 32 };
        Kit = new GameKit(edition: demo ? "demo" : "full", open: false, content: content, video: Decoder);
        Kit.Open(TitleFlowScene.SceneAddress);
        Kit.Open(FrontScene.SceneAddress);
        Title = World.FindFirstOfType<TitleScreen>(includeInactive: true)!;
        Intro = World.FindFirstOfType<IntroAnimation>(includeInactive: true)!;
        Video = Intro.vidPlayer!;
        Intro.taleScript!.ScriptText = "@set introRuns+=1\n" + Intro.taleScript.ScriptText;
        Manager = World.FindFirstOfType<DisclaimerManager>(includeInactive: true)!;
        Age = Manager.ageBG!;
        Notice = Manager.demoBG!;
        Scroller = World.FindFirstOfType<CreditsScroller>(includeInactive: true)!;
        Scroller.playScript!.ScriptText = "@set closed+=1\n" + Scroller.playScript.ScriptText;
        Credits = World.FindFirstOfType<CreditsController>(includeInactive: true)!;
        Credits.playScript!.ScriptText = "@set exited+=1\n" + Credits.playScript.ScriptText;
        DemoEnd = World.FindFirstOfType<DemoEndManager>(includeInactive: true)!;
        Gallery = World.FindFirstOfType<ProfileManager>(includeInactive: true)!;
        Renders = World.FindFirstOfType<RendersManager>(includeInactive: true)!;
    }

    public GameKit Kit { get; }
    public SceneWorld World => Kit.World;
    public FakeVideoDecoder Decoder { get; }
    public TitleScreen Title { get; }
    public VideoSurface Video { get; }
    public IntroAnimation Intro { get; }
    public DisclaimerManager Manager { get; }
    public SceneObject Age { get; }
    public SceneObject Notice { get; }

    public CreditsScroller Scroller { get; }
    public CreditsController Credits { get; }
    public DemoEndManager DemoEnd { get; }
    public ProfileManager Gallery { get; }
    public RendersManager Renders { get; }

    /// <summary>The named screen of the front scene (or the title).</summary>
    public StoryScreen Screen(string name) => StoryScreens.Of(World).Get(name)!;

    /// <summary>Shows a screen as the story does and plays its fade.</summary>
    public void Show(string screen)
    {
        Run(Screen(screen).Show);
        Tick(32);
    }

    /// <summary>Clicks the named button below the named screen, as the player's click on it does.</summary>
    public void ClickButton(string screen, string button)
        => Run(() => Screen(screen).Object.ComponentsBelow<UiButton>(includeInactive: true).First(b => b.Object.Name == button).Click());

    /// <summary>A story variable, "0" when unset.</summary>
    public string Var(string name) => Kit.Variables.Read(name) ?? "0";

    public string IntroRuns => Var("introRuns");

    public void Tick(int frames = 1) => Kit.Tick(frames);

    /// <summary>Calls into the scene as scene code does: on the world's frame context.</summary>
    public void Run(Action action) => World.RunOnContext(action);

    public void AgeWindowHidden() => Run(() => Manager.Object.CallByName(DisclaimerManager.AgeWindowHiddenHandler));

    public void Dispose() => Kit.Dispose();
}
