using System.Buffers.Binary;

namespace Novella.Engine.Media;

/// <summary>
/// A WAV file written to a pipe cannot go back to fill in its sizes; this fills in the RIFF size and the size of the
/// "data" chunk from the bytes that arrived.
/// </summary>
public static class StreamedWav
{
    /// <summary>Sets the sizes in place; false when the bytes are not a RIFF WAVE file with a data chunk.</summary>
    public static bool FixSizes(byte[] wav)
    {
        if (wav.Length < 12 || !Tag(wav, 0, "RIFF") || !Tag(wav, 8, "WAVE")) return false;
        var at = 12;
        while (at + 8 <= wav.Length)
        {
            if (Tag(wav, at, "data"))
            {
                BinaryPrimitives.WriteUInt32LittleEndian(wav.AsSpan(4), (uint)(wav.Length - 8));
                BinaryPrimitives.WriteUInt32LittleEndian(wav.AsSpan(at + 4), (uint)(wav.Length - at - 8));
                return true;
            }
            var size = BinaryPrimitives.ReadUInt32LittleEndian(wav.AsSpan(at + 4));
            var next = at + 8L + size + (size & 1);
            if (next > wav.Length) return false;
            at = (int)next;
        }
        return false;
    }

    private static bool Tag(byte[] bytes, int at, string tag)
        => bytes[at] == tag[0] && bytes[at + 1] == tag[1] && bytes[at + 2] == tag[2] && bytes[at + 3] == tag[3];
}
