/*
 * Gathers a run of choice lines into one menu and acts on the pick. Each line adds its option to
 * the shared ChoiceMenu and returns while NextLineIsChoice finds another; the last one shows the
 * menu and waits. The assignments of the picked option run before its jump.
 */
using Novella.Story.Playback;
using Novella.Story.Scripts;
using Novella.Story.Stage;

namespace Novella.Story.Commands.BuiltIn;

/// <summary>
/// "@choice TEXT goto:TARGET set:ASSIGNMENT": adds an option. Consecutive choice lines make one menu; the last
/// one shows it and waits for the pick, which applies its "set:" and jumps to its "goto:" (without one, playback
/// goes on after the choices).
/// </summary>
[ScriptAlias("choice")]
public sealed class ChoiceCommand : StoryCommand
{
    [ArgAlias(""), RequiredArg]
    public TextArg Text = new();

    [ArgAlias("goto")]
    public TextArg Goto = new();

    [ArgAlias("set")]
    public TextArg Set = new();

    public override async Task Execute(CommandToken token)
    {
        var menu = Services.Get<ChoiceMenu>();
        menu.Add(new ChoiceOption(Text.Value, Goto.Value, Set.Value));
        if (NextLineIsChoice()) return;
        var player = Services.Get<StoryPlayer>();
        // Resuming at this last line would rebuild the menu with its last option alone, so the
        // main player is given the first line of the run.
        if (Playback.IsMain) player.ResumeLine = FirstLineOfMenu();
        ChoiceOption picked;
        // The finally also clears ResumeLine when the wait is cancelled or fails.
        try { picked = await menu.Show(token.Cancellation); }
        finally { if (Playback.IsMain) player.ResumeLine = null; }
        if (picked.Set.Length > 0)
        {
            var variables = Services.Get<StoryVariables>();
            foreach (var part in picked.Set.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                variables.Assign(part);
        }
        if (picked.Goto.Length > 0) player.Goto(picked.Goto);
    }

    private int FirstLineOfMenu()
    {
        var lines = Playback.Script?.Lines ?? Array.Empty<ScriptLine>();
        var first = Line.Index;
        for (var i = Line.Index - 1; i >= 0; i--)
        {
            if (!lines[i].IsPlayable) continue;
            if (!IsChoice(lines[i])) break;
            first = i;
        }
        return first;
    }

    private static bool IsChoice(ScriptLine line)
        => line.Command is { } call && string.Equals(call.Alias, "choice", StringComparison.OrdinalIgnoreCase);

    private bool NextLineIsChoice()
    {
        var lines = Playback.Script?.Lines ?? Array.Empty<ScriptLine>();
        for (var i = Line.Index + 1; i < lines.Count; i++)
        {
            var line = lines[i];
            if (!line.IsPlayable) continue;
            return IsChoice(line);
        }
        return false;
    }
}
