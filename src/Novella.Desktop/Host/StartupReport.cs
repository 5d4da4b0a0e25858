/*
 * Both methods query the current process when called and print one line, so the moment of the call
 * decides what the figures mean.
 */
using System.Diagnostics;

namespace Novella.Desktop.Host;

/// <summary>Start-up figures for "--report-startup": time to the first drawn frame and peak resident memory.</summary>
public static class StartupReport
{
    public static void FirstFrame(int frame)
    {
        var process = Process.GetCurrentProcess();
        // StartTime is local time, so it is subtracted from Now, not UtcNow.
        var elapsed = DateTime.Now - process.StartTime;
        Console.WriteLine($"startup: first frame drawn {elapsed.TotalSeconds:F3} s after process start (frame {frame})");
    }

    public static void PeakMemory()
    {
        var process = Process.GetCurrentProcess();
        process.Refresh();
        // These figures describe the last garbage collection, not the heap at this moment.
        var managed = GC.GetGCMemoryInfo();
        Console.WriteLine($"startup: peak resident memory {process.PeakWorkingSet64 / (1024.0 * 1024.0):F1} MB"
            + $" (managed heap {managed.HeapSizeBytes / (1024.0 * 1024.0):F1} MB, committed {managed.TotalCommittedBytes / (1024.0 * 1024.0):F1} MB)");
    }
}
