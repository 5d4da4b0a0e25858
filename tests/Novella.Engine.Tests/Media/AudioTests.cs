/*
 * Checks AudioEmitter, the game mixer and the audio backend without a sound device. Most tests use
 * the world's silent backend, where a clip's end follows from its length and the ticks that
 * passed. The last test puts in a recording backend to see what the emitter asks of its voices.
 * One tick is 1/64 s, so the 0.25 s clip lasts 16 ticks, and volumes pass through a mixer that
 * starts 20 dB down.
 */
using Novella.Engine.Data;
using Novella.Engine.Media;

namespace Novella.Engine.Tests.Media;

public sealed class AudioTests
{
    /// <summary>
    /// Gives a world that has ticked once, with an emitter routed to the mixer's music group. The
    /// caller owns the world and must dispose it, which is why the tests wrap it in a using block.
    /// </summary>
    private static (TestWorld World, AudioEmitter Emitter) Emitter(bool loop = false)
    {
        // The .ogg entry is three bytes that hold no header, so the clip exists but its length
        // cannot be read.
        var t = new TestWorld(new MemoryContentCatalog().Add("Audio/blip.wav", TestWav.Silence(0.25)).Add("Audio/odd.ogg", new byte[] { 1, 2, 3 }));
        var emitter = t.World.CreateObject("Music").Add<AudioEmitter>();
        emitter.Clip = new AudioClip("Audio/blip.wav");
        emitter.Loop = loop;
        emitter.Output = t.World.GameMixer().Music;
        t.Tick();
        return (t, emitter);
    }

    [Fact]
    public void SilentBackendKeepsTheClipsTime()
    {
        var (t, emitter) = Emitter();
        using (t)
        {
            emitter.Play();
            Assert.True(emitter.IsPlaying);
            // 15 ticks are 0.234 s, just short of the clip's 0.25 s; the single tick further down
            // reaches the end.
            t.Tick(15);
            Assert.True(emitter.IsPlaying);
            Assert.Equal(15 / 64.0, emitter.Time, 6);
            t.Tick();
            Assert.False(emitter.IsPlaying);
            Assert.False(t.World.AudioBackend().HasDevice);
        }
    }

    [Fact]
    public void LoopingClipPlaysOnUntilStoppedOrDisabled()
    {
        var (t, emitter) = Emitter(loop: true);
        using (t)
        {
            emitter.Play();
            // 100 ticks are about 1.56 s, more than six times the clip's length, so only looping
            // can keep it playing.
            t.Tick(100);
            Assert.True(emitter.IsPlaying);
            emitter.Enabled = false;
            Assert.False(emitter.IsPlaying);
            emitter.Enabled = true;
            // Disabling has ended the sound, so it is started anew to give Stop something to end.
            emitter.Play();
            emitter.Stop();
            Assert.False(emitter.IsPlaying);
        }
    }

    [Fact]
    public void MissingClipIsLoggedAndDoesNotPlay()
    {
        var (t, emitter) = Emitter();
        using (t)
        {
            emitter.Clip = new AudioClip("Audio/none.wav");
            emitter.Play();
            Assert.False(emitter.IsPlaying);
            // A missing clip shows up as a logged error, not as an exception out of Play.
            Assert.Contains("Sound \"Audio/none.wav\" was not found.", t.Errors);
        }
    }

    [Fact]
    public void ClipOfUnknownLengthEndsAtOnceWhenSilent()
    {
        var (t, emitter) = Emitter();
        using (t)
        {
            emitter.Clip = new AudioClip("Audio/odd.ogg");
            emitter.Play();
            // With no length to wait for, one tick is enough to end the clip. A clip that never
            // ended would hold up a caller waiting for it.
            t.Tick();
            Assert.False(emitter.IsPlaying);
            Assert.Empty(t.Errors);
        }
    }

    [Fact]
    public void GameMixerExposesMasterVolumeThatScalesItsGroups()
    {
        var (t, emitter) = Emitter();
        using (t)
        {
            var mixer = t.World.GameMixer();
            Assert.Same(mixer, emitter.Output!.Mixer);
            // The mixer is one object per world, so a volume set through any reference reaches the
            // emitter.
            Assert.Same(mixer, t.World.GameMixer());
            Assert.True(mixer.TryGetValue("Master Volume", out var initial));
            Assert.Equal(0f, initial);
            emitter.Volume = 0.5f;
            Assert.Equal(0.05f, emitter.EffectiveGain, 5); // 20 dB down until raised

            Assert.True(mixer.SetValue("Master Volume", 20));
            Assert.Equal(0.5f, emitter.EffectiveGain, 5); // 20 is full scale: the emitter's own volume
            Assert.True(mixer.SetValue("Master Volume", 40));
            // 40 is 20 dB above full scale, a factor of 10, which would make 5 out of the volume
            // 0.5; the gain is capped at 1.
            Assert.Equal(1f, emitter.EffectiveGain); // never louder than full scale
            Assert.True(mixer.SetValue("Master Volume", -60));
            // 80 dB below full scale would still be a factor of 0.0001, but the test demands
            // exactly 0, so this low setting has to mean silence.
            Assert.Equal(0f, emitter.EffectiveGain);

            // An unknown name is answered with false by both methods and throws nothing.
            Assert.False(mixer.SetValue("Treble", 3));
            Assert.False(mixer.TryGetValue("Treble", out _));
        }
    }

    [Fact]
    public void LooseGroupHasNoMixer()
    {
        var group = new MixerGroup("Loose");
        Assert.Null(group.Mixer);
        // Without a mixer there is no master volume to apply, so the group passes sound through
        // unchanged.
        Assert.Equal(1f, group.Gain);
    }

    /// <summary>
    /// Claims to have a device and keeps each voice it hands out, so the test can look at a voice
    /// after the emitter has dropped it.
    /// </summary>
    private sealed class RecordingBackend : IAudioBackend
    {
        public readonly List<RecordingVoice> Voices = new();

        public bool HasDevice => true;

        public IAudioVoice Play(AudioClip clip, bool loop, float gain)
        {
            var v = new RecordingVoice { Gain = gain };
            Voices.Add(v);
            return v;
        }

        public IAudioVoice PlayFile(string path, bool loop, float gain) => Play(new AudioClip(path), loop, gain);
    }

    /// <summary>
    /// Plays until it is stopped and never ends by itself, so a stopped voice proves that the
    /// emitter called Stop.
    /// </summary>
    private sealed class RecordingVoice : IAudioVoice
    {
        public float Gain;
        /// <summary>
        /// Adds up the seconds passed to Update, which shows both that the voice was fed and with
        /// which clock.
        /// </summary>
        public float Fed;
        public bool Stopped;

        public bool IsPlaying => !Stopped;

        public double PlayedSeconds => Fed;

        public void SetGain(float gain) => Gain = gain;

        public void Update(float realSeconds) => Fed += realSeconds;

        public void Stop() => Stopped = true;
    }

    [Fact]
    public void VoiceFollowsTheMixerAndIsFedEveryFrameInRealTime()
    {
        var (t, emitter) = Emitter();
        using (t)
        {
            var backend = new RecordingBackend();
            // The backend must be in place before Play, since that call is what obtains the voice.
            t.World.SetService<IAudioBackend>(backend);
            t.World.Clock.TimeScale = 0; // sound runs on while game time is paused
            emitter.Volume = 0.5f;
            emitter.Play();
            var voice = Assert.Single(backend.Voices);
            Assert.Equal(0.05f, voice.Gain, 5);
            t.World.GameMixer().SetValue("Master Volume", 20);
            t.Tick(4);
            // The voice was started at 0.05, so the new gain can only have come from a later
            // SetGain during the ticks.
            Assert.Equal(0.5f, voice.Gain, 5);
            // No tolerance is needed, because 1/64 and its small multiples are exact in binary
            // floating point.
            Assert.Equal(4 / 64f, voice.Fed);
            emitter.Play(); // starting again stops the old voice
            Assert.True(voice.Stopped);
            emitter.Object.DestroyLater();
            // DestroyLater only takes effect at the end of a frame, so the second voice is still
            // playing until this tick.
            t.Tick();
            Assert.All(backend.Voices, v => Assert.True(v.Stopped));
        }
    }
}
