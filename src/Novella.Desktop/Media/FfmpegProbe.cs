/*
 * Runs ffprobe as a child process and turns its CSV text into values. The video query goes through
 * Parse and Rate, while the sound query is a separate run that only checks for output. A missing
 * program or a non-zero exit becomes a return value, but cancellation escapes from both queries as
 * an OperationCanceledException.
 */
using System.ComponentModel;
using System.Globalization;
using Novella.Engine.Media;

namespace Novella.Desktop.Media;

/// <summary>Reads a clip's frame size, rate, length and whether it has sound, with ffprobe.</summary>
internal static class FfmpegProbe
{
    /// <summary>
    /// Keeps the rate above zero, since the decoder divides frame indexes by it to get frame times.
    /// </summary>
    public const double FallbackFrameRate = 30;

    /// <summary>The clip's video stream, or a reason why there is none.</summary>
    public static (VideoInfo? Info, string Failure) Video(string path, CancellationToken cancel)
    {
        var errors = new StderrTail();
        string output;
        try
        {
            // Parse reads these fields by position, so a change to the entries must be matched
            // there.
            var (exit, text) = ToolProcess.Run("ffprobe", new[]
            {
                "-v", "error", "-select_streams", "v:0", "-show_entries", "stream=width,height,r_frame_rate,duration",
                "-of", "csv=p=0", path,
            }, errors, cancel);
            if (exit != 0) return (null, "ffprobe failed: " + errors);
            output = text;
        }
        catch (Win32Exception)
        {
            return (null, "ffprobe is not installed");
        }
        var info = Parse(output);
        return info is null ? (null, "ffprobe found no video stream") : (info, "");
    }

    /// <summary>Whether the clip has a sound stream (false when that cannot be told).</summary>
    public static bool HasSound(string path, CancellationToken cancel)
    {
        try
        {
            var (exit, text) = ToolProcess.Run("ffprobe", new[]
            {
                "-v", "error", "-select_streams", "a:0", "-show_entries", "stream=index", "-of", "csv=p=0", path,
            }, new StderrTail(), cancel);
            // The output is just the stream index, such as "1"; a clip without sound gives exit
            // code 0 and empty text.
            return exit == 0 && text.Trim().Length > 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    /// <summary>Parses "width,height,num/den,duration" (duration may be "N/A").</summary>
    public static VideoInfo? Parse(string csv)
    {
        // Only the first non-blank line counts, and trimming also drops a carriage return.
        var line = csv.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).FirstOrDefault();
        if (line is null) return null;
        var parts = line.Split(',');
        if (parts.Length < 3 || !int.TryParse(parts[0], CultureInfo.InvariantCulture, out var w) || !int.TryParse(parts[1], CultureInfo.InvariantCulture, out var h)
            || w <= 0 || h <= 0)
            return null;
        var rate = Rate(parts[2]);
        // Zero stands for an unknown length: "N/A", a missing fourth field and a non-positive
        // number all end up here.
        var duration = parts.Length > 3 && double.TryParse(parts[3], NumberStyles.Float, CultureInfo.InvariantCulture, out var d) && d > 0 ? d : 0;
        return new VideoInfo(w, h, rate, duration);
    }

    /// <summary>
    /// Divides a fraction or reads a plain number: "30000/1001" gives about 29.97 and "25" gives
    /// 25, while "0/0" fails both ways and gives the fallback.
    /// </summary>
    private static double Rate(string text)
    {
        var fraction = text.Split('/');
        if (fraction.Length == 2 && double.TryParse(fraction[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var n)
            && double.TryParse(fraction[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var m) && n > 0 && m > 0)
            return n / m;
        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var r) && r > 0 ? r : FallbackFrameRate;
    }
}
