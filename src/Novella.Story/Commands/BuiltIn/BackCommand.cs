using Novella.Story.Stage;

namespace Novella.Story.Commands.BuiltIn;

/// <summary>
/// "@back APPEARANCE id:ID pose:POSE time:SECONDS visible:BOOL pos:X,Y": shows (or changes, or hides) a background;
/// without id the main one. "remove:true" fades the background out and takes it off the stage.
/// </summary>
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

    public BoolArg remove = false;

    public override Task Execute(CommandToken token)
    {
        var cast = Services.Get<BackgroundCast>();
        if (remove) return Remove(cast, token);
        var actor = cast.GetOrAdd(id);
        return StageCommands.Show(actor, Appearance.HasValue ? Appearance.Value : "", pose, pos, visible, time, token);
    }

    private async Task Remove(BackgroundCast cast, CommandToken token)
    {
        if (cast.Find(id) is not { } actor) return;
        try { await actor.FadeVisibility(false, time, EasingKind.Linear, token); }
        finally { cast.Remove(id); }
    }
}
