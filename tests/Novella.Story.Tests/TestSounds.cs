using System.Text;

namespace Novella.Story.Tests;

/// <summary>Silent WAV files of a given length for the silent audio backend, which plays them for that long.</summary>
public static class TestSounds
{
    public static byte[] Wav(double seconds)
    {
        const int rate = 1000;
        var samples = (int)(seconds * rate);
        using var stream = new MemoryStream();
        using (var w = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true))
        {
            w.Write("RIFF"u8);
            w.Write(36 + samples * 2);
            w.Write("WAVEfmt "u8);
            w.Write(16);
            w.Write((short)1);
            w.Write((short)1);
            w.Write(rate);
            w.Write(rate * 2);
            w.Write((short)2);
            w.Write((short)16);
            w.Write("data"u8);
            w.Write(samples * 2);
            w.Write(new byte[samples * 2]);
        }
        return stream.ToArray();
    }
}
