namespace Novella.Engine.Data;

/// <summary>Content read from a folder on disk (the program's Content folder).</summary>
public sealed class FolderContentCatalog : IContentCatalog
{
    public FolderContentCatalog(string root) => Root = Path.GetFullPath(root);

    public string Root { get; }

    /// <summary>The full path of a name, or null when the name would leave the content folder.</summary>
    private string? Resolve(string name)
    {
        if (string.IsNullOrEmpty(name) || Path.IsPathRooted(name)) return null;
        var full = Path.GetFullPath(Path.Combine(Root, name.Replace('\\', '/')));
        return full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    public bool Exists(string name) => Resolve(name) is { } p && File.Exists(p);

    public byte[]? ReadBytes(string name)
    {
        var p = Resolve(name);
        return p is not null && File.Exists(p) ? File.ReadAllBytes(p) : null;
    }

    public IReadOnlyList<string> List(string folder)
    {
        var p = folder.Length == 0 ? Root : Resolve(folder);
        if (p is null || !Directory.Exists(p)) return Array.Empty<string>();
        return Directory.EnumerateFiles(p, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(Root, f).Replace('\\', '/'))
            .OrderBy(f => f, StringComparer.Ordinal).ToList();
    }

    public string? FilePath(string name) => Resolve(name) is { } p && File.Exists(p) ? p : null;
}
