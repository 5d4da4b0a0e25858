/*
 * Builds a complete game world in a temporary data folder of its own, so runs don't share saved
 * data. The constructor wires content, log and story engine, then optionally loads the opening
 * scene; after that the caller advances time through Tick and ends with Dispose, which deletes the
 * folder.
 */
using Novella.Desktop.Scenes;
using Novella.Desktop.Scenes.Story;
using Novella.Engine.Data;
using Novella.Engine.Diagnostics;
using Novella.Engine.Scene;
using Novella.Story.Services;

namespace Novella.Benchmarks;

/// <summary>The game's world without a window: the shipped content, the story engine and the opening scene with all it loads.</summary>
internal sealed class HeadlessGame : IDisposable
{
    public const double Frame = 1.0 / 60;

    /// <summary>
    /// With loadScenes false the world stops after the story engine is installed: no scene is
    /// registered and no frame is run. The fixed random seed keeps runs comparable.
    /// </summary>
    public HeadlessGame(bool loadScenes = true, IContentCatalog? content = null)
    {
        DataFolder = Path.Combine(Path.GetTempPath(), "novella-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        Content = content ?? new FolderContentCatalog(ContentFolder);
        var log = new DebugLog();
        World = new SceneWorld(new WorldOptions { Content = Content, DataFolder = DataFolder, Random = new RandomSource(7), Log = log });
        StoryEngine.Install(World, GameStoryConfig.Build(Content, log));
        if (!loadScenes) return;
        SceneCatalog.RegisterAll(World.Streamer);
        // The opening scene loads the game's other scenes, as in the program.
        World.RunOnContext(() => World.Streamer.LoadNow(SceneCatalog.FirstScene));
        Tick(10);
    }

    public static string ContentFolder
    {
        get
        {
            var here = Path.Combine(AppContext.BaseDirectory, "Content");
            if (Directory.Exists(here)) return here;
            // Without a Content folder beside the binaries, climbs to the folder holding
            // Novella.slnx; if none does, the path is relative to the working directory.
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Novella.slnx"))) dir = dir.Parent;
            return Path.Combine(dir?.FullName ?? ".", "src", "Novella.Desktop", "Content");
        }
    }

    public SceneWorld World { get; }

    public IContentCatalog Content { get; }

    public string DataFolder { get; }

    public StoryServices Story => StoryServices.Of(World);

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Tick(Frame);
    }

    public void Dispose()
    {
        // A folder that can't be deleted because of an I/O error is left behind.
        try { Directory.Delete(DataFolder, true); }
        catch (IOException) { }
    }
}
