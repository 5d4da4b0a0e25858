using Novella.Engine.Scene;
using Novella.Story.Audio;
using Novella.Story.Commands;
using Novella.Story.Stage;

namespace Novella.Game.Flow;

/// <summary>Between two scenes of the story: fades out music and sounds and removes every character; goes on at once.</summary>
[ScriptAlias("changeScene")]
public sealed class ChangeScene : StoryCommand
{
    public const float AudioFadeSeconds = 0.5f;

    public override Task Execute(CommandToken token)
    {
        var audio = Services.Get<StoryAudio>();
        var characters = Services.Get<CharacterCast>();
        StoryTask.RunDetached(audio.StopAllMusic(AudioFadeSeconds), "Fading out the music failed");
        StoryTask.RunDetached(audio.StopAllSounds(AudioFadeSeconds), "Fading out the sounds failed");
        characters.RemoveAll();
        return StoryTask.Done;
    }
}
