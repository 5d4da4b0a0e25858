/*
 * Loads every script the shipped catalog lists through a ScriptLibrary and fails if one comes back
 * null or if the log passes any entry to the sink.
 */
using Novella.Engine.Diagnostics;
using Novella.Story.Scripts;
using Novella.Story.Services;
using Novella.TestKit;

namespace Novella.Story.Tests.Scripts;

public sealed class ShippedScriptsTests
{
    [Fact]
    public void EveryLineOfEveryShippedScriptReads()
    {
        var log = new DebugLog();
        var errors = new List<string>();
        log.AddSink(e => errors.Add(e.Text));
        var library = new ScriptLibrary(ShippedContent.Catalog(), log, new StoryConfig());
        var names = library.Names();
        // Without a known name here, an empty name list would pass the loop below unnoticed.
        Assert.Contains("StoryDemo", names);
        foreach (var name in names) Assert.NotNull(library.LoadNow(name));
        Assert.Empty(errors);
    }
}
