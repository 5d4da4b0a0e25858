using Novella.Engine.Data;
using Novella.Engine.Diagnostics;
using Novella.Engine.Drawing;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Screens;
using Novella.Story.Services;
using Novella.Story.State;

namespace Novella.Scenes;

/// <summary>
/// Runs a throwaway headless world of the game on a worker thread: its first frames with their draw lists, a save and
/// a load with a thumbnail. The code the real world's first frames, first save and first load run is then compiled before they
/// need it (the program starts it while the window opens). The throwaway world writes only into a temporary folder,
/// deleted afterwards; a failure is logged as a warning and costs only the time it would have saved.
/// </summary>
public static class GameWarmUp
{
    private const int Frames = 4;
    private const double FrameSeconds = 1.0 / 60;
    private const int WarmWidth = 1280;
    private const int WarmHeight = 720;

    public static Task Start(IContentCatalog content, GameOptions game, DebugLog log, string? firstScene = null)
        => Task.Run(async () =>
        {
            var folder = Path.Combine(Path.GetTempPath(), "novella-warm-up-" + Guid.NewGuid().ToString("N"));
            try
            {
                var world = GameWorld.Build(new WorldOptions { Content = content, DataFolder = folder, Log = new DebugLog(), Random = new RandomSource(1) }, game);
                GameWorld.Open(world, firstScene);
                var builder = new DrawListBuilder();
                var list = new DrawList();
                for (var i = 0; i < Frames; i++)
                {
                    world.Tick(FrameSeconds);
                    builder.Build(world, WarmWidth, WarmHeight, list);
                }
                var store = StoryServices.Of(world).Get<GameStateStore>();
                var thumbnail = new ImageTexture(StageCapture.Width, StageCapture.Height, null, "warm-up");
                store.CaptureThumbnail = () => Task.FromResult<ImageTexture?>(thumbnail);
                await Run(world, store.QuickSave);
                await Run(world, store.QuickLoad);
            }
            catch (Exception failure)
            {
                log.Warning($"The start-up warm-up failed (the first frames may take longer): {failure.Message}");
            }
            finally
            {
                try { Directory.Delete(folder, recursive: true); }
                catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
                {
                    log.Warning($"The warm-up folder \"{folder}\" could not be deleted: {failure.Message}");
                }
            }
        });

    private static async Task Run(SceneWorld world, Func<Task> work)
    {
        Task? task = null;
        world.RunOnContext(() => task = work());
        world.Tick(FrameSeconds);
        if (task is not null) await task;
    }
}
