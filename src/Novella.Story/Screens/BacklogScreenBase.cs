using System.Numerics;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Audio;
using Novella.Story.Input;
using Novella.Story.Playback;
using Novella.Story.Services;
using Novella.Story.Stage;
using Novella.Story.State;

namespace Novella.Story.Screens;

/// <summary>
/// The backlog: the scrollable history of printed messages. Entries are copies of a template, stacked from the
/// oldest down; when the backlog is full the oldest entry is reused. It is saved and restored with the game.
/// </summary>
public class BacklogScreenBase : StoryScreen, IStateService
{
    /// <summary>How many messages the backlog keeps.</summary>
    public int maxMessages = 100;

    /// <summary>The entry the backlog copies; its object stays inactive.</summary>
    public BacklogEntryBase? entryTemplate;

    /// <summary>The scroll view whose content holds the entries.</summary>
    public UiScrollView? scrollView;

    /// <summary>Height of one entry in canvas units.</summary>
    public float entryHeight = 150f;

    public UiButton? closeButton;

    public BacklogScreenBase() => blocksPlayback = true;

    private readonly List<BacklogEntryBase> entries = new();
    private readonly List<BacklogEntryBase> pool = new();
    private StoryPlayer? player;
    private GameStateStore? store;
    private InputChannel? backlogInput;
    private UiButton? subscribedClose;

    /// <summary>Whether entries taken from now on offer to replay their voice.</summary>
    public bool AllowVoiceReplay { get; protected set; }

    /// <summary>The entries, oldest first.</summary>
    public IReadOnlyList<BacklogEntryBase> Entries => entries;

    /// <summary>Records a new message: the author's display name (or the id) with the text, voice line and spot.</summary>
    public virtual void AddMessage(string message, string authorId, string? voiceClip, SavedPlaybackSpot? rollbackSpot)
    {
        var name = AuthorNameOf(authorId);
        var last = entries.Count > 0 ? entries[^1] : null;
        if (last is not null && last.Message == message && SameSpot(last.RollbackSpot, rollbackSpot)) return;
        SpawnMessage(message, name, string.IsNullOrEmpty(voiceClip) ? Array.Empty<string>() : new[] { voiceClip }, rollbackSpot);
    }

    /// <summary>Adds text that continues the last message (a new entry when there is none).</summary>
    public virtual void AppendMessage(string text, string? voiceClip, SavedPlaybackSpot? rollbackSpot)
    {
        if (entries.Count == 0)
        {
            SpawnMessage(text, "", string.IsNullOrEmpty(voiceClip) ? Array.Empty<string>() : new[] { voiceClip }, rollbackSpot);
            return;
        }
        entries[^1].Append(text, voiceClip);
    }

    /// <summary>Takes an entry (see <see cref="TakeEntry"/>) and fills it; also used to restore a saved backlog.</summary>
    public virtual void SpawnMessage(string message, string authorName, IEnumerable<string> voiceClips, SavedPlaybackSpot? rollbackSpot)
    {
        var entry = TakeEntry();
        if (entry is not null) FillEntry(entry, message, authorName, voiceClips, rollbackSpot);
        Layout();
    }

    /// <summary>The name a new message shows for its author: the character's display name, else the id.</summary>
    protected virtual string AuthorNameOf(string authorId)
        => Services()?.TryGet<CharacterCast>()?.DisplayName(authorId) ?? authorId;

    /// <summary>Fills an entry taken for a message.</summary>
    protected virtual void FillEntry(BacklogEntryBase entry, string message, string authorName, IEnumerable<string> voiceClips, SavedPlaybackSpot? rollbackSpot)
        => entry.Initialize(message, authorName, voiceClips, rollbackSpot);

    /// <summary>Removes every entry (they go back to the pool).</summary>
    public void Clear()
    {
        foreach (var entry in entries)
        {
            entry.Object.Activate(false);
            pool.Add(entry);
        }
        entries.Clear();
        Layout();
    }

    /// <summary>Replays voice lines through the story audio.</summary>
    public virtual void PlayVoice(IReadOnlyList<string> voiceClips)
    {
        var audio = Services()?.TryGet<StoryAudio>();
        if (audio is null || voiceClips.Count == 0) return;
        audio.PlayVoice(voiceClips[0]);
    }

    /// <summary>
    /// Hides the backlog and goes back to the spot: the state recorded when its line was shown is loaded (stage,
    /// printer, screens, variables, audio, playback), the backlog kept. An entry without a recorded state (one that
    /// came from a save) plays from the spot on the stage as it is. The entries from that spot on are dropped
    /// (they print again).
    /// </summary>
    public virtual void RollbackTo(SavedPlaybackSpot spot)
    {
        var index = entries.FindIndex(e => SameSpot(e.RollbackSpot, spot));
        var state = index >= 0 ? entries[index].StateAtLine : null;
        if (index >= 0)
        {
            foreach (var entry in entries.Skip(index).ToList())
            {
                entries.Remove(entry);
                entry.Object.Activate(false);
                pool.Add(entry);
            }
            Layout();
        }
        Hide();
        if (state is not null && store is not null)
            StoryTask.RunDetached(store.Restore(state, new[] { StateName }), $"Rollback to {spot}");
        else if (player is not null) StoryTask.RunDetached(player.PlayFrom(spot.ScriptName, spot.LineIndex, spot.InlineIndex), $"Rollback to {spot}");
    }

    /// <summary>
    /// An entry for a new message: the oldest one reused when the backlog is full, else a pooled or a new copy.
    /// It takes the voice-replay permission in force now.
    /// </summary>
    protected BacklogEntryBase? TakeEntry()
    {
        BacklogEntryBase? entry;
        if (entries.Count >= Math.Max(1, maxMessages))
        {
            entry = entries[0];
            entries.RemoveAt(0);
        }
        else if (pool.Count > 0)
        {
            entry = pool[^1];
            pool.RemoveAt(pool.Count - 1);
        }
        else entry = MakeEntry();
        if (entry is null) return null;
        entry.Object.Transform.SiblingIndex = int.MaxValue;
        entry.Object.Activate(true);
        entry.ReplayAllowed = AllowVoiceReplay;
        entry.Backlog = this;
        entries.Add(entry);
        return entry;
    }

    public void ResetState() => Clear();

    public void SaveState(SavedGame game) => game.Backlog = entries.Select(e => e.Save()).ToList();

    public Task LoadState(SavedGame game)
    {
        Clear();
        foreach (var message in game.Backlog) SpawnMessage(message.Text, message.Author, message.VoiceClips, message.RollbackSpot);
        return Task.CompletedTask;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        entryTemplate?.Object.Activate(false);
        var services = Services();
        player = services?.TryGet<StoryPlayer>();
        if (player is not null) player.LinePrinted += OnLinePrinted;
        store = services?.TryGet<GameStateStore>();
        store?.AddService(StateName, this);
        backlogInput = services?.TryGet<StoryInput>()?.BacklogChannel;
        backlogInput?.Started.Subscribe(OnBacklogInput);
        subscribedClose = closeButton;
        subscribedClose?.Clicked.Subscribe(Hide);
    }

    protected override void OnDestroyed()
    {
        if (player is not null) player.LinePrinted -= OnLinePrinted;
        store?.RemoveService(StateName, this);
        backlogInput?.Started.Unsubscribe(OnBacklogInput);
        subscribedClose?.Clicked.Unsubscribe(Hide);
    }

    protected override void OnShownChanged(bool shown)
    {
        if (shown && scrollView is not null) scrollView.VerticalPosition = 0;
    }

    private string StateName => GetType().Name;

    // Each entry keeps the state of its line for a jump back; the backlog's entry count bounds them.
    private void OnLinePrinted(PrintedLine line)
    {
        var spot = new SavedPlaybackSpot(line.ScriptName, line.LineIndex);
        var count = entries.Count;
        var last = count > 0 ? entries[^1] : null;
        AddMessage(line.Text, line.AuthorId, line.Voice, spot);
        if (entries.Count == 0 || (entries.Count == count && entries[^1] == last)) return;
        var entry = entries[^1];
        if (!SameSpot(entry.RollbackSpot, spot)) return;
        try { entry.StateAtLine = store?.Snapshot(new[] { StateName }); }
        catch (Exception failure) { Log.Error($"The state at line {spot} could not be recorded for the backlog", failure); }
    }

    private void OnBacklogInput()
    {
        if (!IsShown && player is { IsPlaying: true }) Show();
    }

    private BacklogEntryBase? MakeEntry()
    {
        if (entryTemplate is null)
        {
            Log.Error($"The backlog \"{Object.Path}\" has no entry template.");
            return null;
        }
        var parent = scrollView?.Content ?? entryTemplate.Transform.Parent;
        var copy = entryTemplate.Object.Clone(parent);
        copy.Name = entryTemplate.Object.Name + " " + (entries.Count + pool.Count + 1);
        return copy.Component<BacklogEntryBase>();
    }

    private void Layout()
    {
        var content = scrollView?.Content;
        if (content is null) return;
        content.Size = new Vector2(content.Size.X, entries.Count * entryHeight);
        var top = -content.Size.Y * content.Pivot.Y;
        for (var i = 0; i < entries.Count; i++)
        {
            var t = entries[i].Transform;
            t.LocalPosition = new Vector2(t.LocalPosition.X, top + i * entryHeight + entryHeight * t.Pivot.Y);
        }
        scrollView!.VerticalPosition = 0;
    }

    private StoryServices? Services() => World.Service<StoryServices>();

    private static bool SameSpot(SavedPlaybackSpot? a, SavedPlaybackSpot? b)
        => a is not null && b is not null && a.ScriptName == b.ScriptName && a.LineIndex == b.LineIndex && a.InlineIndex == b.InlineIndex;
}
