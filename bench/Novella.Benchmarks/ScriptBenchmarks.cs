using BenchmarkDotNet.Attributes;
using Novella.Story.Playback;
using Novella.Story.Scripts;
using Novella.TestKit;

namespace Novella.Benchmarks;

/// <summary>Script parsing and skip mode through a long script (lines a second = lines / time of one operation).</summary>
[MemoryDiagnoser]
public class ScriptBenchmarks
{
    public const int ParseLines = 10_000;
    public const int SkipLines = 2_000;

    private string parseText = "";
    private StoryScript skipScript = null!;
    private GameKit game = null!;

    [GlobalSetup]
    public void Setup()
    {
        parseText = BenchScripts.Long(ParseLines);
        skipScript = ScriptParser.Parse("BenchSkip", BenchScripts.Long(SkipLines));
        game = new GameKit(open: false);
    }

    [GlobalCleanup]
    public void Cleanup() => game.Dispose();

    [Benchmark(OperationsPerInvoke = ParseLines)]
    public int ParseOneLine() => ScriptParser.Parse("BenchParse", parseText).Lines.Count;

    /// <summary>Time per line while skipping (all lines, as after a full playthrough).</summary>
    [Benchmark(OperationsPerInvoke = SkipLines)]
    public int SkipOneLine()
    {
        var player = game.Story.Get<StoryPlayer>();
        player.SkipScope = StorySkipMode.All;
        game.World.RunOnContext(() => _ = player.PlayFrom(skipScript));
        player.IsSkipping = true;
        var frames = 0;
        while (player.IsPlaying && frames < SkipLines * 4)
        {
            game.World.Tick(GameKit.Frame);
            frames++;
        }
        player.IsSkipping = false;
        return frames;
    }
}
