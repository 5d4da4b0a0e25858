using System.Text;
using Novella.Engine.Data;

namespace Novella.TestKit;

/// <summary>A catalogue that answers some files from memory and every other one from a base catalogue (the shipped content).</summary>
public sealed class OverlayContentCatalog : IContentCatalog
{
    private readonly IContentCatalog below;
    private readonly Dictionary<string, byte[]> files = new(StringComparer.Ordinal);

    public OverlayContentCatalog(IContentCatalog below) => this.below = below;

    public OverlayContentCatalog With(string name, string text)
    {
        files[name] = Encoding.UTF8.GetBytes(text);
        return this;
    }

    public bool Exists(string name) => files.ContainsKey(name) || below.Exists(name);

    public byte[]? ReadBytes(string name) => files.TryGetValue(name, out var bytes) ? bytes : below.ReadBytes(name);

    public IReadOnlyList<string> List(string folder)
    {
        var prefix = folder.Length == 0 || folder.EndsWith('/') ? folder : folder + "/";
        return below.List(folder).Concat(files.Keys.Where(k => k.StartsWith(prefix, StringComparison.Ordinal)))
            .Distinct(StringComparer.Ordinal).OrderBy(k => k, StringComparer.Ordinal).ToList();
    }

    public string? FilePath(string name) => files.ContainsKey(name) ? null : below.FilePath(name);
}
