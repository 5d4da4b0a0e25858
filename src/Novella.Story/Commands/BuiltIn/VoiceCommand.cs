using Novella.Story.Audio;

namespace Novella.Story.Commands.BuiltIn;

/// <summary>"@voice NAME volume:V": plays the voice of the next text line ("Devu/devu_hello").</summary>
[ScriptAlias("voice")]
public sealed class VoiceCommand : StoryCommand
{
    [ArgAlias(""), RequiredArg]
    public TextArg Name = new();

    public FloatArg volume = 1f;

    public override Task Execute(CommandToken token)
    {
        Services.Get<StoryAudio>().PlayVoice(Name, volume);
        return Task.CompletedTask;
    }
}
