using Novella.Engine.Data;
using Novella.Engine.Diagnostics;

namespace Novella.Story.State;

/// <summary>Save files in a folder on disk; names are relative paths with '/'.</summary>
public class SaveFolder : ISaveFiles
{
    private const string TemporaryEnding = ".tmp";

    public SaveFolder(string root) => Root = Path.GetFullPath(root);

    public string Root { get; }

    /// <summary>The file's path; fails with <see cref="ArgumentException"/> for a name that is absolute or leaves the folder.</summary>
    public string PathOf(string name)
    {
        var full = Path.GetFullPath(Path.Combine(Root, name.Replace('/', Path.DirectorySeparatorChar)));
        if (Path.IsPathRooted(name) || !full.StartsWith(Root.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"The save file name {LogText.Quote(name)} leaves the save folder.", nameof(name));
        return full;
    }

    /// <summary>Deletes the temporary files an interrupted write left in the folder; answers their names.</summary>
    public virtual IReadOnlyList<string> RemoveTemporaries(string folder)
    {
        var path = PathOf(folder);
        if (!Directory.Exists(path)) return Array.Empty<string>();
        var removed = new List<string>();
        foreach (var file in Directory.EnumerateFiles(path, "*" + TemporaryEnding))
        {
            File.Delete(file);
            removed.Add(folder + "/" + Path.GetFileName(file));
        }
        return removed;
    }

    public virtual bool Exists(string name) => File.Exists(PathOf(name));

    public virtual byte[]? Read(string name)
    {
        var path = PathOf(name);
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    /// <summary>Writes the bytes under a temporary name; a durable write reaches the disk before it returns.</summary>
    public virtual string WriteTemporary(string name, byte[] bytes, bool durable = true)
    {
        var temporary = name + TemporaryEnding;
        var path = PathOf(temporary);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(durable);
        }
        return temporary;
    }

    /// <summary>
    /// Moves the file over the target, then (unless a later move into the same folder will) flushes the folder so the
    /// rename itself survives a power loss.
    /// </summary>
    public virtual void MoveIntoPlace(string temporaryName, string name, bool flushFolder = true)
    {
        var target = PathOf(name);
        File.Move(PathOf(temporaryName), target, overwrite: true);
        if (flushFolder) FolderSync.Flush(Path.GetDirectoryName(target)!);
    }

    public virtual void Delete(string name)
    {
        var path = PathOf(name);
        if (File.Exists(path)) File.Delete(path);
    }
}
