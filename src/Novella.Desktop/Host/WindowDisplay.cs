using Novella.Engine.Media;
using static Raylib_cs.Raylib;

namespace Novella.Desktop.Host;

/// <summary>The window as the game's display: windowed or a borderless window over the whole monitor.</summary>
public sealed class WindowDisplay : IDisplayBackend
{
    private static readonly DisplaySize[] Offered =
    {
        new(1280, 720), new(1366, 768), new(1600, 900), new(1920, 1080), new(2560, 1440), new(3840, 2160),
    };

    private readonly DisplayScreen screen;

    public WindowDisplay(DisplayScreen screen) => this.screen = screen;

    /// <summary>The offered sizes that fit the monitor, smallest first (at least the smallest).</summary>
    public IReadOnlyList<DisplaySize> Sizes
    {
        get
        {
            var monitor = GetCurrentMonitor();
            var (w, h) = (GetMonitorWidth(monitor), GetMonitorHeight(monitor));
            var fitting = Offered.Where(s => s.Width <= w && s.Height <= h).ToList();
            return fitting.Count > 0 ? fitting : new List<DisplaySize> { Offered[0] };
        }
    }

    public void Apply(int width, int height, DisplayMode mode)
    {
        SetMode(mode);
        if (mode == DisplayMode.Windowed) SetWindowSize(width, height);
    }

    public void SetMode(DisplayMode mode)
    {
        var borderless = IsWindowState(Raylib_cs.ConfigFlags.BorderlessWindowMode);
        if (borderless != (mode == DisplayMode.BorderlessFullScreen)) ToggleBorderlessWindowed();
        screen.ReportMode(mode);
    }

    /// <summary>Tells the screen the window's size; once a frame.</summary>
    public void Report() => screen.Report(GetScreenWidth(), GetScreenHeight());
}
