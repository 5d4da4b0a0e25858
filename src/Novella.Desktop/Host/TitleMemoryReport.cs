/*
 * Check compares the title's visibility with that of the frame before and prints only on the
 * change from hidden to shown, so a title that stays up is reported once. Print then gathers
 * process, heap, GPU and decoded picture figures into one line, forcing a full collection on the
 * way.
 */
using System.Diagnostics;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Screens;

namespace Novella.Desktop.Host;

/// <summary>For "--report-startup": prints the resident memory and the managed heap each time the title comes back.</summary>
public sealed class TitleMemoryReport
{
    /// <summary>
    /// Visibility at the previous check.
    /// </summary>
    private bool titleShown;
    private int returns;

    /// <summary>Call once a frame, after the world's frame.</summary>
    public void Check(SceneWorld world, int frame, TextureCache textures)
    {
        // The title counts as shown only at full opacity, so a fade-in is reported at its end.
        var shown = StoryScreens.Of(world).TryGet<TitleScreen>() is { IsShown: true, IsActiveAndEnabled: true } title && title.Group.Alpha >= 1;
        // The first appearance counts too and is number 1.
        if (shown && !titleShown) Print(++returns, frame, textures, world);
        titleShown = shown;
    }

    private static void Print(int number, int frame, TextureCache textures, SceneWorld world)
    {
        var process = Process.GetCurrentProcess();
        var decoded = PictureLibrary.Of(world).DecodedTextures.ToList();
        // Read before the forced collection, so it still includes garbage; the next figure is what
        // survives.
        var heap = GC.GetTotalMemory(false);
        var live = GC.GetTotalMemory(forceFullCollection: true);
        Console.WriteLine($"memory: title {number} (frame {frame}): resident {process.WorkingSet64 / (1024.0 * 1024.0):F1} MB,"
            + $" managed heap {heap / (1024.0 * 1024.0):F1} MB ({live / (1024.0 * 1024.0):F1} MB live),"
            + $" {textures.Held.Count} textures on the GPU ({textures.Held.Bytes / (1024.0 * 1024.0):F1} MB),"
            + $" {decoded.Count} pictures decoded ({decoded.Sum(t => (long)t.Width * t.Height * 4) / (1024.0 * 1024.0):F1} MB)");
    }
}
