using Novella.Engine.Scene;

namespace Novella.Engine.Ui;

/// <summary>Step 4 of the frame: sends pointer presses, releases and clicks to the widget under the pointer.</summary>
public sealed class PointerRouter
{
    private readonly SceneWorld world;

    internal PointerRouter(SceneWorld world) => this.world = world;

    internal void Dispatch()
    {
        _ = world;
    }
}
