using BenchmarkDotNet.Attributes;
using Novella.Engine.Ui;
using Novella.Story.Playback;
using Novella.Story.State;
using Novella.TestKit;

namespace Novella.Benchmarks;

/// <summary>Saving a mid-story state with its thumbnail (after the capture) and loading it back; preference writes.</summary>
[MemoryDiagnoser]
public class SaveBenchmarks
{
    private GameKit game = null!;
    private GameStateStore store = null!;
    private ImageTexture thumbnail = null!;
    private int counter;

    [GlobalSetup]
    public void Setup()
    {
        game = new GameKit();
        store = game.Story.Get<GameStateStore>();
        thumbnail = new ImageTexture(320, 180, null, "thumbnail");
        for (var i = 0; i < thumbnail.Pixels.Length; i++) thumbnail.Pixels[i] = (byte)(i * 7);
        store.CaptureThumbnail = () => Task.FromResult<ImageTexture?>(thumbnail);
        game.World.RunOnContext(() => _ = game.Story.Get<StoryPlayer>().PlayFrom(BenchScripts.Waiting()));
        game.Tick(30);
        Run(store.SaveGame("GameSave1"));
    }

    [GlobalCleanup]
    public void Cleanup() => game.Dispose();

    private void Run(Task task)
    {
        game.World.RunOnContext(() => { });
        var frames = 0;
        while (!task.IsCompleted && frames++ < 600) game.World.Tick(GameKit.Frame);
        task.GetAwaiter().GetResult();
    }

    [Benchmark]
    public void SaveWithThumbnail()
    {
        Task? task = null;
        game.World.RunOnContext(() => task = store.SaveGame("GameSave2"));
        Run(task!);
    }

    [Benchmark]
    public void LoadToNextFrame()
    {
        Task? task = null;
        game.World.RunOnContext(() => task = store.LoadGame("GameSave1"));
        Run(task!);
        game.World.Tick(GameKit.Frame);
    }

    [Benchmark]
    public void PrefsWrite()
    {
        game.World.Prefs.WriteInt("bench", ++counter);
        game.World.Prefs.FlushIfChanged();
    }
}
