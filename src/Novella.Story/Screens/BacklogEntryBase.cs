using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.State;

namespace Novella.Story.Screens;

/// <summary>
/// One message of the backlog: its text, author name, voice lines and the playback spot to roll back to.
/// Whether the voice can be replayed is decided when the entry is taken for a message.
/// </summary>
public class BacklogEntryBase : SceneComponent
{
    public UiText? messageText;
    public UiText? authorText;

    /// <summary>Replays the entry's voice (shown only when there is a voice to replay).</summary>
    public UiButton? playVoiceButton;

    /// <summary>Rolls playback back to the entry's spot (optional).</summary>
    public UiButton? rollbackButton;

    private readonly List<string> voiceClips = new();
    private bool subscribed;

    public string Message { get; private set; } = "";

    public string Author { get; private set; } = "";

    public IReadOnlyList<string> VoiceClips => voiceClips;

    public SavedPlaybackSpot? RollbackSpot { get; private set; }

    /// <summary>The voice-replay permission in force when the entry was taken.</summary>
    public bool ReplayAllowed { get; internal set; }

    /// <summary>True when the entry offers to replay its voice.</summary>
    public bool CanReplayVoice => ReplayAllowed && voiceClips.Count > 0;

    /// <summary>The backlog that holds the entry.</summary>
    public BacklogScreenBase? Backlog { get; internal set; }

    /// <summary>Fills the entry.</summary>
    public virtual void Initialize(string message, string author, IEnumerable<string> voiceClipNames, SavedPlaybackSpot? rollbackSpot)
    {
        Subscribe();
        Message = message ?? "";
        Author = author ?? "";
        voiceClips.Clear();
        voiceClips.AddRange(voiceClipNames.Where(v => !string.IsNullOrEmpty(v)));
        RollbackSpot = rollbackSpot;
        StateAtLine = null;
        Refresh();
    }

    /// <summary>Adds text (and a voice line) that continues the message.</summary>
    public virtual void Append(string text, string? voiceClip)
    {
        Message = Message.Length == 0 ? text : Message + " " + text;
        if (!string.IsNullOrEmpty(voiceClip)) voiceClips.Add(voiceClip);
        Refresh();
    }

    /// <summary>Replays the entry's voice lines when replay is offered.</summary>
    public void PlayVoice()
    {
        if (CanReplayVoice) Backlog?.PlayVoice(voiceClips);
    }

    /// <summary>The game's state when the entry's line was shown (without the backlog); null for entries restored from a save.</summary>
    public SavedGame? StateAtLine { get; internal set; }

    /// <summary>Rolls playback back to the entry's spot.</summary>
    public void Rollback()
    {
        if (RollbackSpot is { } spot) Backlog?.RollbackTo(spot);
    }

    /// <summary>The message as saved.</summary>
    public SavedBacklogMessage Save() => new()
    {
        Text = Message,
        Author = Author,
        VoiceClips = voiceClips.ToList(),
        RollbackSpot = RollbackSpot,
    };

    /// <summary>Shows the entry's values on its widgets.</summary>
    protected virtual void Refresh()
    {
        if (messageText is not null) messageText.Text = Message;
        if (authorText is not null) authorText.Text = Author;
        if (playVoiceButton is not null) playVoiceButton.Object.Activate(CanReplayVoice);
        if (rollbackButton is not null) rollbackButton.Interactable = RollbackSpot is not null;
    }

    protected override void OnCreated() => Subscribe();

    private void Subscribe()
    {
        if (subscribed) return;
        subscribed = true;
        playVoiceButton?.Clicked.Subscribe(PlayVoice);
        rollbackButton?.Clicked.Subscribe(Rollback);
    }

    protected override void OnCloned(SceneComponent original)
    {
        subscribed = false;
        Backlog = null;
    }
}
