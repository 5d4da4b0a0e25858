/*
 * Chooses between two hand-written reports and the BenchmarkDotNet suite by the first argument.
 * The allocation report runs only when its switch stands alone; with further arguments the line
 * goes to BenchmarkDotNet.
 */
using BenchmarkDotNet.Running;

namespace Novella.Benchmarks;

/// <summary>Runs every benchmark (or those the arguments select, as BenchmarkDotNet's filters allow).</summary>
public static class Program
{
    public static void Main(string[] args)
    {
        if (args.Length == 1 && args[0] == "--profile-alloc")
        {
            AllocationProfile.Run();
            return;
        }
        if (args.Length >= 1 && args[0] == "--longest-frames")
        {
            LongestFrames.Run(warmUp: !args.Contains("--no-warm-up"));
            return;
        }
        var switcher = BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly);
        if (args.Length == 0) switcher.RunAll();
        else switcher.Run(args);
    }
}
