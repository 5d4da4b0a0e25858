using System.Runtime.InteropServices;

namespace Novella.Engine.Data;

/// <summary>Flushes a folder's entries (a rename into it) to the disk where the system allows it (Linux, macOS).</summary>
public static class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>True when the folder was flushed; false where the system offers no way or the flush failed.</summary>
    public static bool Flush(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return false;
        try
        {
            var fd = Open(folder, ReadOnly);
            if (fd < 0) return false;
            try { return Fsync(fd) == 0; }
            finally { _ = Close(fd); }
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException) { return false; }
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Fsync(int fd);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int fd);
}
