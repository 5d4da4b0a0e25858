using Novella.Engine.Data;
using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Story.Services;
using Novella.Story.State;

namespace Novella.Story.Audio;

/// <summary>
/// Music (one track, cross-faded on change), sound effects and the voice line, through the game mixer's Music,
/// Effects and Voice groups. Names are content names below "Sound/Music", "Sound/Sfx" and "Sound/Voice"
/// (".ogg" or ".wav" added when the name has no extension).
/// </summary>
public sealed class StoryAudio : IStoryService, IStateService
{
    private readonly SceneObject holder;
    private readonly IContentCatalog content;
    private readonly GameMixer mixer;
    private readonly List<AudioEmitter> music = new();
    private readonly List<AudioEmitter> sounds = new();
    private readonly AudioEmitter voice;
    private readonly Dictionary<AudioEmitter, int> fades = new();

    public StoryAudio(SceneObject holder)
    {
        this.holder = holder;
        content = holder.World.Content;
        mixer = holder.World.GameMixer();
        voice = Emitter("Voice", mixer.Voice);
    }

    /// <summary>The music playing ("" for none).</summary>
    public string CurrentMusic { get; private set; } = "";

    private float musicVolume = 1;

    /// <summary>The last voice line played ("" for none).</summary>
    public string LastVoice { get; private set; } = "";

    public bool IsSpeaking => voice.IsPlaying;

    /// <summary>The content name of a sound: a "Sound/..." name as it is, else below the folder, with ".ogg" or ".wav" when it has no extension.</summary>
    public static string Resolve(IContentCatalog content, string folder, string name)
    {
        if (name.StartsWith("Sound/", StringComparison.Ordinal)) return name;
        if (Path.HasExtension(name)) return folder + "/" + name;
        var ogg = folder + "/" + name + ".ogg";
        var wav = folder + "/" + name + ".wav";
        return content.Exists(ogg) || !content.Exists(wav) ? ogg : wav;
    }

    /// <summary>Plays the music, cross-fading from what played; the same music again only sets its volume.</summary>
    public Task PlayMusic(string name, float fade = 1f, float volume = 1f, bool loop = true)
    {
        if (name == CurrentMusic && music.Exists(m => m.IsPlaying))
        {
            musicVolume = volume;
            return FadeTo(music[^1], volume, fade, stopAtEnd: false);
        }
        var fadingOut = music.ToArray();
        var track = Emitter("Music " + name, mixer.Music);
        track.Clip = new AudioClip(Resolve(content, "Sound/Music", name));
        track.Loop = loop;
        track.Volume = fade > 0 ? 0 : volume;
        track.Play();
        music.Add(track);
        CurrentMusic = name;
        musicVolume = volume;
        var tasks = fadingOut.Select(old => FadeOut(old, fade, music)).Append(FadeTo(track, volume, fade, stopAtEnd: false));
        return Task.WhenAll(tasks);
    }

    /// <summary>Fades every music track out and stops it.</summary>
    public Task StopAllMusic(float fade)
    {
        CurrentMusic = "";
        return Task.WhenAll(music.ToArray().Select(m => FadeOut(m, fade, music)));
    }

    /// <summary>Plays a sound effect once (or looped).</summary>
    public AudioEmitter PlaySound(string name, float volume = 1f, bool loop = false)
    {
        sounds.RemoveAll(s =>
        {
            if (s.IsPlaying || fades.ContainsKey(s)) return false;
            s.Object.DestroyLater();
            return true;
        });
        var sound = Emitter("Sound " + name, mixer.Effects);
        sound.Clip = new AudioClip(Resolve(content, "Sound/Sfx", name));
        sound.Loop = loop;
        sound.Volume = volume;
        sound.Play();
        sounds.Add(sound);
        return sound;
    }

    /// <summary>Fades every sound effect out and stops it.</summary>
    public Task StopAllSounds(float fade) => Task.WhenAll(sounds.ToArray().Select(s => FadeOut(s, fade, sounds)));

    /// <summary>Plays a voice line, stopping the one before.</summary>
    public void PlayVoice(string name, float volume = 1f)
    {
        voice.Stop();
        voice.Clip = new AudioClip(Resolve(content, "Sound/Voice", name));
        voice.Volume = volume;
        voice.Loop = false;
        voice.Play();
        LastVoice = name;
    }

    /// <summary>Stops the voice line.</summary>
    public void StopSpeech() => voice.Stop();

    /// <summary>Takes the voice played since the last call ("" for none): the voice of the text line being printed.</summary>
    public string TakeVoice()
    {
        var taken = LastVoice;
        LastVoice = "";
        return taken;
    }

    private AudioEmitter Emitter(string name, MixerGroup group)
    {
        var emitter = holder.CreateChild(name).Add<AudioEmitter>();
        emitter.Output = group;
        return emitter;
    }

    private async Task FadeOut(AudioEmitter emitter, float fade, List<AudioEmitter> list)
    {
        await FadeTo(emitter, 0, fade, stopAtEnd: true);
        if (emitter.IsPlaying) return;
        list.Remove(emitter);
        emitter.Object.DestroyLater();
    }

    private async Task FadeTo(AudioEmitter emitter, float target, float seconds, bool stopAtEnd)
    {
        var version = fades.TryGetValue(emitter, out var v) ? v + 1 : 1;
        fades[emitter] = version;
        var from = emitter.Volume;
        await Stage.StageTween.Run(holder.World, seconds, Stage.EasingKind.Linear, t =>
        {
            if (fades.GetValueOrDefault(emitter) == version) emitter.Volume = from + (target - from) * t;
        }, null);
        if (fades.GetValueOrDefault(emitter) != version) return;
        fades.Remove(emitter);
        if (stopAtEnd) emitter.Stop();
    }

    public void ResetState()
    {
        StopAllMusic(0);
        StopAllSounds(0);
        StopSpeech();
        LastVoice = "";
    }

    public void SaveState(SavedGame game) => game.Put(GetType().Name, new AudioState { Music = CurrentMusic, MusicVolume = musicVolume });

    public Task LoadState(SavedGame game)
    {
        var state = game.Get<AudioState>(GetType().Name);
        if (state is not null && state.Music.Length > 0) PlayMusic(state.Music, 0.5f, state.MusicVolume);
        return Task.CompletedTask;
    }
}
