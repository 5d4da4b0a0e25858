using Novella.Engine.Scene;
using Novella.Story.Commands;

namespace Novella.Game.Flow;

/// <summary>Offers the hold-to-skip button for the running scene; a full hold jumps to the label given.</summary>
[ScriptAlias("SkipSceneButton")]
public sealed class SetSkipScene : StoryCommand
{
    /// <summary>Label of the running script to jump to, without the leading dot.</summary>
    [RequiredArg]
    public TextArg gotoAfter = new();

    public override Task Execute(CommandToken token)
    {
        string label = gotoAfter;
        if (!IsLabelName(label))
            throw new InvalidOperationException($"@SkipSceneButton: \"{label}\" is not a label name (letters, digits, \"_\" and \"-\" only).");
        var button = World.FindFirstOfType<SkipSceneUI>()
            ?? throw new InvalidOperationException("@SkipSceneButton: no active skip-scene button in the loaded scenes.");
        button.SetGotoLoc(label);
        return StoryTask.Done;
    }

    /// <summary>True for a non-empty name of letters, digits, "_" and "-": nothing that could split or change a script line.</summary>
    public static bool IsLabelName(string label)
        => label.Length > 0 && label.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');
}
