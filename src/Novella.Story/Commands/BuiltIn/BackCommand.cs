using Novella.Story.Stage;

namespace Novella.Story.Commands.BuiltIn;

/// <summary>"@back APPEARANCE id:ID pose:POSE time:SECONDS visible:BOOL pos:X,Y": shows (or changes, or hides) a background; without id the main one.</summary>
[ScriptAlias("back")]
public sealed class BackCommand : StoryCommand
{
    [ArgAlias("")]
    public TextArg Appearance = new();

    public TextArg id = BackgroundCast.MainId;

    public TextArg pose = new();

    public FloatArg time = 0.5f;

    public BoolArg visible = true;

    /// <summary>Position in percent of the stage from its left and bottom (x or x,y).</summary>
    public FloatListArg pos = new();

    public override Task Execute(CommandToken token)
    {
        var actor = Services.Get<BackgroundCast>().GetOrAdd(id);
        return StageCommands.Show(actor, Appearance.HasValue ? Appearance.Value : "", pose, pos, visible, time, token);
    }
}
