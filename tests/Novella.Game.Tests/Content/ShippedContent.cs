/*
 * Finds the content folder in the source tree, so tests read the files kept there and not a copy
 * in their own output.
 */
using Novella.Engine.Data;

namespace Novella.Game.Tests.Content;

/// <summary>The program's shipped content folder (copied next to the desktop program's build output).</summary>
internal static class ShippedContent
{
    public static string Folder
    {
        get
        {
            // Climbs from the test output until a folder holds the solution file; past the drive's
            // root the parent is null.
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Novella.slnx"))) dir = dir.Parent;
            if (dir is null) throw new DirectoryNotFoundException("The repository root was not found above the test output.");
            return Path.Combine(dir.FullName, "src", "Novella.Desktop", "Content");
        }
    }

    public static FolderContentCatalog Catalog() => new(Folder);
}
