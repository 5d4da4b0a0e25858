using Novella.Engine.Ui;

namespace Novella.Story.Screens;

/// <summary>
/// A modal Yes/No question over everything under it. <see cref="Confirm"/> answers true for Yes; No and the
/// cancel input (Escape, right click, gamepad back) answer false. Requests made while one is open wait their turn.
/// While the dialog is shown the story inputs are switched off, so nothing under it reacts.
/// </summary>
public class ConfirmationDialog : StoryScreen
{
    public UiText? messageText;
    public UiButton? yesButton;
    public UiButton? noButton;

    private readonly Queue<(string Message, TaskCompletionSource<bool> Answer)> waiting = new();
    private (string Message, TaskCompletionSource<bool> Answer)? current;
    private bool blocking;
    private UiButton? subscribedYes;
    private UiButton? subscribedNo;

    /// <summary>The question on screen, or null when none is asked.</summary>
    public string? CurrentMessage => current?.Message;

    /// <summary>Asks the question; the task ends with the player's answer.</summary>
    public Task<bool> Confirm(string message)
    {
        Subscribe();
        var answer = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        waiting.Enqueue((message ?? "", answer));
        if (current is null) AskNext();
        return answer.Task;
    }

    /// <summary>Answers the question on screen (the Yes and No buttons call this).</summary>
    public void Answer(bool yes)
    {
        if (current is not { } request) return;
        current = null;
        request.Answer.TrySetResult(yes);
        AskNext();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Subscribe();
    }

    protected override void OnFrame()
    {
        if (current is null || !IsShown) return;
        var input = World.Input;
        if (input.ButtonPressedThisFrame("Cancel") || input.MousePressedThisFrame(1)) Answer(false);
    }

    protected override void OnDestroyed()
    {
        subscribedYes?.Clicked.Unsubscribe(AnswerYes);
        subscribedNo?.Clicked.Unsubscribe(AnswerNo);
        EndBlock();
        while (waiting.Count > 0) waiting.Dequeue().Answer.TrySetResult(false);
        current?.Answer.TrySetResult(false);
        current = null;
    }

    private void AskNext()
    {
        if (waiting.Count == 0)
        {
            EndBlock();
            Hide();
            return;
        }
        current = waiting.Dequeue();
        if (messageText is not null) messageText.Text = current.Value.Message;
        if (!blocking)
        {
            blocking = true;
            StoryInputBlock.Of(World).Begin();
        }
        Show();
        if (noButton is not null) UiFocus.Of(World).Select(noButton);
    }

    private void EndBlock()
    {
        if (!blocking) return;
        blocking = false;
        StoryInputBlock.Of(World).End();
    }

    private void Subscribe()
    {
        if (yesButton is not null && subscribedYes != yesButton)
        {
            subscribedYes?.Clicked.Unsubscribe(AnswerYes);
            subscribedYes = yesButton;
            subscribedYes.Clicked.Subscribe(AnswerYes);
        }
        if (noButton is not null && subscribedNo != noButton)
        {
            subscribedNo?.Clicked.Unsubscribe(AnswerNo);
            subscribedNo = noButton;
            subscribedNo.Clicked.Subscribe(AnswerNo);
        }
    }

    private void AnswerYes() => Answer(true);

    private void AnswerNo() => Answer(false);

}
