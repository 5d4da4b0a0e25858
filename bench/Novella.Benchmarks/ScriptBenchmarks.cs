using BenchmarkDotNet.Attributes;
using Novella.Story.Playback;
using Novella.Story.Scripts;
using Novella.Story.Screens;
using Novella.TestKit;

namespace Novella.Benchmarks;

/// <summary>
/// Skip mode through a long script (lines a second = lines / time of one operation): in a world of its own and in the
/// shipped game world.
/// </summary>
[MemoryDiagnoser]
public class ScriptBenchmarks
{
    public const int SkipLines = 2_000;

    private StoryScript skipScript = null!;
    private StoryScript shippedScript = null!;
    private GameKit game = null!;
    private GameKit shipped = null!;

    [GlobalSetup]
    public void Setup()
    {
        skipScript = ScriptParser.Parse("BenchSkip", BenchScripts.Long(SkipLines));
        shippedScript = ScriptParser.Parse("BenchShipped", BenchScripts.Shipped(SkipLines));
        game = new GameKit(open: false);
        shipped = new GameKit();
        shipped.World.RunOnContext(() => StoryScreens.Of(shipped.World).Get("DisclaimerUI")?.Hide());
        shipped.Tick(120);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        game.Dispose();
        shipped.Dispose();
    }

    /// <summary>Time per line while skipping (all lines, as after a full playthrough), in a world without scenes.</summary>
    [Benchmark(OperationsPerInvoke = SkipLines)]
    public int SkipOneLine() => Skip(game, skipScript);

    /// <summary>Time per line while skipping the shipped scripts' lines in the shipped game world, frames included.</summary>
    [Benchmark(OperationsPerInvoke = SkipLines)]
    public int SkipOneShippedLine() => Skip(shipped, shippedScript);

    private static int Skip(GameKit kit, StoryScript script)
    {
        var player = kit.Story.Get<StoryPlayer>();
        player.SkipScope = StorySkipMode.All;
        kit.World.RunOnContext(() => _ = player.PlayFrom(script));
        player.IsSkipping = true;
        var frames = 0;
        while (player.IsPlaying && frames < SkipLines * 4)
        {
            kit.World.Tick(GameKit.Frame);
            frames++;
        }
        player.IsSkipping = false;
        return frames;
    }
}
