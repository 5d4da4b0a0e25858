using Novella.Engine.Data;
using Novella.Engine.Diagnostics;
using Novella.Engine.Scene;
using Novella.Story.Services;

namespace Novella.Story.Scripts;

/// <summary>Loads scripts by name from the content catalogue ("Scripts/NAME.nvs"); each is read once and kept.</summary>
public sealed class ScriptLibrary : IStoryService
{
    private readonly IContentCatalog content;
    private readonly DebugLog log;
    private readonly StoryConfig config;
    private readonly Dictionary<string, StoryScript> loaded = new(StringComparer.Ordinal);

    public ScriptLibrary(IContentCatalog content, DebugLog log, StoryConfig config)
    {
        this.content = content;
        this.log = log;
        this.config = config;
    }

    /// <summary>The script a new game starts with (from the configuration).</summary>
    public string StartScriptName => config.StartScriptName;

    /// <summary>The title screen's script (from the configuration).</summary>
    public string TitleScriptName => config.TitleScriptName;

    /// <summary>The content name of a script's file.</summary>
    public string PathOf(string name) => config.ScriptsFolder + "/" + name + config.ScriptExtension;

    public bool Exists(string name) => loaded.ContainsKey(name) || content.Exists(PathOf(name));

    /// <summary>Names of every script in the content, sorted.</summary>
    public IReadOnlyList<string> Names()
    {
        var prefix = config.ScriptsFolder + "/";
        return content.List(config.ScriptsFolder)
            .Where(n => n.EndsWith(config.ScriptExtension, StringComparison.Ordinal))
            .Select(n => n[prefix.Length..^config.ScriptExtension.Length])
            .ToList();
    }

    /// <summary>Scripts of this many bytes or more are read over several frames, so a long script holds no frame.</summary>
    public const int SteppedParseBytes = 128 * 1024;

    /// <summary>Lines a long script's reading takes a frame (a few milliseconds).</summary>
    public const int ParseLinesPerFrame = 2_500;

    private readonly Dictionary<string, Task<StoryScript?>> reading = new(StringComparer.Ordinal);

    /// <summary>
    /// The script of that name, or null when no such file exists, it is empty or not text (logged). The text is read
    /// by its byte-order mark (UTF-8 without one). Read errors are logged and their lines skipped. A long script is
    /// read a slice of lines a frame and the task ends on a later frame.
    /// </summary>
    public Task<StoryScript?> Load(string name)
    {
        if (loaded.TryGetValue(name, out var known)) return Task.FromResult<StoryScript?>(known);
        if (reading.TryGetValue(name, out var pending)) return pending;
        var text = Read(name, out var length);
        if (text is null) return Task.FromResult<StoryScript?>(null);
        if (length < SteppedParseBytes || FrameSyncContext.Current is null) return Task.FromResult<StoryScript?>(Keep(name, FromText(name, text)));
        var task = ParseInSteps(name, text);
        if (!task.IsCompleted) reading[name] = task;
        return task;
    }

    private async Task<StoryScript?> ParseInSteps(string name, string text)
    {
        var parse = new ScriptParser.Steps(name, text);
        while (!parse.Step(ParseLinesPerFrame)) await StoryTask.NextFrame();
        reading.Remove(name);
        if (loaded.TryGetValue(name, out var known)) return known;
        LogErrors(parse.Script!);
        return Keep(name, parse.Script!);
    }

    /// <summary>The script at once, parsed on the calling frame whatever its length.</summary>
    public StoryScript? LoadNow(string name)
    {
        if (loaded.TryGetValue(name, out var known)) return known;
        var text = Read(name, out _);
        return text is null ? null : Keep(name, FromText(name, text));
    }

    /// <summary>The script's text, or null when the file is missing, empty or not text (logged).</summary>
    private string? Read(string name, out int length)
    {
        var bytes = content.ReadBytes(PathOf(name));
        length = bytes?.Length ?? 0;
        if (bytes is null)
        {
            log.Error($"Script \"{name}\" not found ({PathOf(name)}).");
            return null;
        }
        var text = TextResource.Decode(bytes, out var problem);
        var refusal = text.Contains('\0') ? "holds NUL characters: it is not UTF-8 text (UTF-16 without a byte-order mark?)"
            : string.IsNullOrWhiteSpace(text) ? "is empty"
            : null;
        if (refusal is not null)
        {
            log.Error($"Script \"{name}\" ({PathOf(name)}) {refusal}; nothing of it plays.");
            return null;
        }
        if (problem is not null) log.Warning($"Script \"{name}\" ({PathOf(name)}): {problem}.");
        return text;
    }

    private StoryScript Keep(string name, StoryScript script)
    {
        loaded[name] = script;
        return script;
    }

    /// <summary>Reads a script from text (script texts of runners); read errors are logged with script and line.</summary>
    public StoryScript FromText(string name, string text)
    {
        var script = ScriptParser.Parse(name, text);
        LogErrors(script);
        return script;
    }

    private void LogErrors(StoryScript script)
    {
        foreach (var bad in script.Errors)
            log.Error($"Script \"{script.Name}\" line {bad.LineNumber}: {bad.Error}: {LogText.Quote(bad.Source.Trim())}");
    }
}
