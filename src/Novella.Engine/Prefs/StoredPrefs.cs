using System.Text.Json;
using System.Text.Json.Nodes;
using Novella.Engine.Data;
using Novella.Engine.Diagnostics;

namespace Novella.Engine.Prefs;

/// <summary>
/// Player preferences of integers and texts, kept across runs in one JSON file of the data folder. Held in
/// memory (reads are free) and written atomically at the end of a frame in which something changed.
/// A file that cannot be read is reported, kept aside as ".bad", and the game goes on with defaults.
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

    private void Load()
    {
        if (!File.Exists(FilePath)) return;
        try
        {
            var text = File.ReadAllText(FilePath);
            var node = JsonNode.Parse(text) as JsonObject ?? throw new JsonException("the file does not hold a JSON object");
            foreach (var (key, value) in node)
            {
                if (value is not JsonValue v) continue;
                if (v.GetValueKind() == JsonValueKind.Number && v.TryGetValue<int>(out var i)) values[key] = i;
                else if (v.GetValueKind() == JsonValueKind.String) values[key] = v.GetValue<string>();
            }
        }
        catch (Exception failure)
        {
            values.Clear();
            var aside = FilePath + ".bad";
            log.Error($"The preferences file \"{FilePath}\" could not be read ({failure.Message}); it was kept as \"{aside}\" and defaults are used.");
            try { File.Move(FilePath, aside, overwrite: true); }
            catch (Exception moveFailure) { log.Error("Could not keep the damaged preferences file aside", moveFailure); }
        }
    }
}
