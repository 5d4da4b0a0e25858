using System.Runtime.InteropServices;

namespace Novella.Desktop.Host;

/// <summary>
/// Gives freed native memory back to the system. The software GL driver's texture copies are freed as textures go,
/// but glibc keeps the freed pages in its heap, so a long session's resident memory would only grow; after a batch
/// of textures has been freed the heap is trimmed. Only on Linux with glibc; elsewhere it does nothing.
/// </summary>
public sealed partial class NativeHeapTrim
{
    /// <summary>Texture bytes freed since the last trim that make the next trim worth its few milliseconds.</summary>
    public const long TrimAfterFreedBytes = 16L * 1024 * 1024;

    private bool available = OperatingSystem.IsLinux();

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    /// <summary>Call once a frame, after the textures' end of frame.</summary>
    public void AfterFrame(TextureCache textures)
    {
        if (!available || textures.FreedBytesSinceTrim < TrimAfterFreedBytes) return;
        textures.FreedBytesSinceTrim = 0;
        try { MallocTrim(0); }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            available = false;
        }
    }
}
