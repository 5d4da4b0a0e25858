using Novella.Engine.Diagnostics;
using Novella.Scenes;
using Novella.TestKit;

namespace Novella.Benchmarks;

/// <summary>
/// "--longest-frames [--no-warm-up]": the longest frame of New Game with a long start script, and the first and later
/// quick save and quick load frames of this process (after the start-up warm-up the program runs, unless left out).
/// </summary>
internal static class LongestFrames
{
    private const int Runs = 3;

    public static void Run(bool warmUp)
    {
        if (warmUp) GameWarmUp.Start(ShippedContent.Catalog(), new GameOptions(), new DebugLog()).GetAwaiter().GetResult();
        Console.WriteLine(warmUp ? "after the start-up warm-up:" : "without the start-up warm-up:");
        using (var game = SaveBenchmarks.InGame())
        {
            for (var i = 0; i < Runs; i++) Console.WriteLine($"quick save (F5) {Ordinal(i)}: {SaveBenchmarks.QuickSaveFrame(game):F2} ms for its two frames");
            for (var i = 0; i < Runs; i++) Console.WriteLine($"quick load (F9) {Ordinal(i)}: {SaveBenchmarks.QuickLoadFrame(game):F2} ms for its two frames");
        }
        for (var i = 0; i < Runs; i++)
        {
            // Each run starts from a collected heap, as a game that has just come to its title.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            using var kit = NewGameBenchmarks.AtTitleWithLongStart();
            var longest = NewGameBenchmarks.NewGame(kit, out var paused);
            Console.WriteLine($"New Game with a {NewGameBenchmarks.StartLines:N0}-line start script: longest frame {longest:F2} ms (collections paused the frames {paused.TotalMilliseconds:F0} ms in all)");
        }
    }

    private static string Ordinal(int i) => i == 0 ? "first" : "later";
}
