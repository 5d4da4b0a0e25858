/*
 * Prints story lines on one default printer and returns a record of each line at once, while the
 * text may still be revealing. Present shows the printer, resolves the author's name (the id
 * itself when no display name is found) and starts the reveal, which IsRevealing and RevealAll
 * then watch or finish.
 */
using Novella.Engine.Scene;
using Novella.Story.Playback;
using Novella.Story.Services;

namespace Novella.Story.Stage;

/// <summary>The text printers; text lines are printed on <see cref="DefaultId"/>, shown on first use.</summary>
public sealed class PrinterCast : ActorCast<PrinterActor>, IStoryService, ITextPresenter
{
    public const string DefaultId = "Dialogue";

    private readonly Func<string, string?> displayName;
    private readonly float revealSpeed;

    public PrinterCast(SceneObject layer, IReadOnlyDictionary<string, ActorConfig> configs, Func<string, string?> displayName, float revealSpeed)
        : base(layer, configs)
    {
        this.displayName = displayName;
        this.revealSpeed = revealSpeed;
    }

    protected override PrinterActor MakeDefault(string id, ActorConfig config) => new(id, config);

    /// <summary>
    /// Runs after placing because View is null before it; a speed of zero or less shows messages
    /// whole.
    /// </summary>
    protected override void Placed(PrinterActor actor) => actor.View.RevealSpeed = revealSpeed;

    public PrinterActor Default => GetOrAdd(DefaultId);

    public bool IsRevealing => Find(DefaultId)?.View.IsRevealing ?? false;

    public void RevealAll() => Find(DefaultId)?.View.RevealAll();

    public PrintedLine Present(string authorId, string text, string scriptName, int lineIndex)
    {
        var printer = Default;
        // Setting Visible ends a running fade, so a printer already fading in is left to finish
        // it.
        if (!printer.Visible) printer.Visible = true;
        var name = authorId.Length == 0 ? "" : displayName(authorId) ?? authorId;
        printer.Print(name, text);
        return new PrintedLine(authorId, name, text, "", scriptName, lineIndex);
    }
}
