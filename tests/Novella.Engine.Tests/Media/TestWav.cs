/*
 * Lays out the 44-byte header by hand, then zero samples, so that the length in seconds is known
 * exactly.
 */
using System.Text;

namespace Novella.Engine.Tests.Media;

/// <summary>Writes small RIFF PCM16 mono files for sound tests.</summary>
internal static class TestWav
{
    public static byte[] Silence(double seconds, int rate = 8000)
    {
        var samples = (int)(seconds * rate);
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream, Encoding.ASCII);
        // A UTF-8 literal is written as bare bytes, whereas BinaryWriter puts a length before a
        // string.
        w.Write("RIFF"u8);
        // 36 is the rest of the header after this field; 0.25 s at 8000 gives 2000 samples and
        // 4036 here.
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
        w.Flush();
        return stream.ToArray();
    }
}
