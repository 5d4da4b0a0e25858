namespace Novella.Tools.ContentKit;

/// <summary>The game's Content folder that the tools write into, and the full path of a content name.</summary>
public sealed class ContentFolder
{
    private const string RelativeToRepo = "src/Novella.Desktop/Content";

    private ContentFolder(string root) => Root = root;

    public string Root { get; }

    /// <summary>The folder given as the first argument, else the repository's Content folder above the working directory.</summary>
    public static ContentFolder From(string[] args)
    {
        if (args.Length > 0) return new ContentFolder(Path.GetFullPath(args[0]));
        for (var dir = new DirectoryInfo(Environment.CurrentDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, RelativeToRepo);
            if (Directory.Exists(candidate)) return new ContentFolder(candidate);
        }
        throw new DirectoryNotFoundException($"No {RelativeToRepo} above {Environment.CurrentDirectory}; pass the Content folder as the first argument");
    }

    /// <summary>The full path of a content name such as "Art/Title/Logo.png"; its folder is created.</summary>
    public string PathOf(string name)
    {
        var full = Path.GetFullPath(Path.Combine(Root, name));
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        return full;
    }
}
