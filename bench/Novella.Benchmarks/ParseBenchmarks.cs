using BenchmarkDotNet.Attributes;
using Novella.Story.Scripts;

namespace Novella.Benchmarks;

/// <summary>Script parsing at growing lengths: linear while the time a line stays the same.</summary>
[MemoryDiagnoser]
public class ParseBenchmarks
{
    private string text = "";

    [Params(10_000, 100_000, 1_000_000)]
    public int Lines { get; set; }

    [GlobalSetup]
    public void Setup() => text = BenchScripts.Long(Lines);

    /// <summary>The whole script of <see cref="Lines"/> lines.</summary>
    [Benchmark]
    public int ParseScript() => ScriptParser.Parse("BenchParse", text).Lines.Count;
}
