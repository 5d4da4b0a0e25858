namespace Novella.Engine.Diagnostics;

/// <summary>Application-level operations: quitting, outside links and the log message event.</summary>
public sealed class AppControl
{
    private readonly DebugLog log;

    public AppControl(DebugLog log)
    {
        this.log = log;
        log.Logged += entry => LogMessage?.Invoke(entry.Text, entry.StackTrace, entry.Kind);
    }

    /// <summary>Raised on the main thread for every logged message: text, stack trace, kind.</summary>
    public event Action<string, string, LogKind>? LogMessage;

    /// <summary>True once <see cref="Exit"/> was called; the host closes the window at the end of the frame.</summary>
    public bool ExitRequested { get; private set; }

    /// <summary>Opens outside addresses; null means links are only logged (tests, headless runs).</summary>
    public ILinkOpener? LinkOpener { get; set; }

    /// <summary>Links handed to the opener, newest last (kept for tests and the log).</summary>
    public List<string> OpenedLinks { get; } = new();

    public void Exit()
    {
        if (ExitRequested) return;
        ExitRequested = true;
        log.Info("Exit requested.");
    }

    /// <summary>Opens an absolute http or https address; anything else is refused with an error.</summary>
    public bool OpenLink(string? address)
    {
        if (!IsWebAddress(address, out var uri))
        {
            log.Error($"Refused to open \"{address}\": only absolute http and https addresses are opened.");
            return false;
        }
        OpenedLinks.Add(uri!.AbsoluteUri);
        try
        {
            LinkOpener?.Open(uri);
            return true;
        }
        catch (Exception failure)
        {
            log.Error($"Could not open \"{uri.AbsoluteUri}\"", failure);
            return false;
        }
    }

    public static bool IsWebAddress(string? address, out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrWhiteSpace(address)) return false;
        if (!Uri.TryCreate(address.Trim(), UriKind.Absolute, out var parsed)) return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) return false;
        if (string.IsNullOrEmpty(parsed.Host)) return false;
        uri = parsed;
        return true;
    }
}
