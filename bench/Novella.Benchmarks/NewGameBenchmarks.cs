using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Novella.Game.Flow;
using Novella.Story.Playback;
using Novella.TestKit;

namespace Novella.Benchmarks;

/// <summary>New Game from the title with a start script of <see cref="StartLines"/> lines, to its first line shown.</summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 5)]
public class NewGameBenchmarks
{
    public const int StartLines = 100_000;

    private GameKit? game;

    /// <summary>The longest frame of the last New Game, in milliseconds.</summary>
    public double LongestFrameMs { get; private set; }

    [IterationSetup]
    public void AtTitle()
    {
        game?.Dispose();
        game = AtTitleWithLongStart();
    }

    [GlobalCleanup]
    public void Cleanup() => game?.Dispose();

    /// <summary>The shipped game at its title, its start script replaced by a long one of shipped lines.</summary>
    public static GameKit AtTitleWithLongStart()
    {
        var content = new OverlayContentCatalog().Add("Scripts/Start.nvs", BenchScripts.Shipped(StartLines));
        var kit = new GameKit(content: content);
        kit.ToTitle();
        kit.Seconds(1);
        return kit;
    }

    [Benchmark]
    public double NewGameToFirstLine() => LongestFrameMs = NewGame(game!);

    /// <summary>
    /// Clicks New Game and ticks until the start script waits on its first line; answers the longest frame and the
    /// time the collector paused the frames (the long start script is parsed on a worker thread, but its objects are
    /// promoted by collections that stop every thread).
    /// </summary>
    public static double NewGame(GameKit kit) => NewGame(kit, out _);

    public static double NewGame(GameKit kit, out TimeSpan paused)
    {
        var pausedBefore = GC.GetTotalPauseDuration();
        var player = kit.Story.Get<StoryPlayer>();
        kit.World.RunOnContext(() => kit.World.FindFirstOfType<NewGameButton>()!.Click());
        var longest = 0.0;
        var clock = new Stopwatch();
        for (var frames = 0; frames < 64 * 60; frames++)
        {
            clock.Restart();
            kit.World.Tick(GameKit.Frame);
            longest = Math.Max(longest, clock.Elapsed.TotalMilliseconds);
            if (player.CurrentScript?.Name != "Start" || !player.IsWaitingForInput) continue;
            paused = GC.GetTotalPauseDuration() - pausedBefore;
            return longest;
        }
        throw new InvalidOperationException("New Game did not reach the start script's first line within a minute of frames.");
    }
}
