/*
 * Declares the command-line options once, as fields, and turns a parsed command line into a
 * LaunchOptions for the caller's action. The constructor adds the value checks and gathers the
 * options under Root; Run then binds the action and parses. The same option objects serve as keys
 * for reading the results, so a new option needs a field, a place in Root and a line in Run.
 */
using System.CommandLine;

namespace Novella.Desktop.Host;

/// <summary>The program's options.</summary>
public sealed class CommandLine
{
    private readonly Option<string?> dataDir = new("--data-dir") { Description = "Folder for player data (else NOVELLA_DATA_DIR, else the user's application data folder/novella)." };
    private readonly Option<bool> windowed = new("--windowed") { Description = "Start in a window instead of the stored window mode." };
    /// <summary>
    /// Null means no limit was given, which is distinct from any number.
    /// </summary>
    private readonly Option<int?> frames = new("--frames") { Description = "Quit after N frames, each advancing exactly 1/60 s." };
    private readonly Option<string?> screenshot = new("--screenshot") { Description = "Write a PNG of the last drawn frame to FILE when the run ends." };
    private readonly Option<string?> input = new("--input") { Description = "Play scripted input from FILE." };
    private readonly Option<string> edition = new("--edition") { Description = "Which edition to run.", DefaultValueFactory = _ => "full" };
    private readonly Option<bool> dev = new("--dev") { Description = "Developer mode." };
    private readonly Option<string?> scene = new("--scene") { Description = "Open the registered scene ADDRESS instead of the first scene." };
    private readonly Option<bool> reportFrames = new("--report-frames") { Description = "Print each frame's cost: the world's frame and the drawing, in milliseconds." };
    private readonly Option<bool> reportStartup = new("--report-startup") { Description = "Print the time from process start to the first drawn frame, the memory at each return to the title, and the peak memory at exit." };

    public CommandLine()
    {
        edition.AcceptOnlyFromAmong("demo", "full");
        frames.Validators.Add(r =>
        {
            // A missing value is null and doesn't match the pattern, so it passes; 0 and -5 are
            // refused, 1 is accepted.
            if (r.GetValueOrDefault<int?>() is < 1) r.AddError("--frames must be at least 1.");
        });
        Root = new RootCommand("Novella, a visual novel.") { dataDir, windowed, frames, screenshot, input, edition, dev, scene, reportStartup, reportFrames };
    }

    public RootCommand Root { get; }

    /// <summary>Parses the arguments and runs the action with the options; answers the exit code.</summary>
    public int Run(string[] args, Func<LaunchOptions, int> action)
    {
        // The action must be set before Invoke, which calls it only when parsing succeeds. The
        // lambda reads every option from the parse result, so the action itself never handles raw
        // arguments.
        Root.SetAction(result => action(new LaunchOptions
        {
            DataFolder = DataFolderFrom(result.GetValue(dataDir)),
            Windowed = result.GetValue(windowed),
            Frames = result.GetValue(frames),
            Screenshot = result.GetValue(screenshot),
            InputFile = result.GetValue(input),
            Edition = result.GetValue(edition) ?? "full",
            Dev = result.GetValue(dev),
            Scene = result.GetValue(scene),
            ReportStartup = result.GetValue(reportStartup),
            ReportFrames = result.GetValue(reportFrames),
        }));
        // On a parse error, such as an unknown edition, Invoke prints the error and returns a
        // non-zero code without running the action.
        return Root.Parse(args).Invoke();
    }

    /// <summary>
    /// The first non-blank source wins: option, then environment variable, then the user's
    /// application data folder. Relative paths are resolved against the working directory, so
    /// "saves" given in /tmp becomes /tmp/saves.
    /// </summary>
    private static string DataFolderFrom(string? option)
    {
        if (!string.IsNullOrWhiteSpace(option)) return Path.GetFullPath(option);
        var variable = Environment.GetEnvironmentVariable("NOVELLA_DATA_DIR");
        if (!string.IsNullOrWhiteSpace(variable)) return Path.GetFullPath(variable);
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "novella");
    }
}
