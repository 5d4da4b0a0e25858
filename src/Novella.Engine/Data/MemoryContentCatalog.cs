/*
 * Keeps named byte arrays in a dictionary and answers catalogue queries from it; Add returns the
 * catalogue so calls can be chained.
 */
using System.Text;

namespace Novella.Engine.Data;

/// <summary>Content held in memory, for tests.</summary>
public sealed class MemoryContentCatalog : IContentCatalog
{
    private readonly Dictionary<string, byte[]> files = new(StringComparer.Ordinal);

    public MemoryContentCatalog Add(string name, string text) => Add(name, Encoding.UTF8.GetBytes(text));

    public MemoryContentCatalog Add(string name, byte[] bytes)
    {
        // Replaces an earlier entry of that name. The array is kept uncopied and handed out again
        // by ReadBytes.
        files[name] = bytes;
        return this;
    }

    public bool Remove(string name) => files.Remove(name);

    public bool Exists(string name) => files.ContainsKey(name);

    public byte[]? ReadBytes(string name) => files.TryGetValue(name, out var b) ? b : null;

    public IReadOnlyList<string> List(string folder)
    {
        // The slash keeps "Scripts" from matching "Scripts2/a"; an empty folder matches every
        // name.
        var prefix = folder.Length == 0 || folder.EndsWith('/') ? folder : folder + "/";
        return files.Keys.Where(k => k.StartsWith(prefix, StringComparison.Ordinal)).OrderBy(k => k, StringComparer.Ordinal).ToList();
    }

    public string? FilePath(string name) => null;
}
