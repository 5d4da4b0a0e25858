using Novella.Engine.Data;
using Novella.Engine.Diagnostics;
using Novella.Engine.Media;

namespace Novella.Desktop.Media;

/// <summary>
/// Decodes clips with the system's ffmpeg and ffprobe programs. Clips are read from their files on disk; their
/// sound is extracted into a temporary folder only when a sound device can play it.
/// </summary>
public sealed class FfmpegVideoDecoder : IVideoDecoder, IDisposable
{
    private readonly DebugLog log;
    private readonly bool withSound;
    private readonly bool lockstep;
    private string? soundFolder;

    /// <param name="lockstep">The main thread waits for each frame it needs, so a fixed-step run shows the same frames every time.</param>
    public FfmpegVideoDecoder(DebugLog log, bool withSound, bool lockstep = false)
    {
        this.log = log;
        this.withSound = withSound;
        this.lockstep = lockstep;
    }

    public IVideoStream Open(string clipName, IContentCatalog content, bool loop)
    {
        var path = content.FilePath(clipName) ?? throw new FileNotFoundException($"\"{clipName}\" is not a file on disk.");
        string? sound = null;
        if (withSound)
        {
            // A folder of its own with a random name, readable by the owner only.
            soundFolder ??= Directory.CreateTempSubdirectory("novella-video-").FullName;
            sound = Path.Combine(soundFolder, Guid.NewGuid().ToString("N") + ".wav");
        }
        return new FfmpegVideoStream(clipName, path, sound, loop, lockstep, log);
    }

    /// <summary>Removes the folder of extracted sounds; call once no clip plays any more.</summary>
    public void Dispose()
    {
        if (soundFolder is null || !Directory.Exists(soundFolder)) return;
        try { Directory.Delete(soundFolder, true); }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The folder of extracted video sounds \"{soundFolder}\" could not be removed: {failure.Message}");
        }
    }
}
