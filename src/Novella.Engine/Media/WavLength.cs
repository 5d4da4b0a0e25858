namespace Novella.Engine.Media;

/// <summary>Reads the length of a RIFF WAV file from its header.</summary>
internal static class WavLength
{
    /// <summary>Seconds of sound, or null when the bytes are not a WAV file with a readable format and data chunk.</summary>
    public static double? Seconds(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < 12 || !Tag(bytes, 0, "RIFF") || !Tag(bytes, 8, "WAVE")) return null;
        var bytesPerSecond = 0u;
        var at = 12;
        while (at + 8 <= bytes.Length)
        {
            var size = BitConverter.ToUInt32(bytes.Slice(at + 4, 4));
            if (Tag(bytes, at, "fmt ") && at + 20 <= bytes.Length) bytesPerSecond = BitConverter.ToUInt32(bytes.Slice(at + 16, 4));
            if (Tag(bytes, at, "data"))
                return bytesPerSecond == 0 ? null : Math.Min(size, (uint)(bytes.Length - at - 8)) / (double)bytesPerSecond;
            var next = (long)at + 8 + size + (size & 1);
            if (next > int.MaxValue) return null;
            at = (int)next;
        }
        return null;
    }

    private static bool Tag(ReadOnlySpan<byte> bytes, int at, string tag)
    {
        for (var i = 0; i < 4; i++)
            if (bytes[at + i] != tag[i]) return false;
        return true;
    }
}
