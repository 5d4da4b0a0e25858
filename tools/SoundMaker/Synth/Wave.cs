namespace Novella.Tools.SoundMaker.Synth;

/// <summary>Wave shapes, one cycle over phase 0..1.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
