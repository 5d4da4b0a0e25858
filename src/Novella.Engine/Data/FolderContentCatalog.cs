namespace Novella.Engine.Data;

/// <summary>Content read from a folder on disk (the program's Content folder).</summary>
public sealed class FolderContentCatalog : IContentCatalog
{
    private const int MaxLinks = 40;
    private readonly string realRoot;

    public FolderContentCatalog(string root)
    {
        Root = Path.GetFullPath(root);
        realRoot = RealPath(Root) ?? Root;
    }

    public string Root { get; }

    /// <summary>
    /// The full path of a name, or null when the name would leave the content folder, by its text or by a symbolic
    /// link on the way (the real path must lie inside the folder's real path).
    /// </summary>
    private string? Resolve(string name)
    {
        if (string.IsNullOrEmpty(name) || Path.IsPathRooted(name)) return null;
        var full = Path.GetFullPath(Path.Combine(Root, name.Replace('\\', '/')));
        if (!full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)) return null;
        var real = RealPath(full);
        return real is not null && real.StartsWith(realRoot + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    /// <summary>The path with every symbolic link on it followed; null for a loop or a link that cannot be read.</summary>
    private static string? RealPath(string path)
    {
        var links = 0;
        var pending = new Stack<string>(path[Path.GetPathRoot(path)!.Length..]
            .Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries).Reverse());
        var current = Path.GetPathRoot(path)!;
        while (pending.Count > 0)
        {
            var part = pending.Pop();
            if (part == ".") continue;
            if (part == "..") { current = Path.GetDirectoryName(current) ?? current; continue; }
            var next = Path.Combine(current, part);
            string? target;
            try { target = new FileInfo(next).LinkTarget; }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException) { return null; }
            if (target is null) { current = next; continue; }
            if (++links > MaxLinks) return null;
            var resolved = Path.IsPathRooted(target) ? target : Path.Combine(current, target);
            var root = Path.GetPathRoot(resolved)!;
            foreach (var p in resolved[root.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries).Reverse())
                pending.Push(p);
            current = root;
        }
        return current;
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
            .Where(f => Resolve(f) is not null)
            .OrderBy(f => f, StringComparer.Ordinal).ToList();
    }

    public string? FilePath(string name) => Resolve(name) is { } p && File.Exists(p) ? p : null;
}
