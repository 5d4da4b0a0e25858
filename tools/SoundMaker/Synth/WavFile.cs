/*
 * Writes a 44-byte header and then the samples, in the little-endian order BinaryWriter uses and
 * RIFF expects.
 */
using System.Text;

namespace Novella.Tools.SoundMaker.Synth;

/// <summary>Writes a buffer as a mono 16-bit PCM RIFF file.</summary>
public static class WavFile
{
    public static void Write(string path, SampleBuffer buffer)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var w = new BinaryWriter(File.Create(path));
        var data = buffer.Length * 2;
        w.Write(Encoding.ASCII.GetBytes("RIFF"));
        // Counts the bytes after this field: 22050 samples make 44100 data bytes, so 44136 is
        // written.
        w.Write(36 + data);
        w.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(buffer.Rate);
        w.Write(buffer.Rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write(Encoding.ASCII.GetBytes("data"));
        w.Write(data);
        // Clamping first holds loud samples at full scale: 1.5 becomes 32767.
        foreach (var s in buffer.Samples) w.Write((short)Math.Clamp(s * 32767f, -32768f, 32767f));
    }
}
