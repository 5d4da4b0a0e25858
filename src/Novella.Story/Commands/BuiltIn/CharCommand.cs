/*
 * Splits the name into id and appearance, places a new actor, then leaves the change to
 * StageCommands.Show and returns its task.
 */
using System.Numerics;
using Novella.Story.Stage;

namespace Novella.Story.Commands.BuiltIn;

/// <summary>"@char ID[.APPEARANCE] pos:X[,Y] time:SECONDS visible:BOOL": shows or changes a character (first shown standing on the bottom centre).</summary>
[ScriptAlias("char")]
public sealed class CharCommand : StoryCommand
{
    [ArgAlias(""), RequiredArg]
    public TextArg Character = new();

    public FloatListArg pos = new();

    public FloatArg time = 0.35f;

    public BoolArg visible = true;

    public override Task Execute(CommandToken token)
    {
        var text = Character.Value;
        // Only the first dot splits: "a.b.c" gives id "a" and appearance "b.c". Without a dot the
        // appearance is empty, which Show takes as no change.
        var dot = text.IndexOf('.');
        var id = dot < 0 ? text : text[..dot];
        var appearance = dot < 0 ? "" : text[(dot + 1)..];
        if (id.Length == 0) throw new InvalidOperationException("@char needs a character id.");
        var cast = Services.Get<CharacterCast>();
        // Asked before GetOrAdd, because afterwards the actor exists either way.
        var isNew = !cast.Exists(id);
        var actor = cast.GetOrAdd(id);
        if (isNew) actor.Position = new Vector3(0, Engine.Ui.UiCanvas.ReferenceHeight / 2, 0);
        return StageCommands.Show(actor, appearance, "", pos, visible, time, token);
    }
}
