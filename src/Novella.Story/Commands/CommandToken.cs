namespace Novella.Story.Commands;

/// <summary>
/// What a running command is told by the playback that runs it: whether playback was cancelled
/// (a reset, a load) and whether it asks the command to complete at once (skipping, the continue input).
/// </summary>
public sealed class CommandToken
{
    private readonly CancellationToken cancellation;
    private readonly CancellationToken completion;

    public CommandToken(CancellationToken cancellation, CancellationToken completion = default)
    {
        this.cancellation = cancellation;
        this.completion = completion;
    }

    /// <summary>A token that is never cancelled.</summary>
    public static CommandToken None => new(CancellationToken.None);

    /// <summary>Cancelled when playback is cancelled.</summary>
    public CancellationToken Cancellation => cancellation;

    /// <summary>Cancelled when completion is requested or playback is cancelled.</summary>
    public CancellationToken Completion => completion;

    public bool IsCancelled => cancellation.IsCancellationRequested;

    /// <summary>True when the command should finish at once (skip its fades and waits).</summary>
    public bool CompletionRequested => completion.IsCancellationRequested || cancellation.IsCancellationRequested;

    /// <summary>Ends the command with the cancellation when playback was cancelled.</summary>
    public void StopIfCancelled() => cancellation.ThrowIfCancellationRequested();
}
