namespace Novella.Tools.SoundMaker.Music;

/// <summary>A music loop: one chord a bar (root note, minor or not), and which parts play.</summary>
public sealed record Song(
    string Name,
    int Bpm,
    (int Root, bool Minor)[] Chords,
    int[] Arpeggio,
    double ArpeggioStep,
    bool Bass,
    bool Drums,
    int MelodySeed,
    double MelodyStep);
