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
    public const int ParseLinesPerFrame = 10_000;

    private readonly Dictionary<string, Task<StoryScript?>> reading = new(StringComparer.Ordinal);

    /// <summary>
    /// The script of that name, or null when no such file exists (logged). Read errors are logged and their lines
    /// skipped. A long script is read a slice of lines a frame and the task ends on a later frame.
    /// </summary>
    public Task<StoryScript?> Load(string name)
    {
        if (loaded.TryGetValue(name, out var known)) return Task.FromResult<StoryScript?>(known);
        if (reading.TryGetValue(name, out var pending)) return pending;
        var bytes = Read(name);
        if (bytes is null) return Task.FromResult<StoryScript?>(null);
        if (bytes.Length < SteppedParseBytes || FrameSyncContext.Current is null)
            return Task.FromResult<StoryScript?>(Keep(name, FromText(name, TextResource.Decode(bytes))));
        var task = ParseInSteps(name, bytes);
        if (!task.IsCompleted) reading[name] = task;
        return task;
    }

    private async Task<StoryScript?> ParseInSteps(string name, byte[] bytes)
    {
        var parse = new ScriptParser.Steps(name, TextResource.Decode(bytes));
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
        var bytes = Read(name);
        return bytes is null ? null : Keep(name, FromText(name, TextResource.Decode(bytes)));
    }

    private byte[]? Read(string name)
    {
        var bytes = content.ReadBytes(PathOf(name));
        if (bytes is null) log.Error($"Script \"{name}\" not found ({PathOf(name)}).");
        return bytes;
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
            log.Error($"Script \"{script.Name}\" line {bad.LineNumber}: {bad.Error}: {bad.Source.Trim()}");
    }
}
