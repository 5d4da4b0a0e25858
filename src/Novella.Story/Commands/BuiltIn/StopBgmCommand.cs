/*
 * Starts the music's fade-out and completes at once; RunDetached takes the running task along with
 * the message for a failure.
 */
using Novella.Story.Audio;

namespace Novella.Story.Commands.BuiltIn;

/// <summary>"@stopBgm fade:SECONDS": fades the music out (not awaited).</summary>
[ScriptAlias("stopBgm")]
public sealed class StopBgmCommand : StoryCommand
{
    public FloatArg fade = 1f;

    public override Task Execute(CommandToken token)
    {
        Engine.Scene.StoryTask.RunDetached(Services.Get<StoryAudio>().StopAllMusic(fade), "Stopping the music failed");
        return Task.CompletedTask;
    }
}
