using System.ComponentModel;
using System.Diagnostics;
using Novella.Engine.Diagnostics;

namespace Novella.Desktop.Host;

/// <summary>
/// Opens an accepted outside address with the desktop's own opener: xdg-open on Linux and other Unix desktops,
/// open on macOS, explorer on Windows. The address is the opener's single argument, never part of a shell line;
/// a missing opener fails the call, which the caller logs.
/// </summary>
public sealed class SystemLinkOpener : ILinkOpener
{
    /// <summary>The opener program of this desktop.</summary>
    public static string Opener => OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public void Open(Uri address)
    {
        var start = new ProcessStartInfo(Opener) { UseShellExecute = false };
        start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            using var process = Process.Start(start) ?? throw new InvalidOperationException($"the desktop's link opener \"{Opener}\" did not start");
        }
        catch (Win32Exception failure)
        {
            throw new InvalidOperationException($"the desktop's link opener \"{Opener}\" is not available: {failure.Message}", failure);
        }
    }
}
