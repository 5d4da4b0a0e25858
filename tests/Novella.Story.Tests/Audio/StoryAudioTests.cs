/*
 * Plays short scripts with music, effects and voice, and checks the emitters and the state that
 * `StoryAudio` reports. `World` supplies generated sounds, and `Music` finds the live music
 * emitters by their object name. Time passes only through `Tick`, at 64 ticks a second, so fades
 * can be read at a known point.
 */
using Novella.Engine.Media;
using Novella.Story.Audio;
using Novella.Story.Playback;

namespace Novella.Story.Tests.Audio;

public sealed class StoryAudioTests
{
    private static StoryTestWorld World()
    {
        var t = new StoryTestWorld();
        t.Content.Add("Sound/Music/Everyday.ogg", TestSounds.Wav(10));
        t.Content.Add("Sound/Music/Tension.ogg", TestSounds.Wav(10));
        t.Content.Add("Sound/Sfx/Chime.wav", TestSounds.Wav(0.25));
        t.Content.Add("Sound/Voice/Devu/hello.ogg", TestSounds.Wav(1));
        return t;
    }

    /// <summary>
    /// Emitters marked for destruction are left out, since they can still be found until they are
    /// removed.
    /// </summary>
    private static List<AudioEmitter> Music(StoryTestWorld t)
        => t.World.FindAllOfType<AudioEmitter>().Where(e => e.Object.Name.StartsWith("Music ", StringComparison.Ordinal) && !e.Object.IsMarkedForDestroy).ToList();

    [Fact]
    public void MusicCrossFadesAndTheOldTrackGoesWhenItsFadeEnds()
    {
        using var t = World();
        t.Script("S", "@bgm Everyday fade:0", "@wait 0.5", "@bgm Tension fade:1");
        t.Play("S");
        // About one second: half for the wait, half for the fade, so both tracks stand near volume
        // 0.5.
        t.Tick(65);
        var tracks = Music(t);
        Assert.Equal(2, tracks.Count);
        Assert.InRange(tracks[0].Volume, 0.4f, 0.6f);
        Assert.InRange(tracks[1].Volume, 0.4f, 0.6f);
        Assert.All(tracks, m => Assert.True(m.IsPlaying));
        // Brings the total to 105 ticks, past the fade's end at about 96.
        t.Tick(40);
        var left = Assert.Single(Music(t));
        Assert.Equal("Sound/Music/Tension.ogg", left.Clip!.Name);
        Assert.Equal(1f, left.Volume);
        Assert.Equal("Tension", t.Services.Get<StoryAudio>().CurrentMusic);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void StoppingAllMusicAndSoundsFadesThemOut()
    {
        using var t = World();
        t.Script("S", "@bgm Everyday fade:0", "@sfx Chime loop:true", "@stopBgm fade:0.5");
        t.Play("S");
        var audio = t.Services.Get<StoryAudio>();
        t.Run(() => audio.StopAllSounds(0.5f));
        // Half of the 32-tick fade, when the music must still sound; the next 20 ticks pass its
        // end.
        t.Tick(16);
        Assert.True(Music(t).Single().IsPlaying);
        t.Tick(20);
        Assert.Empty(Music(t));
        Assert.DoesNotContain(t.World.FindAllOfType<AudioEmitter>(), e => e.IsPlaying);
        Assert.Equal("", audio.CurrentMusic);
    }

    [Fact]
    public void TheVoiceGoesWithTheNextPrintedLineAndStopSpeechStopsIt()
    {
        using var t = World();
        var printed = new List<PrintedLine>();
        t.Player.LinePrinted += printed.Add;
        t.Script("S", "@voice Devu/hello", "Devu: Hello.", "Devu: Silent.");
        t.Play("S");
        var audio = t.Services.Get<StoryAudio>();
        Assert.True(audio.IsSpeaking);
        t.Run(audio.StopSpeech);
        Assert.False(audio.IsSpeaking);
        t.Continue();
        t.Continue();
        // The voice belongs to the first printed line even after speech was stopped, and is not
        // carried over to the second.
        Assert.Equal(new[] { "Devu/hello", "" }, printed.Select(p => p.Voice));
    }

    [Fact]
    public void AMissingSoundIsReportedWithItsName()
    {
        using var t = World();
        t.Script("S", "@sfx Nowhere");
        t.Play("S");
        // The message gives the full content path, with the `.ogg` ending for a name that was
        // found in no format.
        Assert.Equal("Sound \"Sound/Sfx/Nowhere.ogg\" was not found.", Assert.Single(t.Errors));
    }
}
