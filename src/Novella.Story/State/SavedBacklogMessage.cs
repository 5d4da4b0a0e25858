namespace Novella.Story.State;

/// <summary>One backlog message as saved: text, author name, voice lines and the spot to roll back to.</summary>
public sealed class SavedBacklogMessage
{
    public string Text = "";
    public string Author = "";
    public List<string> VoiceClips = new();
    public SavedPlaybackSpot? RollbackSpot;
}
