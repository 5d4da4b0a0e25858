using System.Numerics;
using Novella.Engine.Data;
using Novella.Engine.Diagnostics;
using Novella.Engine.Input;
using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Story.Tests.Screens;

/// <summary>A headless world with one full-size canvas, a fresh data folder, a log collector and pointer helpers.</summary>
public sealed class ScreenWorld : IDisposable
{
    public const double Frame = 1.0 / 64;

    public ScreenWorld()
    {
        DataFolder = Path.Combine(Path.GetTempPath(), "novella-screens-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        var log = new DebugLog();
        log.AddSink(Logged.Add);
        World = new SceneWorld(new WorldOptions { Content = Content, DataFolder = DataFolder, Random = new RandomSource(1), Log = log });
        Canvas = World.CreateObject("Canvas");
        Canvas.Add<UiCanvas>();
    }

    public SceneWorld World { get; }

    public MemoryContentCatalog Content { get; } = new();

    public string DataFolder { get; }

    public SceneObject Canvas { get; }

    public List<LogEntry> Logged { get; } = new();

    public IEnumerable<string> Errors => Logged.Where(e => e.Kind is LogKind.Error or LogKind.Exception).Select(e => e.Text);

    /// <summary>A widget object below the parent, centred at (x, y) in canvas units.</summary>
    public SceneObject Panel(SceneObject parent, string name, float x, float y, float width, float height)
    {
        var obj = parent.CreateChild(name);
        obj.Transform.Position = new Vector2(x, y);
        obj.Transform.Size = new Vector2(width, height);
        return obj;
    }

    /// <summary>A button with an image at (x, y), 200x80.</summary>
    public UiButton Button(SceneObject parent, string name, float x, float y)
    {
        var obj = Panel(parent, name, x, y, 200, 80);
        obj.Add<UiImage>();
        return obj.Add<UiButton>();
    }

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Tick(Frame);
    }

    /// <summary>Presses the primary button at the point on one frame and releases it on the next.</summary>
    public void Click(float x, float y)
    {
        var next = World.Input.Next;
        next.PointerPosition = new Vector2(x, y);
        next.MousePressed[0] = true;
        next.MouseDown[0] = true;
        Tick();
        next.MouseDown[0] = false;
        next.MouseReleased[0] = true;
        Tick();
    }

    /// <summary>A key pressed for one frame.</summary>
    public void Press(Key key)
    {
        World.Input.Next.KeysPressed.Add(key);
        Tick();
    }

    public void Dispose()
    {
        try { Directory.Delete(DataFolder, true); }
        catch (IOException) { }
    }
}
