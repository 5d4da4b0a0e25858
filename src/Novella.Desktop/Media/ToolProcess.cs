using System.Diagnostics;

namespace Novella.Desktop.Media;

/// <summary>Starts the ffmpeg tools as child processes: no shell, arguments as a list, stderr drained into a tail.</summary>
internal static class ToolProcess
{
    public static Process Start(string program, IEnumerable<string> arguments, StderrTail errors)
    {
        var info = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = false,
            CreateNoWindow = true,
        };
        foreach (var a in arguments) info.ArgumentList.Add(a);
        var process = new Process { StartInfo = info };
        process.ErrorDataReceived += (_, e) => errors.Add(e.Data);
        process.Start();
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>Runs the program to its end and answers its exit code and standard output; killed when cancelled.</summary>
    public static (int Exit, string Output) Run(string program, IEnumerable<string> arguments, StderrTail errors, CancellationToken cancel)
    {
        using var process = Start(program, arguments, errors);
        using var kill = cancel.Register(() => Kill(process));
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        cancel.ThrowIfCancellationRequested();
        return (process.ExitCode, output);
    }

    /// <summary>Runs the program to its end and answers its exit code and the bytes of its standard output; killed when cancelled.</summary>
    public static (int Exit, byte[] Output) RunForBytes(string program, IEnumerable<string> arguments, StderrTail errors, CancellationToken cancel)
    {
        using var process = Start(program, arguments, errors);
        using var kill = cancel.Register(() => Kill(process));
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        cancel.ThrowIfCancellationRequested();
        return (process.ExitCode, output.ToArray());
    }

    public static void Kill(Process process)
    {
        try
        {
            if (!process.HasExited) process.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException) { /* already gone */ }
        catch (System.ComponentModel.Win32Exception) { /* already gone or not ours to end */ }
    }
}
