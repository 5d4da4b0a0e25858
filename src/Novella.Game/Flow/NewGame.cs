using Novella.Engine.Scene;
using Novella.Story.Commands;

namespace Novella.Game.Flow;

/// <summary>Starts a new game from a script through the first active new-game button; does not wait for it.</summary>
[ScriptAlias("NewGame")]
public sealed class NewGame : StoryCommand
{
    public override Task Execute(CommandToken token)
    {
        var button = World.FindFirstOfType<NewGameButton>()
            ?? throw new InvalidOperationException("No active new-game button in the loaded scenes.");
        button.Click();
        return StoryTask.Done;
    }
}
