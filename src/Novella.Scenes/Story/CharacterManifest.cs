/*
 * Reads the character file into a list of entries: Read fetches the bytes, decodes them to text
 * and deserializes them into this same class. A missing file or invalid JSON gives an empty list,
 * never null, so a caller can loop over the result unchecked.
 */
using System.Text.Json;
using Novella.Engine.Data;
using Novella.Engine.Diagnostics;

namespace Novella.Scenes.Story;

/// <summary>The layered characters listed in "Art/Characters/characters.json".</summary>
public sealed class CharacterManifest
{
    public const string FileName = "Art/Characters/characters.json";

    /// <summary>
    /// Lets a key such as "displayName" fill DisplayName.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new() { PropertyNameCaseInsensitive = true };

    public List<CharacterEntry>? Characters { get; set; }

    /// <summary>Reads the manifest; a missing or broken file is logged and gives no characters.</summary>
    public static IReadOnlyList<CharacterEntry> Read(IContentCatalog content, DebugLog log)
    {
        var bytes = content.ReadBytes(FileName);
        if (bytes is null)
        {
            log.Error($"The character manifest \"{FileName}\" is missing; characters show as plain pictures.");
            return Array.Empty<CharacterEntry>();
        }
        try
        {
            var manifest = JsonSerializer.Deserialize<CharacterManifest>(TextResource.Decode(bytes), Options);
            // Entries with an empty Id are dropped, since GameStoryConfig uses the Id as a key.
            // JSON without a character list gives an empty list, with no error logged.
            return manifest?.Characters?.Where(c => c.Id.Length > 0).ToList() ?? new List<CharacterEntry>();
        }
        catch (JsonException failure)
        {
            log.Error($"The character manifest \"{FileName}\" could not be read: {failure.Message}");
            return Array.Empty<CharacterEntry>();
        }
    }
}
