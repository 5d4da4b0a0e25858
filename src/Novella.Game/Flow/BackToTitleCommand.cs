/*
 * Returns the story to its title in a fixed order, with the fade as the dividing line: the
 * clearing starts only once the title screen has finished appearing. A missing title screen or a
 * cancellation up to that point ends the command with the stage, audio and effects untouched.
 */
using Novella.Engine.Scene;
using Novella.Story.Audio;
using Novella.Story.Commands;
using Novella.Story.Playback;
using Novella.Story.Screens;
using Novella.Story.Stage;

namespace Novella.Game.Flow;

/// <summary>
/// Back to the title: brings the title object back, fades the title screen in, then clears the stage, the audio
/// and the spawned effects and starts the title object's script (not awaited).
/// </summary>
[ScriptAlias("ToTitle")]
public sealed class BackToTitleCommand : StoryCommand
{
    public const float TitleFadeSeconds = 1.0f;
    public const float AudioFadeSeconds = 0.5f;

    public override async Task Execute(CommandToken token)
    {
        token.StopIfCancelled();
        // Inactive objects are searched too, because starting a new game deactivates the object
        // that carries the title screen.
        var title = World.FindFirstOfType<TitleScreen>(includeInactive: true)
            ?? throw new InvalidOperationException("No title screen in the loaded scenes.");
        var titleObject = title.Object;
        titleObject.Activate(true);

        var printers = Services.Get<PrinterCast>();
        var screens = Services.Get<StoryScreens>();
        var characters = Services.Get<CharacterCast>();
        var backgrounds = Services.Get<BackgroundCast>();
        var audio = Services.Get<StoryAudio>();
        var spawned = Services.Get<SpawnedEffects>();

        var screen = screens.Get<TitleScreen>()
            ?? throw new InvalidOperationException("The screen manager knows no title screen.");
        // A requested completion makes the fade 0 seconds long instead of 1.0; the steps after it
        // stay the same.
        var fade = token.CompletionRequested ? 0f : TitleFadeSeconds;
        await screen.FadeVisibility(true, token.Cancellation, fade);
        // Cancelling during the fade stops here, before anything is removed, though the title
        // object stays active.
        token.StopIfCancelled();

        characters.RemoveAll();
        printers.RemoveAll();
        backgrounds.RemoveAll();

        // Neither fade is awaited, so the title's script can start while the 0.5 s fades are still
        // running.
        StoryTask.RunDetached(audio.StopAllMusic(AudioFadeSeconds), "Fading out the music failed");
        StoryTask.RunDetached(audio.StopAllSounds(AudioFadeSeconds), "Fading out the sounds failed");
        audio.StopSpeech();

        foreach (var effect in spawned.All) spawned.Destroy(effect.Path);

        var runner = titleObject.Component<ScriptRunner>()
            ?? throw new InvalidOperationException($"The title object \"{titleObject.Name}\" has no script runner.");
        runner.Run();
    }
}
