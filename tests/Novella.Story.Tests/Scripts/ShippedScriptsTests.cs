using Novella.Engine.Data;
using Novella.Engine.Diagnostics;
using Novella.Story.Scripts;
using Novella.Story.Services;

namespace Novella.Story.Tests.Scripts;

public sealed class ShippedScriptsTests
{
    /// <summary>The game's content folder in the source tree.</summary>
    private static string ContentFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var content = Path.Combine(dir.FullName, "src", "Novella.Desktop", "Content");
            if (Directory.Exists(content)) return content;
        }
        throw new DirectoryNotFoundException("The game's content folder was not found above " + AppContext.BaseDirectory);
    }

    [Fact]
    public void Every_line_of_every_shipped_script_reads()
    {
        var log = new DebugLog();
        var errors = new List<string>();
        log.AddSink(e => errors.Add(e.Text));
        var library = new ScriptLibrary(new FolderContentCatalog(ContentFolder()), log, new StoryConfig());
        var names = library.Names();
        Assert.Contains("StoryDemo", names);
        foreach (var name in names) Assert.NotNull(library.LoadNow(name));
        Assert.Empty(errors);
    }
}
