using Novella.Engine.Data;
using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Engine.Tests.Media;
using Novella.Game.Title;
using Novella.Story.Playback;
using Novella.Story.Screens;

namespace Novella.Game.Tests.Front;

/// <summary>A disclaimer, an intro with a fake clip and a title screen, built as the game's scene builds them.</summary>
internal sealed class FrontTestScene
{
    public FrontTestScene(bool demo, int clipFrames = 320, bool clipExists = true)
    {
        var content = new MemoryContentCatalog();
        if (clipExists) content.Add("Video/Intro/intro.webm", new byte[] { 1 });
        T = new GameTestWorld(content, story: GameTestWorld.GameStory());
        Decoder = new FakeVideoDecoder { Frames = clipFrames, FrameRate = 32 };
        T.World.SetService<IVideoDecoder>(Decoder);
        T.Build(b =>
        {
            var title = b.Object("TitleUI");
            Title = title.Add<TitleScreen>();
            var introObj = b.Object("Intro");
            Video = introObj.Add<VideoSurface>();
            Video.Clip = "Video/Intro/intro.webm";
            Intro = introObj.Add<IntroAnimation>();
            Intro.vidPlayer = Video;
            Intro.titleUI = Title;
            Intro.taleScript = introObj.Add<ScriptRunner>();
            Intro.taleScript.ScriptText = "@set introRuns+=1";
            var disclaimer = b.Object("Disclaimer");
            Age = b.Child(disclaimer, "Age");
            Notice = b.Child(disclaimer, "Notice");
            Notice.Activate(false);
            Manager = disclaimer.Add<DisclaimerManager>();
            Manager.showDemoDisclaimer = demo;
            Manager.ageBG = Age;
            Manager.demoBG = Notice;
            Manager.talePlayer = disclaimer.Add<ScriptRunner>();
        });
    }

    public GameTestWorld T { get; }
    public FakeVideoDecoder Decoder { get; }
    public TitleScreen Title { get; private set; } = null!;
    public VideoSurface Video { get; private set; } = null!;
    public IntroAnimation Intro { get; private set; } = null!;
    public DisclaimerManager Manager { get; private set; } = null!;
    public SceneObject Age { get; private set; } = null!;
    public SceneObject Notice { get; private set; } = null!;

    public string IntroRuns => T.Story.Get<StoryVariables>().Read("introRuns") ?? "0";

    public void AgeWindowHidden() => Manager.Object.CallByName("OnAgeWindowHidden");
}
