using BenchmarkDotNet.Attributes;
using Novella.Story.Playback;
using Novella.Story.Screens;
using Novella.TestKit;

namespace Novella.Benchmarks;

/// <summary>The cost of one headless frame of the whole game, at the title and during play, and of the title's draw list (time and bytes a frame).</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private GameKit title = null!;
    private GameKit play = null!;

    [GlobalSetup]
    public void Setup()
    {
        title = new GameKit();
        title.World.RunOnContext(() => StoryScreens.Of(title.World).Get("DisclaimerUI")?.Hide());
        title.World.RunOnContext(() => StoryScreens.Of(title.World).Get("TitleUI")?.Show());
        title.Tick(120);

        play = new GameKit();
        play.World.RunOnContext(() => StoryScreens.Of(play.World).Get("DisclaimerUI")?.Hide());
        play.World.RunOnContext(() => _ = play.Story.Get<StoryPlayer>().PlayFrom(BenchScripts.Waiting()));
        play.Tick(120);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        title.Dispose();
        play.Dispose();
    }

    [Benchmark]
    public void TickAtTitle() => title.World.Tick(GameKit.Frame);

    [Benchmark]
    public void TickDuringPlay() => play.World.Tick(GameKit.Frame);

    [Benchmark]
    public void DrawListAtTitle() => title.DrawList();
}
