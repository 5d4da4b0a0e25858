namespace Novella.Tools.SoundMaker.Synth;

/// <summary>Note numbers (MIDI: 60 is middle C) to frequencies, and chord tones.</summary>
public static class Pitch
{
    public static double Hz(int note) => 440.0 * Math.Pow(2, (note - 69) / 12.0);

    /// <summary>The tones of a triad on a root: major unless minor is asked.</summary>
    public static int[] Triad(int root, bool minor) => [root, root + (minor ? 3 : 4), root + 7];
}
