/*
 * Turns JSON text into objects of a requested type and objects back into text, using reflection
 * instead of a serializer. Reading parses the text into a document, then ReadValue walks it
 * recursively, choosing by the target type and carrying a path such as "$.Items[2].Name" for error
 * messages. Writing recurses in the same way in WriteValue, but chooses by the runtime type of the
 * value. Both directions take a type's fields and properties from Members, which caches them per
 * type, so they agree on names. CheckFloatRange walks parsed text without building objects.
 */
using System.Collections;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Novella.Engine.Diagnostics;

namespace Novella.Engine.Data;

/// <summary>
/// Reads and writes plain records (public fields and settable properties) as JSON.
/// Reading: keys match fields exactly first, then ignoring letter case; unknown keys are ignored; missing keys
/// keep the values of construction; null gives null; a value of the wrong kind fails with <see cref="JsonReadError"/>.
/// Writing: one line, every field in declaration order, nulls included, characters outside ASCII unescaped.
/// </summary>
public static class JsonCodec
{
    public static readonly JsonSerializerOptions WriterOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        WriteIndented = false,
    };

    private static readonly JsonWriterOptions Writer = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, Indented = false };

    /// <summary>
    /// The cast cannot meet null for a non-nullable value type, because ReadValue has already
    /// failed on it.
    /// </summary>
    public static T? Read<T>(string text) => (T?)Read(typeof(T), text);

    public static object? Read(Type type, string text)
    {
        // Elements point into the document's memory, so the whole result must be built before it
        // is disposed.
        using var doc = Parse(text);
        return ReadValue(type, doc.RootElement, "$");
    }

    private static JsonDocument Parse(string? text)
    {
        // Catches null as well, so the caller gets a JsonReadError and not an argument exception.
        if (string.IsNullOrWhiteSpace(text)) throw new JsonReadError("The text is empty.");
        try
        {
            // The parser's default nesting limit applies here too, which bounds the recursion of
            // the walks over the document.
            return JsonDocument.Parse(text ?? "", new JsonDocumentOptions { AllowTrailingCommas = false, CommentHandling = JsonCommentHandling.Disallow });
        }
        catch (JsonException failure)
        {
            throw new JsonReadError("The text is not JSON: " + failure.Message, failure);
        }
    }

    /// <summary>
    /// The order of the tests matters: null and Nullable come first, then scalars, enums and lists,
    /// and whatever type is left is treated as a record read from an object.
    /// </summary>
    private static object? ReadValue(Type type, JsonElement e, string path)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        if (e.ValueKind == JsonValueKind.Null)
        {
            // An int cannot hold null and fails here, while int? and reference types take it.
            if (type.IsValueType && underlying is null) throw Wrong(path, "a " + Kind(type), e);
            return null;
        }
        type = underlying ?? type;
        if (type == typeof(string))
            return e.ValueKind == JsonValueKind.String ? TextOf(e, path) : throw Wrong(path, "a text", e);
        if (type == typeof(bool))
            return e.ValueKind switch { JsonValueKind.True => true, JsonValueKind.False => false, _ => throw Wrong(path, "true or false", e) };
        // Both a fraction such as 1.5 and an overflow such as 3000000000 fail the conversion and
        // are reported with the path.
        if (type == typeof(int))
            return e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var i) ? i : throw Wrong(path, "a 32-bit integer", e);
        if (type == typeof(long))
            return e.ValueKind == JsonValueKind.Number && e.TryGetInt64(out var l) ? l : throw Wrong(path, "an integer", e);
        // A number such as 1e39 can convert to infinity without failing, so finiteness is tested
        // separately.
        if (type == typeof(float))
            return e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out var f) && float.IsFinite(f) ? f : throw Wrong(path, "a finite number", e);
        if (type == typeof(double))
            return e.ValueKind == JsonValueKind.Number && e.TryGetDouble(out var d) && double.IsFinite(d) ? d : throw Wrong(path, "a finite number", e);
        // Enums travel as their numbers; one that matches no named member is still accepted.
        if (type.IsEnum)
            return e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var n) ? Enum.ToObject(type, n) : throw Wrong(path, "an integer", e);
        if (ListElement(type) is { } element)
        {
            if (e.ValueKind != JsonValueKind.Array) throw Wrong(path, "an array", e);
            // The element type is known only at run time, so the list is built by reflection and
            // filled through IList; an array is copied from it once the count is known.
            var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(element))!;
            var index = 0;
            foreach (var item in e.EnumerateArray()) list.Add(ReadValue(element, item, $"{path}[{index++}]"));
            if (type.IsArray)
            {
                var array = Array.CreateInstance(element, list.Count);
                list.CopyTo(array, 0);
                return array;
            }
            return list;
        }
        if (e.ValueKind != JsonValueKind.Object) throw Wrong(path, "an object", e);
        // Needs a parameterless constructor, whose defaults survive for missing keys. The instance
        // stays boxed as object, so setting members of a struct changes this same instance.
        var record = Activator.CreateInstance(type) ?? throw new JsonReadError($"{path}: cannot construct {type.Name}.");
        var props = Properties(e, path);
        foreach (var member in Members(type))
        {
            // The first of duplicate keys wins: {"a":1,"a":2} gives 1. When nothing matches,
            // FirstOrDefault returns a default property whose value kind is Undefined, which
            // serves as the "not found" test.
            var match = props.FirstOrDefault(p => p.Name == member.Name);
            if (match.Value.ValueKind == JsonValueKind.Undefined)
                match = props.FirstOrDefault(p => string.Equals(p.Name, member.Name, StringComparison.OrdinalIgnoreCase));
            // Skipping differs from an explicit null, which goes through ReadValue and overwrites
            // the constructed value or fails.
            if (match.Value.ValueKind == JsonValueKind.Undefined) continue;
            member.Set(record, ReadValue(member.Type, match.Value, path + "." + member.Name));
        }
        return record;
    }

    /// <summary>Fails with <see cref="JsonReadError"/> unless the text is JSON whose numbers are all finite 32-bit floats.</summary>
    public static void CheckFloatRange(string text)
    {
        using var doc = Parse(text);
        CheckFloatRange(doc.RootElement, "$");
    }

    /// <summary>
    /// Strings, booleans and nulls fall through the switch and pass; numbers are checked at every
    /// depth.
    /// </summary>
    private static void CheckFloatRange(JsonElement e, string path)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.Number:
                if (!e.TryGetSingle(out var f) || !float.IsFinite(f)) throw Wrong(path, "a finite number", e);
                return;
            case JsonValueKind.Array:
                var index = 0;
                foreach (var item in e.EnumerateArray()) CheckFloatRange(item, $"{path}[{index++}]");
                return;
            case JsonValueKind.Object:
                foreach (var p in Properties(e, path)) CheckFloatRange(p.Value, path + "." + p.Name);
                return;
        }
    }

    /// <summary>A string value; a lone UTF-16 surrogate in it fails with <see cref="JsonReadError"/>.</summary>
    private static string? TextOf(JsonElement e, string path)
    {
        try { return e.GetString(); }
        catch (InvalidOperationException failure) { throw LoneSurrogate(path, failure); }
    }

    /// <summary>An object's properties; a lone UTF-16 surrogate in a key fails with <see cref="JsonReadError"/>.</summary>
    private static List<JsonProperty> Properties(JsonElement e, string path)
    {
        var list = new List<JsonProperty>();
        foreach (var p in e.EnumerateObject())
        {
            // Reading the name forces its escapes to be decoded now, so a bad key fails here with
            // a path and not later during name matching.
            try { _ = p.Name; }
            catch (InvalidOperationException failure) { throw LoneSurrogate(path, failure); }
            list.Add(p);
        }
        return list;
    }

    private static JsonReadError LoneSurrogate(string path, Exception failure)
        => new($"{path}: a text or key holds a lone UTF-16 surrogate ({failure.Message}).", failure);

    private static JsonReadError Wrong(string path, string expected, JsonElement e)
        => new($"{path}: expected {expected}, found {Found(e)}.");

    /// <summary>
    /// A number is shown by its raw text, quoted and cut short, since its value is usually what was
    /// wrong; other kinds show just their kind, such as "string".
    /// </summary>
    private static string Found(JsonElement e)
        => e.ValueKind == JsonValueKind.Number ? LogText.Quote(e.GetRawText()) : e.ValueKind.ToString().ToLowerInvariant();

    private static string Kind(Type t) => t == typeof(bool) ? "flag" : t.Name.ToLowerInvariant();

    /// <summary>
    /// Gives the element type for arrays and exactly List&lt;T&gt;, else null, which sends the type
    /// to the record branch of ReadValue.
    /// </summary>
    private static Type? ListElement(Type type)
    {
        if (type.IsArray) return type.GetElementType();
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) return type.GetGenericArguments()[0];
        return null;
    }

    /// <summary>The JSON text of a record: one line, fields in declaration order.</summary>
    public static string Write(object? value)
    {
        using var stream = new MemoryStream();
        // The writer buffers, so it must be disposed, and thereby flushed, before the stream is
        // copied on the next line.
        using (var writer = new Utf8JsonWriter(stream, Writer)) WriteValue(writer, value);
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>
    /// A nullable value arrives boxed as null or as its plain value, so it needs no case of its
    /// own.
    /// </summary>
    private static void WriteValue(Utf8JsonWriter w, object? value)
    {
        switch (value)
        {
            case null: w.WriteNullValue(); return;
            // Must stay above the IEnumerable case, because a string is also a sequence of
            // characters. Quote already yields a complete JSON string, so it is written raw,
            // bypassing the writer's encoder.
            case string s: w.WriteRawValue(Quote(s), skipInputValidation: true); return;
            case bool b: w.WriteBooleanValue(b); return;
            case int i: w.WriteNumberValue(i); return;
            case long l: w.WriteNumberValue(l); return;
            // The writer throws on NaN and infinity, for floats and doubles alike, as JSON has no
            // form for them.
            case float f: w.WriteNumberValue(f); return;
            case double d: w.WriteNumberValue(d); return;
            case Enum en: w.WriteNumberValue(Convert.ToInt32(en)); return;
            case IEnumerable list:
                w.WriteStartArray();
                foreach (var item in list) WriteValue(w, item);
                w.WriteEndArray();
                return;
        }
        w.WriteStartObject();
        foreach (var member in Members(value.GetType()))
        {
            w.WritePropertyName(member.Name);
            WriteValue(w, member.Get(value));
        }
        w.WriteEndObject();
    }

    /// <summary>
    /// A JSON string with only quotation marks, backslashes, control characters and lone surrogates escaped;
    /// every other character (letters beyond the basic plane included) is written as it is.
    /// </summary>
    private static string Quote(string s)
    {
        var b = new StringBuilder(s.Length + 2).Append('"');
        for (var i = 0; i < s.Length; i++)
        {
            var c = s[i];
            switch (c)
            {
                case '"': b.Append("\\\""); continue;
                case '\\': b.Append("\\\\"); continue;
                case '\n': b.Append("\\n"); continue;
                case '\r': b.Append("\\r"); continue;
                case '\t': b.Append("\\t"); continue;
                case '\b': b.Append("\\b"); continue;
                case '\f': b.Append("\\f"); continue;
            }
            // A valid pair is copied whole and the index moves past its second half; otherwise
            // that half would be escaped as a lone surrogate in the next round.
            if (char.IsHighSurrogate(c) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]))
            {
                b.Append(c).Append(s[++i]);
                continue;
            }
            if (char.IsControl(c) || char.IsSurrogate(c)) b.Append("\\u").Append(((int)c).ToString("X4"));
            else b.Append(c);
        }
        return b.Append('"').ToString();
    }

    private sealed record Member(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set);

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, Member[]> MemberCache = new();

    /// <summary>
    /// Public instance fields come first, then readable and writable properties without index
    /// parameters; this order is the order of keys in written text. The cached array is shared
    /// between calls, so callers must not change it.
    /// </summary>
    private static Member[] Members(Type type) => MemberCache.GetOrAdd(type, static t =>
    {
        var list = new List<Member>();
        foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public))
            list.Add(new Member(f.Name, f.FieldType, f.GetValue, f.SetValue));
        foreach (var p in t.GetProperties(BindingFlags.Instance | BindingFlags.Public))
            if (p.CanRead && p.CanWrite && p.GetIndexParameters().Length == 0)
                list.Add(new Member(p.Name, p.PropertyType, p.GetValue, p.SetValue));
        return list.ToArray();
    });
}
