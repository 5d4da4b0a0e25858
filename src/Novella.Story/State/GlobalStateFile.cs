using Novella.Engine.Data;
using Novella.Engine.Diagnostics;
using Novella.Story.Playback;

namespace Novella.Story.State;

/// <summary>
/// The global state in its own file. A file that cannot be read is reported and kept aside under a ".bad" name
/// (an earlier one is not replaced), and the game goes on with an empty global state. Entries the story cannot take
/// are dropped with a log line each, and the file is copied aside the same way.
/// </summary>
public sealed class GlobalStateFile
{
    private readonly ISaveFiles files;
    private readonly DebugLog log;
    private bool keptAsideFailed;

    public GlobalStateFile(ISaveFiles files, string name, DebugLog log)
    {
        this.files = files;
        Name = name;
        this.log = log;
    }

    public string Name { get; }

    public GlobalState Read()
    {
        byte[]? bytes;
        try { bytes = files.Read(Name); }
        catch (Exception failure)
        {
            log.Error($"The global state file \"{Name}\" could not be read", failure);
            return new GlobalState();
        }
        if (bytes is null) return new GlobalState();
        GlobalState state;
        string? undecoded;
        try
        {
            state = JsonCodec.Read<GlobalState>(TextResource.Decode(bytes, out undecoded)) ?? new GlobalState();
        }
        catch (Exception failure)
        {
            KeepAside(failure.Message);
            return new GlobalState();
        }
        var problems = Clean(state);
        if (undecoded is not null) problems.Insert(0, undecoded);
        if (problems.Count > 0) KeepCopy(bytes, problems);
        return state;
    }

    /// <summary>Drops the entries the story cannot take (no "g_" name, no value, a malformed seen line) and tells each.</summary>
    private static List<string> Clean(GlobalState state)
    {
        var problems = new List<string>();
        if (state.Variables is null) problems.Add("the variable list is null and is read as empty");
        if (state.SeenLines is null) problems.Add("the seen-line list is null and is read as empty");
        state.Variables ??= new();
        state.SeenLines ??= new();
        state.Variables.RemoveAll(v =>
        {
            var problem = v is null ? "a variable entry is null and is dropped"
                : v.Name is null || !StoryVariables.IsGlobal(v.Name) ? $"the variable {LogText.Quote(v.Name ?? "null")} is not global (\"{StoryVariables.GlobalPrefix}\") and is dropped"
                : v.Value is null ? $"the variable {LogText.Quote(v.Name)} has no value and is dropped"
                : null;
            if (problem is not null) problems.Add(problem);
            return problem is not null;
        });
        state.SeenLines.RemoveAll(entry =>
        {
            var bad = !SeenLines.TryParse(entry, out _, out _);
            if (bad) problems.Add($"the seen line {LogText.Quote(entry ?? "null")} is not \"script:line\" and is dropped");
            return bad;
        });
        return problems;
    }

    /// <summary>Logs what was dropped and keeps the file as read under a damaged-file name, since the next write replaces it.</summary>
    private void KeepCopy(byte[] bytes, List<string> problems)
    {
        foreach (var problem in problems) log.Warning($"The global state file \"{Name}\": {problem}.");
        var aside = DamagedFileName.For(Name, files.Exists, DateTime.UtcNow);
        try
        {
            files.MoveIntoPlace(files.WriteTemporary(aside, bytes), aside);
            log.Warning($"The global state file \"{Name}\" was kept as \"{aside}\" as it was read.");
        }
        catch (Exception failure) { log.Error($"Could not keep a copy of the global state file \"{Name}\" as \"{aside}\"", failure); }
    }

    /// <summary>Writes the state; a failure is logged and answered false.</summary>
    public bool Write(GlobalState state)
    {
        if (keptAsideFailed)
        {
            log.Error($"The global state is not written: the unreadable file \"{Name}\" could not be kept aside.");
            return false;
        }
        try
        {
            var temporary = files.WriteTemporary(Name, System.Text.Encoding.UTF8.GetBytes(JsonCodec.Write(state)));
            files.MoveIntoPlace(temporary, Name);
            return true;
        }
        catch (Exception failure)
        {
            log.Error($"Could not write the global state to \"{Name}\"", failure);
            return false;
        }
    }

    private void KeepAside(string reason)
    {
        var aside = DamagedFileName.For(Name, files.Exists, DateTime.UtcNow);
        try
        {
            files.MoveIntoPlace(Name, aside);
            log.Error($"The global state file \"{Name}\" could not be read ({reason}); it was kept as \"{aside}\" and an empty global state is used.");
        }
        catch (Exception failure)
        {
            keptAsideFailed = true;
            log.Error($"The global state file \"{Name}\" could not be read ({reason}) nor kept aside", failure);
        }
    }
}
