using Novella.Engine.Tests.Media;

namespace Novella.Story.Tests;

/// <summary>Silent WAV files of a given length for the silent audio backend, which plays them for that long.</summary>
public static class TestSounds
{
    public static byte[] Wav(double seconds) => TestWav.Silence(seconds, 1000);
}
