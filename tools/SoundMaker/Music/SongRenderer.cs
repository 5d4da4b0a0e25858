/*
 * Turns a song's data into one buffer, bar by bar, by adding notes for each part at times counted
 * from the start of the loop. The buffer is sized to the exact number of bars so that the loop
 * keeps the beat. Melody state, the seeded random source and the last note, carries over from bar
 * to bar, and levelling comes once everything is mixed.
 */
using Novella.Tools.SoundMaker.Synth;

namespace Novella.Tools.SoundMaker.Music;

/// <summary>Plays a song's parts into a looping buffer: pad chords, arpeggio, bass, a melody and drums.</summary>
public sealed class SongRenderer(int rate)
{
    public SampleBuffer Render(Song song)
    {
        var beat = 60.0 / song.Bpm;
        var bar = 4 * beat;
        var buffer = new SampleBuffer((int)(song.Chords.Length * bar * rate), rate, loop: true);
        var melody = new Random(song.MelodySeed);
        var lastNote = 72;
        for (var b = 0; b < song.Chords.Length; b++)
        {
            var start = b * bar;
            var (root, minor) = song.Chords[b];
            var tones = Pitch.Triad(root, minor);
            foreach (var t in tones) buffer.Note(Band.Pad, start, bar - 0.1, Pitch.Hz(t));
            for (var k = 0; k * song.ArpeggioStep < 4; k++)
            {
                var degree = song.Arpeggio[k % song.Arpeggio.Length];
                // Degrees from 3 up reuse the triad an octave higher: degree 3 gives tones[0] +
                // 24.
                var note = tones[degree % 3] + 12 * (degree / 3) + 12;
                buffer.Note(Band.Pluck, start + k * song.ArpeggioStep * beat, song.ArpeggioStep * beat * 0.8, Pitch.Hz(note));
            }
            // Bass plays two octaves below the root, with the third beat raised by 7.
            if (song.Bass)
                for (var k = 0; k < 4; k++)
                    buffer.Note(Band.Bass, start + k * beat, beat * 0.7, Pitch.Hz(root - 24 + (k == 2 ? 7 : 0)));
            if (song.Drums)
                for (var k = 0; k < 8; k++)
                {
                    if (k % 4 == 0) buffer.Note(Band.Kick, start + k * beat / 2, 0.1, 110, 1f, glideTo: 40);
                    // Even steps are delayed by a quarter beat, so hats fall at 0.25, 0.5, 1.25,
                    // 1.5 and so on.
                    buffer.Note(Band.Hat, start + k * beat / 2 + (k % 2 == 1 ? 0 : beat / 4), 0.02, 1, 0.8f);
                }
            for (var k = 0; k * song.MelodyStep < 4; k++)
            {
                // About a quarter of the steps stay silent. Each draw moves the random sequence
                // on, so an added or removed one changes the rest of the tune.
                if (melody.NextDouble() < 0.25) continue;
                // Prefers the chord note nearest the last one, with 0 to 4 added at random so the
                // tune does not stick to one pitch.
                var choices = tones.SelectMany(t => new[] { t + 12, t + 24 }).OrderBy(n => Math.Abs(n - lastNote) + melody.Next(0, 5)).ToArray();
                lastNote = choices[0];
                buffer.Note(Band.Lead, start + k * song.MelodyStep * beat, song.MelodyStep * beat * 0.85, Pitch.Hz(lastNote));
            }
        }
        buffer.Normalise(0.7f);
        return buffer;
    }
}
