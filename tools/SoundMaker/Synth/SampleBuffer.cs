namespace Novella.Tools.SoundMaker.Synth;

/// <summary>Mono float samples; in loop mode whatever runs past the end wraps to the start, so the loop is seamless.</summary>
public sealed class SampleBuffer(int length, int rate, bool loop)
{
    private readonly float[] samples = new float[length];
    private readonly Random noise = new(7);

    public int Rate => rate;
    public int Length => samples.Length;
    public ReadOnlySpan<float> Samples => samples;

    /// <summary>Adds one note of an instrument starting at a time, for a held duration, at a frequency (Hz).</summary>
    public void Note(Instrument instrument, double start, double held, double frequency, float volume = 1f, double glideTo = 0)
    {
        var total = held + instrument.Release;
        var first = (int)(start * rate);
        var count = (int)(total * rate);
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = (double)i / rate;
            var f = glideTo > 0 ? frequency + (glideTo - frequency) * Math.Min(1, t / total) : frequency;
            phase += f / rate;
            var value = Shape(instrument.Wave, phase) + instrument.Overtone * Shape(instrument.Wave, phase * 2);
            Add(first + i, value * Envelope(instrument, t, held) * instrument.Gain * volume);
        }
    }

    public void Add(int index, double value)
    {
        if (loop) index %= samples.Length;
        if (index >= 0 && index < samples.Length) samples[index] += (float)value;
    }

    /// <summary>Scales the whole buffer so its loudest sample sits at the given peak.</summary>
    public void Normalise(float peak)
    {
        var max = samples.Max(MathF.Abs);
        if (max <= 0) return;
        for (var i = 0; i < samples.Length; i++) samples[i] *= peak / max;
    }

    private double Shape(Wave wave, double phase)
    {
        var p = phase - Math.Floor(phase);
        return wave switch
        {
            Wave.Sine => Math.Sin(2 * Math.PI * p),
            Wave.Triangle => 1 - 4 * Math.Abs(p - 0.5),
            Wave.Square => p < 0.5 ? 0.6 : -0.6,
            Wave.Saw => 2 * p - 1,
            _ => noise.NextDouble() * 2 - 1,
        };
    }

    private static double Envelope(Instrument i, double t, double held)
    {
        double level;
        if (t < i.Attack) level = t / Math.Max(i.Attack, 1e-4);
        else if (t < i.Attack + i.Decay) level = 1 - (1 - i.Sustain) * (t - i.Attack) / Math.Max(i.Decay, 1e-4);
        else level = i.Sustain;
        if (t > held) level *= Math.Max(0, 1 - (t - held) / Math.Max(i.Release, 1e-4));
        return level;
    }
}
