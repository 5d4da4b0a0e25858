using System.Text.Json;
using System.Text.Json.Nodes;
using Novella.Engine.Data;
using Novella.Engine.Diagnostics;

namespace Novella.Engine.Prefs;

/// <summary>
/// Player preferences of integers and texts, kept across runs in one JSON file of the data folder. Held in
/// memory (reads are free) and written atomically at the end of a frame in which something changed.
/// A file that cannot be read is reported, kept aside as ".bad" (numbered when one exists), and the game goes on
/// with defaults; values it drops (not an integer or a text, bytes not UTF-8) are logged and the file is copied aside.
/// </summary>
public sealed class StoredPrefs
{
    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly DebugLog log;
    private bool changed;

    public StoredPrefs(string path, DebugLog log)
    {
        FilePath = path;
        this.log = log;
        RemoveTemporary();
        Load();
    }

    public string FilePath { get; }

    public bool Has(string key) => values.ContainsKey(key);

    public int ReadInt(string key, int fallback = 0) => values.TryGetValue(key, out var v) && v is int i ? i : fallback;

    public string ReadText(string key, string fallback = "") => values.TryGetValue(key, out var v) && v is string s ? s : fallback;

    public void WriteInt(string key, int value) => Set(key, value);

    public void WriteText(string key, string value) => Set(key, value ?? "");

    public void Remove(string key)
    {
        if (values.Remove(key)) changed = true;
    }

    public IEnumerable<string> Keys => values.Keys;

    private void Set(string key, object value)
    {
        if (values.TryGetValue(key, out var old) && old.Equals(value)) return;
        values[key] = value;
        changed = true;
    }

    /// <summary>Writes the file if anything changed since the last write.</summary>
    public void FlushIfChanged()
    {
        if (!changed) return;
        changed = false;
        try
        {
            var obj = new JsonObject();
            foreach (var (key, value) in values.OrderBy(kv => kv.Key, StringComparer.Ordinal))
                obj[key] = value is int i ? JsonValue.Create(i) : JsonValue.Create((string)value);
            AtomicFile.WriteText(FilePath, obj.ToJsonString(JsonCodec.WriterOptions));
        }
        catch (Exception failure)
        {
            log.Error($"Could not write the preferences to \"{FilePath}\"", failure);
        }
    }

    /// <summary>Deletes the temporary file an interrupted write left beside the preferences.</summary>
    private void RemoveTemporary()
    {
        var temporary = FilePath + ".tmp";
        try
        {
            if (!File.Exists(temporary)) return;
            File.Delete(temporary);
            log.Info($"The temporary file \"{temporary}\" of an interrupted write was removed.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not remove the temporary file \"{temporary}\" of an interrupted write", failure);
        }
    }

    private void Load()
    {
        if (!File.Exists(FilePath)) return;
        var problems = new List<string>();
        try
        {
            var text = TextResource.Decode(File.ReadAllBytes(FilePath), out var undecoded);
            if (undecoded is not null) problems.Add(undecoded);
            var node = JsonNode.Parse(text) as JsonObject ?? throw new JsonException("the file does not hold a JSON object");
            foreach (var (key, value) in node)
            {
                if (value is JsonValue v && v.GetValueKind() == JsonValueKind.Number && v.TryGetValue<int>(out var i)) values[key] = i;
                else if (value is JsonValue t && t.GetValueKind() == JsonValueKind.String) values[key] = t.GetValue<string>();
                else problems.Add($"the value of {LogText.Quote(key)} ({Shown(value)}) is neither a 32-bit integer nor a text and is dropped");
            }
        }
        catch (Exception failure)
        {
            values.Clear();
            var moved = KeepAside(move: true);
            var kept = moved is null ? "" : $"; it was kept as \"{moved}\"";
            log.Error($"The preferences file \"{FilePath}\" could not be read ({failure.Message}){kept} and defaults are used.");
            return;
        }
        if (problems.Count == 0) return;
        foreach (var problem in problems) log.Warning($"The preferences file \"{FilePath}\": {problem}.");
        if (KeepAside(move: false) is { } copy) log.Warning($"The preferences file \"{FilePath}\" was kept as \"{copy}\" as it was read.");
    }

    private static string Shown(JsonNode? value) => value is null ? "null" : LogText.Quote(value.ToJsonString());

    /// <summary>Keeps the damaged file under a name of its own (moved away or copied); the name, or null when that failed (logged).</summary>
    private string? KeepAside(bool move)
    {
        var aside = DamagedFileName.For(FilePath, File.Exists, DateTime.UtcNow);
        try
        {
            if (move) File.Move(FilePath, aside);
            else File.Copy(FilePath, aside);
            return aside;
        }
        catch (Exception failure)
        {
            log.Error($"Could not keep the damaged preferences file \"{FilePath}\" as \"{aside}\"", failure);
            return null;
        }
    }
}
