using Novella.Engine.Data;

namespace Novella.TestKit;

/// <summary>
/// In-memory files laid over another catalogue (the shipped content by default), e.g. the shipped content with one
/// damaged file: an added file replaces the one below it, a hidden one reads as missing. Files can be added and
/// hidden while the world runs.
/// </summary>
public sealed class OverlayContentCatalog : IContentCatalog
{
    private readonly IContentCatalog below;
    private readonly MemoryContentCatalog over = new();
    private readonly HashSet<string> hidden = new(StringComparer.Ordinal);

    public OverlayContentCatalog(IContentCatalog? below = null) => this.below = below ?? ShippedContent.Catalog();

    public OverlayContentCatalog Add(string name, string text)
    {
        hidden.Remove(name);
        over.Add(name, text);
        return this;
    }

    public OverlayContentCatalog Add(string name, byte[] bytes)
    {
        hidden.Remove(name);
        over.Add(name, bytes);
        return this;
    }

    /// <summary>Makes the file read as missing, whether it was added or lies below.</summary>
    public OverlayContentCatalog Hide(string name)
    {
        over.Remove(name);
        hidden.Add(name);
        return this;
    }

    public bool Exists(string name) => !hidden.Contains(name) && (over.Exists(name) || below.Exists(name));

    public byte[]? ReadBytes(string name) => hidden.Contains(name) ? null : over.ReadBytes(name) ?? below.ReadBytes(name);

    public IReadOnlyList<string> List(string folder)
        => over.List(folder).Concat(below.List(folder)).Where(n => !hidden.Contains(n)).Distinct().OrderBy(n => n, StringComparer.Ordinal).ToList();

    /// <summary>A file on disk only for a file of the catalogue below that is neither replaced nor hidden.</summary>
    public string? FilePath(string name) => hidden.Contains(name) || over.Exists(name) ? null : below.FilePath(name);
}
