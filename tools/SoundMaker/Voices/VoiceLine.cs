namespace Novella.Tools.SoundMaker.Voices;

/// <summary>A spoken line: who says it (folder), its name, its text, and the speech voice (espeak-ng voice, pitch, speed).</summary>
public sealed record VoiceLine(string Speaker, string Name, string Text, string Voice, int Pitch, int Speed);
