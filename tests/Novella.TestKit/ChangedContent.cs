/*
 * Answers lookups from an in-memory set of replaced files first and falls back to the wrapped
 * catalogue, which is never modified.
 */
using System.Text;
using Novella.Engine.Data;

namespace Novella.TestKit;

/// <summary>A content catalogue with some files replaced (or added) over another one, e.g. the shipped content with one damaged file.</summary>
public sealed class ChangedContent : IContentCatalog
{
    private readonly IContentCatalog under;
    private readonly Dictionary<string, byte[]> changed = new(StringComparer.Ordinal);

    public ChangedContent(IContentCatalog under) => this.under = under;

    public ChangedContent With(string name, string text)
    {
        changed[name] = Encoding.UTF8.GetBytes(text);
        return this;
    }

    public bool Exists(string name) => changed.ContainsKey(name) || under.Exists(name);

    public byte[]? ReadBytes(string name) => changed.TryGetValue(name, out var bytes) ? bytes : under.ReadBytes(name);

    /// <summary>
    /// The folder is matched with one trailing slash, so "Scripts" does not pick up "Scripts2/a"; a
    /// replaced file present in both is listed once.
    /// </summary>
    public IReadOnlyList<string> List(string folder)
        => under.List(folder).Concat(changed.Keys.Where(n => n.StartsWith(folder.TrimEnd('/') + "/", StringComparison.Ordinal)))
            .Distinct(StringComparer.Ordinal).Order(StringComparer.Ordinal).ToList();

    /// <summary>
    /// A replaced file lives only in memory, and the path below would lead to the old content.
    /// </summary>
    public string? FilePath(string name) => changed.ContainsKey(name) ? null : under.FilePath(name);
}
