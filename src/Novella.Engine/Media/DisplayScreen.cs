using Novella.Engine.Scene;

namespace Novella.Engine.Media;

/// <summary>
/// The screen the game draws on: its size in pixels, the sizes offered, and the window mode.
/// The host reports the window's size every frame; headless worlds start at 1920x1080.
/// </summary>
public sealed class DisplayScreen
{
    public DisplayScreen() => Backend = new HeadlessDisplay(this);

    /// <summary>The world's screen, registered on first use.</summary>
    public static DisplayScreen Of(SceneWorld world)
    {
        var screen = world.Service<DisplayScreen>();
        if (screen is null)
        {
            screen = new DisplayScreen();
            world.SetService(screen);
        }
        return screen;
    }

    public IDisplayBackend Backend { get; set; }

    public int Width { get; private set; } = 1920;

    public int Height { get; private set; } = 1080;

    public DisplayMode Mode
    {
        get => mode;
        set => Backend.SetMode(value);
    }

    private DisplayMode mode = DisplayMode.Windowed;

    /// <summary>Supported sizes, smallest first.</summary>
    public IReadOnlyList<DisplaySize> Sizes => Backend.Sizes;

    /// <summary>Asks for a size and a mode; sizes below 1 pixel are refused.</summary>
    public void Apply(int width, int height, DisplayMode displayMode)
    {
        if (width < 1 || height < 1) throw new ArgumentOutOfRangeException(nameof(width), $"Screen size {width}x{height} is not positive.");
        Backend.Apply(width, height, displayMode);
    }

    /// <summary>The host's report of the window's current size.</summary>
    public void Report(int width, int height)
    {
        Width = width;
        Height = height;
    }

    /// <summary>The mode the launch chose over the stored one (the command line's windowed), or null.</summary>
    public DisplayMode? LaunchMode { get; set; }

    /// <summary>The host's report of the window's current mode.</summary>
    public void ReportMode(DisplayMode current) => mode = current;
}
