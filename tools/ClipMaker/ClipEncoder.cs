/*
 * Turns a paint callback into a video file by running ffmpeg as a child process. Encode starts it,
 * paints and pipes one frame after another, then closes the pipe and waits for the result,
 * throwing if ffmpeg reports failure.
 */
using System.Diagnostics;
using Novella.Tools.ContentKit;

namespace Novella.Tools.ClipMaker;

/// <summary>Streams drawn frames (RGBA) to ffmpeg, which writes a 640x360 VP9/Opus clip with the given sound.</summary>
public sealed class ClipEncoder
{
    public const int Width = 1280;
    public const int Height = 720;
    public const int Fps = 30;

    public void Encode(string target, int frames, Action<Canvas, int> paint, FontLibrary fonts, IReadOnlyList<string> soundInput, string soundFilter)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        // The invariant culture keeps the decimal point that ffmpeg expects: 240 frames give
        // "8.000" everywhere.
        var seconds = (frames / (double)Fps).ToString("0.000", System.Globalization.CultureInfo.InvariantCulture);
        var start = new ProcessStartInfo("ffmpeg") { UseShellExecute = false, RedirectStandardInput = true, RedirectStandardError = true };
        // Raw video has no header, so pixel format, size and rate must be stated before the input
        // and match the canvases below.
        string[] video = ["-v", "error", "-y", "-f", "rawvideo", "-pix_fmt", "rgba", "-s", $"{Width}x{Height}", "-r", Fps.ToString(), "-i", "pipe:0"];
        string[] output =
        [
            "-t", seconds, "-af", soundFilter, "-vf", "scale=640:360:flags=lanczos",
            "-c:v", "libvpx-vp9", "-b:v", "0", "-crf", "42", "-deadline", "good", "-cpu-used", "4", "-row-mt", "1", "-pix_fmt", "yuv420p",
            "-c:a", "libopus", "-b:a", "32k", "-ac", "2", "-map_metadata", "-1", "-fflags", "+bitexact", target,
        ];
        // "-t" before the sound input cuts that input to the clip's length.
        foreach (var a in video.Concat(["-t", seconds]).Concat(soundInput).Concat(output)) start.ArgumentList.Add(a);
        using var ffmpeg = Process.Start(start) ?? throw new InvalidOperationException("Could not start ffmpeg");
        // Reading starts before any frame is written; otherwise a full error pipe could stall
        // ffmpeg while this side is stalled writing to it.
        var errors = ffmpeg.StandardError.ReadToEndAsync();
        // Disposing the pipe tells ffmpeg that the input has ended, so it must happen before the
        // wait below.
        using (var pipe = ffmpeg.StandardInput.BaseStream)
            for (var i = 0; i < frames; i++)
            {
                using var canvas = new Canvas(Width, Height, Ink.Black, fonts);
                paint(canvas, i);
                pipe.Write(canvas.Pixels());
            }
        ffmpeg.WaitForExit();
        if (ffmpeg.ExitCode != 0) throw new InvalidOperationException($"ffmpeg failed on {target}: {errors.Result.Trim()}");
    }
}
