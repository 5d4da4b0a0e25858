using System.Numerics;
using System.Text;
using Novella.Engine.Diagnostics;
using Novella.Engine.Input;
using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Game.Settings.Console;

/// <summary>
/// Developer console: keeps the recent log for an on-screen box (toggled with keypad plus) and appends every
/// message to a log file in a folder on the user's desktop.
/// </summary>
public sealed class ConsoleToGUI : SceneComponent
{
    private string myLog = "*begin log";
    private string filename = "";
    private bool doShow;
    private readonly int kChars = 700;
    private bool handling;
    private bool fileStopped;
    private Action<string, string, LogKind>? handler;

    internal string Text => myLog;

    internal string FileName => filename;

    internal bool Showing => doShow;

    /// <summary>Where the log folder goes; the user's desktop unless a test sets another folder.</summary>
    internal Func<string> DesktopFolder { get; set; } = static () => Environment.GetFolderPath(Environment.SpecialFolder.DesktopDirectory, Environment.SpecialFolderOption.DoNotVerify);

    protected override void OnEnabled()
    {
        fileStopped = false;
        handler ??= Log;
        World.App.LogMessage += handler;
    }

    protected override void OnDisabled()
    {
        if (handler is not null) World.App.LogMessage -= handler;
    }

    protected override void OnFrame()
    {
        if (World.Input.KeyPressedThisFrame(Key.KeypadPlus)) doShow = !doShow;
    }

    protected override void OnDebugGui(DebugGuiContext context)
    {
        if (!doShow) return;
        var screen = DisplayScreen.Of(World);
        var gui = DebugGui.Of(World);
        // Laid out in a 1200 x 800 reference space stretched to the screen.
        gui.Scale = new Vector3(screen.Width / 1200f, screen.Height / 800f, 1f);
        gui.TextBox(new Rect(10, 10, 540, 370), myLog);
    }

    public new void Log(string logString, string stackTrace, LogKind type)
    {
        // A message logged while one is being handled is not handled again.
        if (handling) return;
        string? folderFailure;
        handling = true;
        try
        {
            myLog = myLog + "\n" + logString;
            if (myLog.Length > kChars) myLog = myLog.Substring(myLog.Length - kChars);
            folderFailure = ChooseFile();
            if (folderFailure is null) AppendToFile(logString);
        }
        finally { handling = false; }
        if (folderFailure is not null) World.Log.Error(folderFailure);
    }

    /// <summary>Picks the file at the first message; answers a failure text once when the folder cannot be made.</summary>
    private string? ChooseFile()
    {
        if (filename.Length > 0 || fileStopped) return null;
        var folder = "";
        try
        {
            var desktop = DesktopFolder();
            if (string.IsNullOrEmpty(desktop)) throw new IOException("the desktop folder cannot be determined");
            folder = desktop + "/YOUR_LOGS";
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure)
        {
            fileStopped = true;
            return $"ConsoleToGUI on \"{Object.Path}\" could not make the log folder \"{folder}\" ({failure.Message}); no log file is written.";
        }
        var number = World.Random.Range(1000, 9999);
        filename = folder + "/log-" + number + ".txt";
        return null;
    }

    private void AppendToFile(string logString)
    {
        if (filename.Length == 0) return;
        try { File.AppendAllText(filename, logString + "\n", new UTF8Encoding(false)); }
        catch (Exception) { /* the message stays on screen; the file is best effort */ }
    }
}
