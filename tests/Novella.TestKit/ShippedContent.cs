using Novella.Engine.Data;

namespace Novella.TestKit;

/// <summary>The content folder the program ships, in the source tree above the test's or benchmark's output folder.</summary>
public static class ShippedContent
{
    public static string Folder
    {
        get
        {
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Novella.slnx"))) dir = dir.Parent;
            if (dir is null) throw new DirectoryNotFoundException("The repository root was not found above " + AppContext.BaseDirectory + ".");
            return Path.Combine(dir.FullName, "src", "Novella.Desktop", "Content");
        }
    }

    public static FolderContentCatalog Catalog() => new(Folder);
}
