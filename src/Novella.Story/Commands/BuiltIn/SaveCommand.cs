using Novella.Story.Playback;
using Novella.Story.State;

namespace Novella.Story.Commands.BuiltIn;

/// <summary>"@save": saves the game into a quick slot (an auto-save); a load goes on after this line.</summary>
[ScriptAlias("save")]
public sealed class SaveCommand : StoryCommand
{
    public override async Task Execute(CommandToken token)
    {
        var player = Services.Get<StoryPlayer>();
        var store = Services.Get<GameStateStore>();
        if (Playback.IsMain) player.ResumeLine = Line.Index + 1;
        try { await store.QuickSave(); }
        finally { if (Playback.IsMain) player.ResumeLine = null; }
    }
}
