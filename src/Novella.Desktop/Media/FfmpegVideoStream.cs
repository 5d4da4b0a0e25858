using System.ComponentModel;
using System.Diagnostics;
using Novella.Engine.Diagnostics;
using Novella.Engine.Media;

namespace Novella.Desktop.Media;

/// <summary>
/// One clip decoded by ffmpeg on a reader thread: probed once, its sound extracted to a WAV file when asked, then
/// raw RGBA frames read from a pipe into a small bounded queue that the main thread takes from. A looping stream
/// has ffmpeg go round the clip itself, so it never finishes and never pauses to open again.
/// </summary>
internal sealed class FfmpegVideoStream : IVideoStream
{
    private const int QueueLength = 4;

    /// <summary>A decode that gives no frame in this time fails (a looping ffmpeg over a clip without frames never ends).</summary>
    private static readonly TimeSpan FirstFrameLimit = TimeSpan.FromSeconds(10);

    private readonly string path;
    private readonly string? soundTarget;
    private readonly bool loop;
    private readonly bool lockstep;
    private readonly System.Diagnostics.Stopwatch sinceDecodeStart = new();
    private readonly DebugLog log;
    private readonly object gate = new();
    private readonly Queue<VideoFrame> queue = new();
    private readonly Stack<byte[]> spare = new();
    private readonly CancellationTokenSource cancel = new();
    private readonly Thread reader;
    private VideoInfo? info;
    private string? soundFile;
    private string failure = "";
    private bool failed;
    private bool frameSeen;
    private bool done;
    private Process? frames;
    private byte[]? lent;

    public FfmpegVideoStream(string clipName, string path, string? soundTarget, bool loop, bool lockstep, DebugLog log)
    {
        this.lockstep = lockstep;
        this.path = path;
        this.soundTarget = soundTarget;
        this.loop = loop;
        this.log = log;
        reader = new Thread(Read) { IsBackground = true, Name = "video " + clipName };
        reader.Start();
    }

    public VideoStreamState State
    {
        get
        {
            lock (gate)
            {
                var waitedOut = lockstep && !WaitFor(() => failed || done || frameSeen);
                if (!failed && !frameSeen && (waitedOut || sinceDecodeStart.Elapsed > FirstFrameLimit))
                {
                    failed = true;
                    failure = $"no frame came within {FirstFrameLimit.TotalSeconds:0} seconds";
                    if (frames is not null) ToolProcess.Kill(frames);
                }
                if (failed) return VideoStreamState.Failed;
                if (done && queue.Count == 0) return VideoStreamState.Finished;
                return frameSeen ? VideoStreamState.Ready : VideoStreamState.Preparing;
            }
        }
    }

    public string Failure
    {
        get { lock (gate) return failure; }
    }

    public VideoInfo? Info
    {
        get { lock (gate) return info; }
    }

    public string? SoundFile
    {
        get { lock (gate) return soundFile; }
    }

    /// <summary>Waits (holding the lock between checks) until the condition holds; false when the first-frame limit passed first.</summary>
    private bool WaitFor(Func<bool> condition)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > FirstFrameLimit) return false;
            Monitor.Wait(gate, TimeSpan.FromMilliseconds(50));
        }
        return true;
    }

    public VideoFrame? TakeFrame(double clipSeconds)
    {
        lock (gate)
        {
            if (lent is not null) spare.Push(lent);
            lent = null;
            VideoFrame? due = null;
            while (true)
            {
                while (queue.Count > 0 && queue.Peek().Time <= clipSeconds)
                {
                    if (due is not null) spare.Push(due.Pixels);
                    due = queue.Dequeue();
                    Monitor.PulseAll(gate);
                }
                // In lockstep the frames up to the clip time are waited for, as long as the decoder goes on.
                if (!lockstep || queue.Count > 0 || !WaitFor(() => queue.Count > 0 || done || failed) || queue.Count == 0) break;
            }
            if (due is not null)
            {
                lent = due.Pixels;
                Monitor.PulseAll(gate);
            }
            return due;
        }
    }

    public void Dispose()
    {
        if (cancel.IsCancellationRequested) return;
        cancel.Cancel();
        lock (gate)
        {
            Monitor.PulseAll(gate);
            if (frames is not null) ToolProcess.Kill(frames);
        }
        if (!reader.Join(TimeSpan.FromSeconds(2))) log.Warning($"Video reader of \"{path}\" did not stop in time.");
        if (soundTarget is null || !File.Exists(soundTarget)) return;
        try { File.Delete(soundTarget); }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The extracted sound \"{soundTarget}\" could not be deleted: {failure.Message}");
        }
    }

    private void Read()
    {
        try
        {
            var (probed, why) = FfmpegProbe.Video(path, cancel.Token);
            if (probed is null)
            {
                Fail(why);
                return;
            }
            lock (gate) info = probed;
            if (soundTarget is not null && FfmpegProbe.HasSound(path, cancel.Token)) ExtractSound(soundTarget);
            Decode(probed);
        }
        catch (OperationCanceledException) { }
        catch (Exception failure)
        {
            Fail(failure.Message);
        }
        finally
        {
            lock (gate)
            {
                done = true;
                Monitor.PulseAll(gate);
            }
        }
    }

    private void ExtractSound(string target)
    {
        // The sound comes through a pipe, as the frames do, so ffmpeg ends when the game does.
        var errors = new StderrTail();
        var (exit, wav) = ToolProcess.RunForBytes("ffmpeg", new[]
        {
            "-v", "error", "-nostdin", "-i", path, "-vn", "-ac", "2", "-ar", "48000", "-f", "wav", "pipe:1",
        }, errors, cancel.Token);
        // Without its sound the clip still plays, timed by the frame clock.
        if (exit != 0 || !StreamedWav.FixSizes(wav)) return;
        File.WriteAllBytes(target, wav);
        lock (gate) soundFile = target;
    }

    private void Decode(VideoInfo probed)
    {
        var errors = new StderrTail();
        var arguments = new List<string> { "-v", "error", "-nostdin" };
        if (loop) arguments.AddRange(new[] { "-stream_loop", "-1" });
        arguments.AddRange(new[]
        {
            "-i", path, "-an", "-vf", $"scale={probed.Width}:{probed.Height}", "-f", "rawvideo", "-pix_fmt", "rgba", "pipe:1",
        });
        Process process;
        lock (gate) sinceDecodeStart.Start();
        try
        {
            process = ToolProcess.Start("ffmpeg", arguments, errors);
        }
        catch (Win32Exception)
        {
            Fail("ffmpeg is not installed");
            return;
        }
        lock (gate) frames = process;
        using (process)
        {
            var size = probed.Width * probed.Height * 4;
            var output = process.StandardOutput.BaseStream;
            for (var index = 0; !cancel.IsCancellationRequested; index++)
            {
                var buffer = Buffer(size);
                if (output.ReadAtLeast(buffer, size, throwOnEndOfStream: false) < size) break;
                if (!Enqueue(new VideoFrame(index / probed.FrameRate, buffer))) return;
            }
            process.WaitForExit();
            if (!cancel.IsCancellationRequested && process.ExitCode != 0) Fail("ffmpeg failed: " + errors);
        }
    }

    private byte[] Buffer(int size)
    {
        lock (gate)
        {
            while (spare.Count > 0)
            {
                var b = spare.Pop();
                if (b.Length == size) return b;
            }
        }
        return new byte[size];
    }

    /// <summary>Queues a frame, waiting while the queue is full; false when cancelled.</summary>
    private bool Enqueue(VideoFrame frame)
    {
        lock (gate)
        {
            while (queue.Count >= QueueLength && !cancel.IsCancellationRequested) Monitor.Wait(gate);
            if (cancel.IsCancellationRequested) return false;
            queue.Enqueue(frame);
            frameSeen = true;
            Monitor.PulseAll(gate);
            return true;
        }
    }

    private void Fail(string why)
    {
        lock (gate)
        {
            if (failed) return;
            failed = true;
            failure = why;
        }
    }
}
