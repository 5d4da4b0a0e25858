/*
 * Starts a program without a shell, waits for it to end and turns a nonzero exit code into an
 * exception that carries its error output.
 */
using System.Diagnostics;

namespace Novella.Tools.ContentKit;

/// <summary>Runs a program of the machine (ffmpeg, espeak-ng) with an argument list and fails loudly when it fails.</summary>
public static class ExternalTool
{
    public static void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (var a in arguments) start.ArgumentList.Add(a);
        using var process = Process.Start(start)
            ?? throw new InvalidOperationException($"Could not start {program}");
        // Both pipes must be drained at the same time: if one filled up unread, the program would
        // block on writing and never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        _ = output.Result;
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed ({process.ExitCode}): {errors.Trim()}");
    }
}
