/*
 * Builds each sound effect by playing a few notes into a fresh buffer that does not loop. All
 * describes the notes and passes them to Make, which sizes the buffer, runs them and levels the
 * result. Sounds are made lazily, one as the caller asks for the next, and going through All again
 * makes them anew.
 */
using Novella.Tools.SoundMaker.Synth;

namespace Novella.Tools.SoundMaker.Effects;

/// <summary>The short interface and story sound effects.</summary>
public sealed class EffectBook(int rate)
{
    public IEnumerable<(string Name, SampleBuffer Sound)> All()
    {
        yield return ("Click", Make(0.08, b => b.Note(new Instrument(Wave.Sine, 0.001f, 0.05f, 0f, 0.01f, 0.6f, 0.2f), 0, 0.05, 1800)));
        // Two notes going up, from 84 to 91; Cancel mirrors this with a fall from 79 to 72.
        yield return ("Confirm", Make(0.35, b =>
        {
            var bell = new Instrument(Wave.Sine, 0.002f, 0.15f, 0.2f, 0.1f, 0.5f, 0.3f);
            b.Note(bell, 0, 0.1, Pitch.Hz(84));
            b.Note(bell, 0.1, 0.15, Pitch.Hz(91));
        }));
        yield return ("Cancel", Make(0.35, b =>
        {
            var bell = new Instrument(Wave.Triangle, 0.002f, 0.15f, 0.2f, 0.1f, 0.5f);
            b.Note(bell, 0, 0.1, Pitch.Hz(79));
            b.Note(bell, 0.1, 0.15, Pitch.Hz(72));
        }));
        yield return ("Page", Make(0.25, b => b.Note(new Instrument(Wave.Noise, 0.05f, 0.15f, 0f, 0.05f, 0.3f), 0, 0.2, 1)));
        yield return ("Whoosh", Make(0.5, b =>
        {
            b.Note(new Instrument(Wave.Noise, 0.2f, 0.2f, 0f, 0.1f, 0.3f), 0, 0.4, 1);
            b.Note(new Instrument(Wave.Sine, 0.2f, 0.2f, 0f, 0.1f, 0.2f), 0, 0.4, 300, 1f, glideTo: 900);
        }));
        yield return ("Thud", Make(0.45, b =>
        {
            // The pitch slides from 90 down to 35 while a short noise marks the impact.
            b.Note(new Instrument(Wave.Sine, 0.002f, 0.3f, 0f, 0.05f, 0.9f), 0, 0.35, 90, 1f, glideTo: 35);
            b.Note(new Instrument(Wave.Noise, 0.001f, 0.08f, 0f, 0.02f, 0.3f), 0, 0.08, 1);
        }));
        yield return ("Chime", Make(1.4, b =>
        {
            // The last note starts at 0.3 and lasts 1.0, which leaves 0.1 of the 1.4 seconds for
            // its end.
            var bell = new Instrument(Wave.Sine, 0.003f, 1.0f, 0f, 0.3f, 0.4f);
            foreach (var (t, n) in new[] { (0.0, 84), (0.15, 88), (0.3, 91) })
            {
                b.Note(bell, t, 1.0, Pitch.Hz(n));
                // 2.76 is not a whole multiple of the base pitch, which gives the tone a metallic,
                // bell-like ring.
                b.Note(bell, t, 0.6, Pitch.Hz(n) * 2.76, 0.25f);
            }
        }));
        yield return ("Door", Make(0.8, b =>
        {
            var knock = new Instrument(Wave.Sine, 0.001f, 0.07f, 0f, 0.02f, 0.8f);
            // Uneven gaps between the three knocks; each pairs a falling tone with a tick of
            // noise.
            foreach (var t in new[] { 0.0, 0.18, 0.5 })
            {
                b.Note(knock, t, 0.07, 180, 1f, glideTo: 90);
                b.Note(new Instrument(Wave.Noise, 0.001f, 0.02f, 0f, 0.01f, 0.25f), t, 0.02, 1);
            }
        }));
    }

    private SampleBuffer Make(double seconds, Action<SampleBuffer> play)
    {
        // The length is fixed before play runs, so a longer effect needs a larger number of
        // seconds too.
        var buffer = new SampleBuffer((int)(seconds * rate), rate, loop: false);
        play(buffer);
        // Comes after all notes, because the level depends on their sum.
        buffer.Normalise(0.8f);
        return buffer;
    }
}
