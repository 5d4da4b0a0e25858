/*
 * Checks the shipped story scripts without playing them. Engine installs a story engine over the
 * shipped content in a world of its own, and the test then loads each script from the library and
 * walks its lines. Parse errors, commands that cannot be created and jumps to missing labels are
 * gathered in one list, so a single run reports all of them. Target picks the jump out of a
 * command and Exists resolves it against the library.
 */
using Novella.Engine.Data;
using Novella.Engine.Diagnostics;
using Novella.Engine.Scene;
using Novella.Scenes.Story;
using Novella.Story.Scripts;
using Novella.Story.Services;
using Novella.TestKit;

namespace Novella.Game.Tests.Flow;

public sealed class ShippedScriptsTests : IDisposable
{
    /// <summary>
    /// The random part gives each test instance its own folder, so parallel or earlier runs cannot
    /// leave data in it.
    /// </summary>
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "novella-scripts-test-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A folder that was never created raises DirectoryNotFoundException, which is an
        // IOException, so a test that failed early is not hidden behind a second error from the
        // clean-up.
        try { Directory.Delete(dataFolder, true); }
        catch (IOException) { }
    }

    /// <summary>
    /// The data folder has to exist before the world is given its path, and the engine has to be
    /// installed before it can be asked for as a service.
    /// </summary>
    private StoryEngine Engine(FolderContentCatalog content)
    {
        Directory.CreateDirectory(dataFolder);
        var world = new SceneWorld(new WorldOptions { Content = content, DataFolder = dataFolder });
        StoryEngine.Install(world, GameStoryConfig.Build(content, new DebugLog()));
        return world.RequireService<StoryEngine>();
    }

    [Fact]
    public void EveryShippedScriptParsesAndNamesKnownCommandsAndLabels()
    {
        var engine = Engine(ShippedContent.Catalog());
        var library = engine.Library;
        var problems = new List<string>();
        foreach (var name in library.Names())
        {
            var script = library.LoadNow(name)!;
            foreach (var line in script.Lines)
            {
                var where = $"{name} line {line.LineNumber}";
                if (line.Kind == ScriptLineKind.Error) problems.Add($"{where}: {line.Error}");
                if (line.Command is not { } call) continue;
                // Create hands back null together with a message when the command is unknown or
                // badly written; that message is added as it stands, without the position prefix.
                if (engine.Commands.Create(call, name, line.LineNumber, out var error) is null) problems.Add(error);
                if (Target(call) is { } target && !Exists(library, name, target)) problems.Add($"{where}: no label or script \"{target}\"");
            }
        }
        Assert.Empty(problems);
        // The first set is the required part: further scripts may ship, but losing one of these
        // five fails.
        Assert.Superset(new HashSet<string> { "Start", "Title", "TitleMusic", "Prologue", "Ending" }, library.Names().ToHashSet());
        Assert.True(library.LoadNow("Title")!.HasLabel("OnNewGame"));
        Assert.Equal(("Start", "Title"), (library.StartScriptName, library.TitleScriptName));
    }

    // "@goto .label", "@goto Script", "@goto Script.label" and the skip-scene label: a label of the same script.
    private static string? Target(CommandCall call) => call.Alias switch
    {
        "goto" => call.Nameless,
        "SkipSceneButton" => "." + call.Find("gotoAfter"),
        _ => null,
    };

    /// <summary>
    /// Splits the target at its first dot. In script "Start", ".after" gives script "Start" and
    /// label "after"; "Title" gives that script and no label; "Title.OnNewGame" gives both. A
    /// target without a label needs the script alone, and a missing script is reported as false
    /// instead of being loaded.
    /// </summary>
    private static bool Exists(ScriptLibrary library, string scriptName, string target)
    {
        var dot = target.IndexOf('.');
        var script = dot == 0 ? scriptName : dot < 0 ? target : target[..dot];
        var label = dot < 0 ? "" : target[(dot + 1)..];
        var loaded = library.Exists(script) ? library.LoadNow(script) : null;
        return loaded is not null && (label.Length == 0 || loaded.HasLabel(label));
    }
}
