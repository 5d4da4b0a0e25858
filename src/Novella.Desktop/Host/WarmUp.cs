using Novella.Engine.Data;
using Novella.Engine.Diagnostics;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Scenes;
using Novella.Story.Services;
using Novella.Story.State;

namespace Novella.Desktop.Host;

/// <summary>
/// Runs a throwaway headless world of the game on a worker thread while the window opens: its first frames, a save and
/// a load, and a thumbnail's encoding. The code the real world's first frames, first save and first load run is then
/// compiled before they need it. The throwaway world writes only into a temporary folder, deleted afterwards.
/// </summary>
public static class WarmUp
{
    private const int Frames = 4;

    public static Task Start(Func<WorldOptions, SceneWorld> build, string firstScene, DebugLog log)
        => Task.Run(async () =>
        {
            var folder = Path.Combine(Path.GetTempPath(), "novella-warm-up-" + Guid.NewGuid().ToString("N"));
            try
            {
                var world = build(new WorldOptions
                {
                    Content = new FolderContentCatalog(Path.Combine(AppContext.BaseDirectory, "Content")),
                    DataFolder = folder,
                    Log = new DebugLog(),
                    Random = new RandomSource(1),
                });
                GameWorld.Open(world, firstScene);
                for (var i = 0; i < Frames; i++) world.Tick(1.0 / 60);
                var store = StoryServices.Of(world).Get<GameStateStore>();
                var thumbnail = new ImageTexture(Story.Screens.StageCapture.Width, Story.Screens.StageCapture.Height, null, "warm-up");
                store.CaptureThumbnail = () => Task.FromResult<ImageTexture?>(thumbnail);
                Task? saving = null, loading = null;
                world.RunOnContext(() => saving = store.SaveGame("GameSave1"));
                world.Tick(1.0 / 60);
                if (saving is not null) await saving;
                world.RunOnContext(() => loading = store.LoadGame("GameSave1"));
                world.Tick(1.0 / 60);
                if (loading is not null) await loading;
            }
            catch (Exception failure)
            {
                log.Warning($"The start-up warm-up failed (the first frames may take longer): {failure.Message}");
            }
            finally
            {
                try { Directory.Delete(folder, recursive: true); }
                catch (Exception failure) when (failure is IOException or UnauthorizedAccessException) { log.Warning($"The warm-up folder \"{folder}\" could not be deleted: {failure.Message}"); }
            }
        });
}
