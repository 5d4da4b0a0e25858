using Novella.Tools.ContentKit;

namespace Novella.Tools.SoundMaker.Synth;

/// <summary>Turns a sound file into a small mono Ogg Vorbis file with ffmpeg.</summary>
public static class OggFile
{
    public static void Encode(string source, string target, int rate = 22050, int quality = 1)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        ExternalTool.Run("ffmpeg", "-v", "error", "-y", "-nostdin", "-i", source, "-ac", "1", "-ar", rate.ToString(),
            "-c:a", "libvorbis", "-q:a", quality.ToString(), "-map_metadata", "-1", "-fflags", "+bitexact", target);
    }
}
