namespace Novella.Story.Playback;

/// <summary>Shows a text line on stage (the printer) and tells whether it is still being revealed.</summary>
public interface ITextPresenter
{
    /// <summary>Shows the line; answers the shown line (author name resolved).</summary>
    PrintedLine Present(string authorId, string text, string scriptName, int lineIndex);

    /// <summary>True while the shown text is still being revealed.</summary>
    bool IsRevealing { get; }

    /// <summary>Shows the whole text at once.</summary>
    void RevealAll();
}
