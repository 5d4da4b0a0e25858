/*
 * Starts a music track through StoryAudio and completes at once, so the script goes on while the
 * tracks cross-fade.
 */
using Novella.Story.Audio;

namespace Novella.Story.Commands.BuiltIn;

/// <summary>"@bgm NAME fade:SECONDS volume:V loop:BOOL": plays music, cross-fading from what played (not awaited).</summary>
[ScriptAlias("bgm")]
public sealed class BgmCommand : StoryCommand
{
    [ArgAlias(""), RequiredArg]
    public TextArg Name = new();

    public FloatArg fade = 1f;

    public FloatArg volume = 1f;

    public BoolArg loop = true;

    public override Task Execute(CommandToken token)
    {
        var audio = Services.Get<StoryAudio>();
        // When completion is already requested the fade is 0, and a new track starts at its target
        // volume.
        Engine.Scene.StoryTask.RunDetached(audio.PlayMusic(Name, token.CompletionRequested ? 0 : fade, volume, loop), $"Music \"{Name.Value}\" failed");
        return Task.CompletedTask;
    }
}
