/*
 * Holds the instruments that SongRenderer passes along with each note, one for each part of the
 * arrangement. They are shared by the songs, so changing a value here changes that part in each
 * song that plays it.
 */
using Novella.Tools.SoundMaker.Synth;

namespace Novella.Tools.SoundMaker.Music;

/// <summary>The instruments every song uses.</summary>
public static class Band
{
    public static readonly Instrument Pad = new(Wave.Triangle, 0.25f, 0.4f, 0.6f, 0.5f, 0.10f);
    public static readonly Instrument Pluck = new(Wave.Sine, 0.005f, 0.25f, 0.2f, 0.2f, 0.16f, 0.3f);
    public static readonly Instrument Lead = new(Wave.Square, 0.01f, 0.1f, 0.5f, 0.12f, 0.08f);
    public static readonly Instrument Bass = new(Wave.Triangle, 0.01f, 0.2f, 0.7f, 0.08f, 0.22f);
    public static readonly Instrument Kick = new(Wave.Sine, 0.001f, 0.12f, 0f, 0.02f, 0.5f);
    public static readonly Instrument Hat = new(Wave.Noise, 0.001f, 0.03f, 0f, 0.01f, 0.06f);
}
