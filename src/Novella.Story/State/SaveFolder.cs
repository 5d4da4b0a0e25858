namespace Novella.Story.State;

/// <summary>Save files in a folder on disk; names are relative paths with '/'.</summary>
public class SaveFolder : ISaveFiles
{
    public SaveFolder(string root) => Root = root;

    public string Root { get; }

    public string PathOf(string name) => Path.Combine(Root, name.Replace('/', Path.DirectorySeparatorChar));

    public virtual bool Exists(string name) => File.Exists(PathOf(name));

    public virtual byte[]? Read(string name)
    {
        var path = PathOf(name);
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    public virtual string WriteTemporary(string name, byte[] bytes)
    {
        var temporary = name + ".tmp";
        var path = PathOf(temporary);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(true);
        }
        return temporary;
    }

    public virtual void MoveIntoPlace(string temporaryName, string name)
        => File.Move(PathOf(temporaryName), PathOf(name), overwrite: true);

    public virtual void Delete(string name)
    {
        var path = PathOf(name);
        if (File.Exists(path)) File.Delete(path);
    }
}
