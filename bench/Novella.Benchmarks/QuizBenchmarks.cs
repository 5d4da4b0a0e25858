using BenchmarkDotNet.Attributes;
using Novella.Engine.Data;
using Novella.Engine.Diagnostics;
using Novella.Game.Quiz;
using Novella.TestKit;

namespace Novella.Benchmarks;

/// <summary>Reading and checking a shipped quiz file, as every quiz start does.</summary>
[MemoryDiagnoser]
public class QuizBenchmarks
{
    private TextResource file = null!;
    private readonly DebugLog log = new();

    [GlobalSetup]
    public void Setup() => file = new TextResource(new FolderContentCatalog(ShippedContent.Folder), "Quiz/Quiz1.json");

    [Benchmark]
    public QuizSet? ReadAndValidate() => QuizFileReader.Read(file, 1, log);
}
