/*
 * Holds the songs as plain data, which SongRenderer turns into sound. A chord fills a bar of four
 * beats, so four chords at 84 beats a minute loop after 11.43 seconds.
 */
namespace Novella.Tools.SoundMaker.Music;

/// <summary>The game's music loops.</summary>
public static class SongBook
{
    public static readonly Song[] Songs =
    [
        new("Title", 84, [(60, false), (57, true), (53, false), (55, false)], [0, 1, 2, 3, 2, 1], 2.0 / 3, Bass: true, Drums: false, MelodySeed: 1, MelodyStep: 1),
        new("Everyday", 112, [(53, false), (50, true), (58, false), (60, false)], [0, 2, 1, 2], 0.5, Bass: true, Drums: true, MelodySeed: 2, MelodyStep: 0.5),
        new("Tension", 70, [(57, true), (52, false), (57, true), (50, true)], [0, 1, 0, 2], 0.5, Bass: true, Drums: false, MelodySeed: 3, MelodyStep: 2),
        new("Quiz", 140, [(55, false), (52, true), (48, false), (50, false)], [0, 1, 2, 1], 0.5, Bass: true, Drums: true, MelodySeed: 4, MelodyStep: 0.5),
        new("Credits", 72, [(62, false), (59, true), (55, false), (57, false)], [0, 1, 2, 3], 1, Bass: true, Drums: false, MelodySeed: 5, MelodyStep: 1),
    ];
}
