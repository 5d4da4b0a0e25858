/*
 * Checks that FolderContentCatalog judges a name by where its file really lies, after links and
 * ".." are resolved. The constructor lays out a content folder with links leading out of it and
 * one staying inside; xUnit makes a new instance for each test case, so each gets its own tree and
 * Dispose removes it.
 */
using Novella.Engine.Data;

namespace Novella.Engine.Tests.Data;

public sealed class FolderContentCatalogTests : IDisposable
{
    /// <summary>
    /// The GUID keeps test cases that run at the same time out of each other's folders.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "novella-content-" + Guid.NewGuid().ToString("N"));

    public FolderContentCatalogTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "Content", "Scripts"));
        Directory.CreateDirectory(Path.Combine(root, "Outside"));
        File.WriteAllText(Path.Combine(root, "Outside", "secret.txt"), "secret");
        File.WriteAllText(Path.Combine(root, "Content", "Scripts", "Intro.nvs"), "Hello.");
        // A relative target is resolved from the link's own folder, so two steps up from
        // Content/Scripts reach the root.
        File.CreateSymbolicLink(Path.Combine(root, "Content", "Scripts", "Leak.nvs"), Path.Combine("..", "..", "Outside", "secret.txt"));
        File.CreateSymbolicLink(Path.Combine(root, "Content", "Scripts", "Absolute.nvs"), Path.Combine(root, "Outside", "secret.txt"));
        Directory.CreateSymbolicLink(Path.Combine(root, "Content", "Linked"), Path.Combine(root, "Outside"));
        File.CreateSymbolicLink(Path.Combine(root, "Content", "Scripts", "Alias.nvs"), "Intro.nvs");
    }

    public void Dispose() => Directory.Delete(root, true);

    /// <summary>
    /// Covers a relative link, an absolute link, a linked folder and a plain "..". Such a name
    /// behaves like a missing one: no exception, just false or null.
    /// </summary>
    [Theory]
    [InlineData("Scripts/Leak.nvs")]
    [InlineData("Scripts/Absolute.nvs")]
    [InlineData("Linked/secret.txt")]
    [InlineData("../Outside/secret.txt")]
    public void ANameWhoseRealPathLeavesTheFolderReadsNothing(string name)
    {
        var catalog = new FolderContentCatalog(Path.Combine(root, "Content"));
        Assert.False(catalog.Exists(name));
        Assert.Null(catalog.ReadBytes(name));
        Assert.Null(catalog.FilePath(name));
        Assert.DoesNotContain(name, catalog.List(""));
    }

    [Fact]
    public void ALinkThatStaysInsideTheFolderIsRead()
    {
        var catalog = new FolderContentCatalog(Path.Combine(root, "Content"));
        Assert.Equal("Hello."u8.ToArray(), catalog.ReadBytes("Scripts/Alias.nvs"));
        // The list is compared in order and in full, so the two links leading outside must be
        // absent from it.
        Assert.Equal(new[] { "Scripts/Alias.nvs", "Scripts/Intro.nvs" }, catalog.List("Scripts"));
    }
}
