using Novella.Engine.Diagnostics;
using static Raylib_cs.Raylib;

namespace Novella.Desktop.Host;

/// <summary>Everything that lives on the GPU; disposing frees it all and then closes the window.</summary>
public sealed class WindowResources : IDisposable
{
    private readonly FontBook fonts;

    public WindowResources(DebugLog log)
    {
        fonts = new FontBook(log);
        Textures = new TextureCache();
        var text = new TextPainter(fonts);
        Drawer = new SceneDrawer(Textures, text);
        Overlay = new DebugOverlay(text);
    }

    public TextureCache Textures { get; }

    public SceneDrawer Drawer { get; }

    public DebugOverlay Overlay { get; }

    public void Dispose()
    {
        Textures.Dispose();
        fonts.Dispose();
        CloseWindow();
    }
}
