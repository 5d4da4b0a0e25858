using System.Numerics;
using Novella.Engine.Data;
using Novella.Engine.Diagnostics;
using Novella.Engine.Input;
using Novella.Engine.Scene;
using Novella.Scenes;
using Novella.Story.Services;

namespace Novella.TestKit;

/// <summary>
/// The shipped game, headless, built exactly as the program builds it: the shipped content (or a given catalogue),
/// a fresh private data folder, a seeded random source and a log that keeps every entry. Input is written into the
/// next frame as the host would, in canvas units (the headless screen is the 1920x1080 canvas).
/// </summary>
public sealed class GameKit : IDisposable
{
    /// <summary>One frame: 1/64 s is exact in binary, so frame sums are exact.</summary>
    public const double Frame = 1.0 / 64;

    private readonly IContentCatalog content;
    private readonly GameOptions options;
    private readonly int seed;

    /// <param name="open">Open the scene (the game's first one unless <paramref name="scene"/> names another), as the program does.</param>
    public GameKit(string edition = "full", bool dev = false, bool open = true, string? scene = null, IContentCatalog? content = null, int seed = 1, string? dataFolder = null)
    {
        this.content = content ?? ShippedContent.Catalog();
        options = new GameOptions { Edition = edition, Dev = dev };
        this.seed = seed;
        OwnsDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "novella-kit-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        World = NewWorld();
        if (open) Open(scene);
    }

    public SceneWorld World { get; private set; }

    public StoryServices Story => StoryServices.Of(World);

    public string DataFolder { get; }

    private bool OwnsDataFolder { get; }

    /// <summary>Every log entry of every world this kit made, in order.</summary>
    public List<LogEntry> Logged { get; } = new();

    public IEnumerable<string> Errors => Logged.Where(e => e.Kind is LogKind.Error or LogKind.Exception).Select(e => e.Text);

    public IEnumerable<string> Warnings => Logged.Where(e => e.Kind == LogKind.Warning).Select(e => e.Text);

    public IEnumerable<string> Infos => Logged.Where(e => e.Kind == LogKind.Info).Select(e => e.Text);

    /// <summary>Frames ticked since the kit's world was made.</summary>
    public int Frames { get; private set; }

    public void Open(string? scene = null) => GameWorld.Open(World, scene);

    /// <summary>A new world on the same data folder, as a restart of the program; the preferences are written first.</summary>
    public SceneWorld Restart(bool open = true, string? scene = null)
    {
        World.Prefs.FlushIfChanged();
        World = NewWorld();
        Frames = 0;
        if (open) Open(scene);
        return World;
    }

    private SceneWorld NewWorld()
    {
        var log = new DebugLog();
        log.AddSink(Logged.Add);
        return GameWorld.Build(new WorldOptions { Content = content, DataFolder = DataFolder, Random = new RandomSource(seed), Log = log }, options);
    }

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Tick(Frame);
            Frames++;
        }
    }

    /// <summary>
    /// Plays the opening as a player does: agrees to the disclaimer and ticks until the title ring takes clicks (a
    /// headless world has no video decoder, so the intro clip is left out); false when not within a minute of frames.
    /// </summary>
    public bool ToTitle()
    {
        Seconds(1);
        Click(760, 828);
        return TickUntil(() => World.FindFirstOfType<Novella.Game.Flow.NewGameButton>() is not null);
    }

    public void Seconds(double seconds) => Tick((int)Math.Ceiling(seconds / Frame));

    /// <summary>Ticks until the condition holds (tested before each frame); false if it did not within the frames.</summary>
    public bool TickUntil(Func<bool> condition, int maxFrames = 64 * 60)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Tick();
        }
        return condition();
    }

    private InputSnapshot Next => World.Input.Next;

    public void MoveTo(float x, float y) => Next.PointerPosition = new Vector2(x, y);

    /// <summary>Presses the button at a canvas point on one frame and releases it on the next.</summary>
    public void Click(float x, float y, int button = 0)
    {
        MoveTo(x, y);
        Next.MousePressed[button] = true;
        Next.MouseDown[button] = true;
        Tick();
        Next.MouseReleased[button] = true;
        Next.MouseDown[button] = false;
        Tick();
    }

    /// <summary>Clicks the centre of a named object's rectangle (the first active object of that name).</summary>
    public void Click(string objectName)
    {
        var target = World.FindByName(objectName) ?? throw new InvalidOperationException($"No active object \"{objectName}\".");
        var (topLeft, size) = target.Transform.WorldRect;
        Click(topLeft.X + size.X / 2, topLeft.Y + size.Y / 2);
    }

    /// <summary>Presses and releases a key within one frame, then ticks one more frame.</summary>
    public void Key(Key key)
    {
        Next.KeysPressed.Add(key);
        Tick();
        Tick();
    }

    public void KeyDown(Key key)
    {
        Next.KeysPressed.Add(key);
        Next.KeysDown.Add(key);
    }

    public void KeyUp(Key key) => Next.KeysDown.Remove(key);

    public void Wheel(float notches)
    {
        Next.Wheel += notches;
        Tick();
    }

    public void Dispose()
    {
        World.Prefs.FlushIfChanged();
        if (!OwnsDataFolder) return;
        try { Directory.Delete(DataFolder, true); }
        catch (IOException) { }
    }
}
