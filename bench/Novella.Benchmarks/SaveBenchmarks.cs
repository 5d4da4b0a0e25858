using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using Novella.Engine.Input;
using Novella.Engine.Ui;
using Novella.TestKit;

namespace Novella.Benchmarks;

/// <summary>
/// The quick save frame (F5: the stage captured through a headless stand-in of the window's capture, its PNG, the
/// files) and the quick load frame (F9, to the next frame) in the shipped game at its first line; preference writes.
/// These are the later saves and loads of a process; "--longest-frames" gives the first ones.
/// </summary>
[MemoryDiagnoser]
public class SaveBenchmarks
{
    private GameKit game = null!;
    private int counter;

    [GlobalSetup]
    public void Setup()
    {
        game = InGame();
        QuickSaveFrame(game);
    }

    [GlobalCleanup]
    public void Cleanup() => game.Dispose();

    /// <summary>The shipped game after New Game, waiting on the start script's first line, with a headless capture.</summary>
    public static GameKit InGame()
    {
        var kit = new GameKit();
        kit.World.SetService<IScreenCapture>(new HeadlessCapture());
        kit.ToTitle();
        kit.NewGame();
        kit.Tick(60);
        return kit;
    }

    /// <summary>The time of the frame that takes the key, and the frame after it, in milliseconds.</summary>
    public static double KeyFrame(GameKit kit, Key key)
    {
        var clock = Stopwatch.StartNew();
        kit.Key(key);
        var elapsed = clock.Elapsed.TotalMilliseconds;
        kit.Tick(2);
        return elapsed;
    }

    public static double QuickSaveFrame(GameKit kit) => KeyFrame(kit, Key.F5);

    public static double QuickLoadFrame(GameKit kit) => KeyFrame(kit, Key.F9);

    [Benchmark]
    public double QuickSaveWithThumbnail() => QuickSaveFrame(game);

    [Benchmark]
    public double QuickLoadToNextFrame() => QuickLoadFrame(game);

    [Benchmark]
    public void PrefsWrite()
    {
        game.World.Prefs.WriteInt("bench", ++counter);
        game.World.Prefs.FlushIfChanged();
    }
}
