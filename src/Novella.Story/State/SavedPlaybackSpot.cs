namespace Novella.Story.State;

/// <summary>Where playback stood: a script, a line of it and a position inside that line.</summary>
public sealed class SavedPlaybackSpot
{
    public string ScriptName = "";
    public int LineIndex;
    public int InlineIndex;

    public SavedPlaybackSpot() { }

    public SavedPlaybackSpot(string scriptName, int lineIndex, int inlineIndex = 0)
    {
        ScriptName = scriptName;
        LineIndex = lineIndex;
        InlineIndex = inlineIndex;
    }

    public override string ToString() => $"{ScriptName}:{LineIndex}.{InlineIndex}";
}
