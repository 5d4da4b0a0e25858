using Novella.Engine.Input;
using Novella.Story.Services;

namespace Novella.Story.Input;

/// <summary>
/// The story engine's inputs, read once per frame: continue (space, enter; clicks on the stage come through
/// <see cref="InputChannel.Trigger"/>), cancel (Escape, right click), delete (Delete), skip (hold Ctrl),
/// auto-play (A), hide interface (H), backlog (L, wheel up).
/// </summary>
public sealed class StoryInput : IStoryService
{
    public InputChannel ContinueChannel { get; } = new("Continue");
    public InputChannel CancelChannel { get; } = new("Cancel");
    public InputChannel DeleteChannel { get; } = new("Delete");
    public InputChannel SkipChannel { get; } = new("Skip");
    public InputChannel AutoPlayChannel { get; } = new("AutoPlay");
    public InputChannel ToggleUiChannel { get; } = new("ToggleUI");
    public InputChannel BacklogChannel { get; } = new("Backlog");

    public IEnumerable<InputChannel> Channels => new[]
    {
        ContinueChannel, CancelChannel, DeleteChannel, SkipChannel, AutoPlayChannel, ToggleUiChannel, BacklogChannel,
    };

    /// <summary>While true the letter keys raise nothing.</summary>
    public bool LettersBlocked { get; set; }

    /// <summary>Reads the frame's input into the channels. While text is typed into a field only Escape and the pointer count.</summary>
    public void Poll(RawInput input, bool typing = false)
    {
        var letters = !LettersBlocked && !typing;
        var keys = !typing;
        ContinueChannel.Update(keys && (input.KeyPressedThisFrame(Key.Space) || input.KeyPressedThisFrame(Key.Enter) || input.KeyPressedThisFrame(Key.KeypadEnter)), false);
        CancelChannel.Update(input.KeyPressedThisFrame(Key.Escape) || input.MousePressedThisFrame(1), false);
        DeleteChannel.Update(keys && input.KeyPressedThisFrame(Key.Delete), false);
        SkipChannel.Update(false, keys && (input.KeyHeld(Key.LeftControl) || input.KeyHeld(Key.RightControl)));
        AutoPlayChannel.Update(letters && input.KeyPressedThisFrame(Key.A), false);
        ToggleUiChannel.Update(letters && input.KeyPressedThisFrame(Key.H), false);
        BacklogChannel.Update((letters && input.KeyPressedThisFrame(Key.L)) || input.WheelDelta > 0, false);
    }
}
