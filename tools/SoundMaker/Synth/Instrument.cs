namespace Novella.Tools.SoundMaker.Synth;

/// <summary>A simple voice: wave shape, envelope (seconds, sustain level) and loudness; overtone adds a soft octave.</summary>
public sealed record Instrument(Wave Wave, float Attack, float Decay, float Sustain, float Release, float Gain, float Overtone = 0f);
