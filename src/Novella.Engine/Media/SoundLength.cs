using System.Buffers.Binary;

namespace Novella.Engine.Media;

/// <summary>Reads the length of a sound file from its headers: RIFF WAV, and Ogg with Vorbis or Opus.</summary>
internal static class SoundLength
{
    private const int OggHeader = 27;

    /// <summary>Seconds of sound, or null when the length cannot be read.</summary>
    public static double? Seconds(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length >= 12 && Tag(bytes, 0, "RIFF") && Tag(bytes, 8, "WAVE")) return Wav(bytes);
        if (bytes.Length >= OggHeader && Tag(bytes, 0, "OggS")) return Ogg(bytes);
        return null;
    }

    private static double? Wav(ReadOnlySpan<byte> bytes)
    {
        var bytesPerSecond = 0u;
        var at = 12;
        while (at + 8 <= bytes.Length)
        {
            var size = BinaryPrimitives.ReadUInt32LittleEndian(bytes.Slice(at + 4, 4));
            if (Tag(bytes, at, "fmt ") && at + 20 <= bytes.Length) bytesPerSecond = BinaryPrimitives.ReadUInt32LittleEndian(bytes.Slice(at + 16, 4));
            if (Tag(bytes, at, "data"))
                return bytesPerSecond == 0 ? null : Math.Min(size, (uint)(bytes.Length - at - 8)) / (double)bytesPerSecond;
            var next = (long)at + 8 + size + (size & 1);
            if (next > int.MaxValue) return null;
            at = (int)next;
        }
        return null;
    }

    /// <summary>The granule position of the last page over the rate named by the first page's codec header.</summary>
    private static double? Ogg(ReadOnlySpan<byte> bytes)
    {
        var segments = bytes[26];
        var packet = OggHeader + segments;
        if (packet + 19 > bytes.Length) return null;
        double rate;
        long skip = 0;
        if (bytes[packet] == 1 && Tag(bytes, packet + 1, "vorbis"))
            rate = BinaryPrimitives.ReadUInt32LittleEndian(bytes.Slice(packet + 12, 4));
        else if (Tag(bytes, packet, "OpusHead"))
        {
            rate = 48000; // Opus granules always count 48 kHz samples
            skip = BinaryPrimitives.ReadUInt16LittleEndian(bytes.Slice(packet + 10, 2));
        }
        else return null;
        if (rate <= 0) return null;
        for (var at = bytes.Length - OggHeader; at >= 0; at--)
        {
            if (!Tag(bytes, at, "OggS")) continue;
            var granule = BinaryPrimitives.ReadInt64LittleEndian(bytes.Slice(at + 6, 8));
            if (granule < 0) continue; // a page on which no packet ends
            return Math.Max(0, granule - skip) / rate;
        }
        return null;
    }

    private static bool Tag(ReadOnlySpan<byte> bytes, int at, string tag)
    {
        if (at < 0 || at + tag.Length > bytes.Length) return false;
        for (var i = 0; i < tag.Length; i++)
            if (bytes[at + i] != tag[i]) return false;
        return true;
    }
}
