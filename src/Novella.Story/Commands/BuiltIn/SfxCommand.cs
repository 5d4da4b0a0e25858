/*
 * Starts a sound through StoryAudio and completes at once, without waiting for its end or keeping
 * the emitter that PlaySound returns.
 */
using Novella.Story.Audio;

namespace Novella.Story.Commands.BuiltIn;

/// <summary>"@sfx NAME volume:V loop:BOOL": plays a sound effect.</summary>
[ScriptAlias("sfx")]
public sealed class SfxCommand : StoryCommand
{
    [ArgAlias(""), RequiredArg]
    public TextArg Name = new();

    public FloatArg volume = 1f;

    public BoolArg loop = false;

    public override Task Execute(CommandToken token)
    {
        Services.Get<StoryAudio>().PlaySound(Name, volume, loop);
        return Task.CompletedTask;
    }
}
