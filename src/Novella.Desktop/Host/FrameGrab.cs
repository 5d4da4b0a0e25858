/*
 * Reads the screen back into an image and exports it, creating the target folder first; the
 * outcome is logged and returned, and the listed path and file exceptions become false instead of
 * reaching the caller.
 */
using Novella.Engine.Diagnostics;
using static Raylib_cs.Raylib;

namespace Novella.Desktop.Host;

/// <summary>Writes what has been drawn so far this frame as a PNG; call between drawing and the end of the frame.</summary>
public static class FrameGrab
{
    public static bool Save(string path, DebugLog log)
    {
        try
        {
            var full = Path.GetFullPath(path);
            var folder = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            // The library batches draw calls, so pending ones must be flushed to the framebuffer
            // or they would be missing from the picture.
            Raylib_cs.Rlgl.DrawRenderBatchActive();
            var image = LoadImageFromScreen();
            var written = ExportImage(image, full);
            // The image is native memory that the garbage collector does not free.
            UnloadImage(image);
            if (!written) log.Error($"Screenshot \"{full}\" could not be written.");
            else log.Info($"Screenshot written to \"{full}\".");
            return written;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.Error($"Screenshot \"{path}\" could not be written", failure);
            return false;
        }
    }
}
