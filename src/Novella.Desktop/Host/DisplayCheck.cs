using System.Runtime.InteropServices;

namespace Novella.Desktop.Host;

/// <summary>
/// Whether the window can open at all. The window library crashes the process when its display cannot be opened,
/// so on Linux and BSD the X display is tried first.
/// </summary>
public static class DisplayCheck
{
    public const string XvfbCommand = "xvfb-run -a -s \"-screen 0 1920x1080x24\" dotnet run --project src/Novella.Desktop";

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string? name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    /// <summary>Why no window can open, as one line for the player; null when a display answers (or the system has no X).</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return NoDisplay("DISPLAY is not set");
        try
        {
            var display = XOpenDisplay(name);
            if (display == 0) return NoDisplay($"display \"{name}\" cannot be opened");
            XCloseDisplay(display);
            return null;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return "The window cannot open: the X library libX11.so.6 is missing (on Debian: apt-get install libx11-6).";
        }
    }

    /// <summary>One line for a window that did not open although a display answered.</summary>
    public static string NotOpened() => $"The window could not be opened. Without a display, run the game under Xvfb: {XvfbCommand}";

    private static string NoDisplay(string why) => $"No display was found ({why}), so the window cannot open. Without a display, run the game under Xvfb: {XvfbCommand}";
}
