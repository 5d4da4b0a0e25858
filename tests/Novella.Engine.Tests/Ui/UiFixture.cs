/*
 * Sets up the world that the UI tests share and turns short calls into frames. Input goes into the
 * world's pending snapshot, and a tick makes it current; moving the pointer does not tick, so a
 * caller has to do that itself. Held buttons and keys stay in the snapshot between frames, so they
 * must be taken out again by hand.
 */
using System.Numerics;
using Novella.Engine.Input;
using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Engine.Tests.Ui;

/// <summary>A headless world with a 1920x1080 screen and one canvas, driven by pointer and keys a frame at a time.</summary>
public sealed class UiFixture : IDisposable
{
    private sealed class BuiltScene(string address, Action<SceneBuilder> build) : IScene
    {
        public string Address => address;
        public void Build(SceneBuilder builder) => build(builder);
    }

    /// <summary>
    /// Gives each scene its own address, since scenes are registered by address.
    /// </summary>
    private int scenes;

    /// <summary>
    /// The scene needs the test world, which exists already because property initializers run
    /// before the constructor's body.
    /// </summary>
    public UiFixture() => Canvas = Scene(b => b.Object("Canvas").Add<UiCanvas>());

    public TestWorld Test { get; } = new();

    public SceneWorld World => Test.World;

    public UiCanvas Canvas { get; }

    public InputSnapshot Next => World.Input.Next;

    /// <summary>Builds a scene with the game's builder and answers what the build function made.</summary>
    public T Scene<T>(Func<SceneBuilder, T> build)
    {
        // Filled in by the build function, which has to run before the load call returns.
        T made = default!;
        var address = "test-" + scenes++;
        World.Streamer.Register(new BuiltScene(address, b => made = build(b)));
        World.Streamer.LoadNow(address);
        return made;
    }

    /// <summary>A widget object on the canvas (or below a parent) with a rectangle.</summary>
    public SceneObject Widget(string name, float x, float y, float w, float h, SceneObject? parent = null)
        => World.CreateObject(name, parent ?? Canvas.Object).Place(x, y, w, h);

    public UiButton Button(string name, float x, float y, float w = 200, float h = 100, SceneObject? parent = null)
    {
        var obj = Widget(name, x, y, w, h, parent);
        obj.Add<UiImage>();
        return obj.Add<UiButton>();
    }

    public void MoveTo(float x, float y) => Next.PointerPosition = new Vector2(x, y);

    public void Press(float x, float y, int button = 0)
    {
        MoveTo(x, y);
        Next.MousePressed[button] = true;
        Next.MouseDown[button] = true;
        Test.Tick();
    }

    public void Release(float x, float y, int button = 0)
    {
        MoveTo(x, y);
        Next.MouseReleased[button] = true;
        Next.MouseDown[button] = false;
        Test.Tick();
    }

    /// <summary>
    /// Takes two frames, since press and release each tick once.
    /// </summary>
    public void Click(float x, float y)
    {
        Press(x, y);
        Release(x, y);
    }

    /// <summary>
    /// The main key is pressed for one frame and never marked as held; the extra keys act as
    /// modifiers and are removed after the tick so that they don't leak into later frames.
    /// </summary>
    public void Key(Key key, params Key[] held)
    {
        Next.KeysPressed.Add(key);
        foreach (var h in held) Next.KeysDown.Add(h);
        Test.Tick();
        foreach (var h in held) Next.KeysDown.Remove(h);
    }

    public void Type(string text)
    {
        Next.Typed.AddRange(text);
        Test.Tick();
    }

    public void Dispose() => Test.Dispose();
}
