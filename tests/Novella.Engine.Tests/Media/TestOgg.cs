/*
 * Puts together just enough of an Ogg stream for a length reader: Vorbis and Opus each build their
 * codec's header packet, and Pages wraps it and adds the granule positions that carry the length.
 */
using System.Buffers.Binary;
using System.Text;

namespace Novella.Engine.Tests.Media;

/// <summary>Builds Ogg files with a codec header page, filler pages and a last page with a granule position (no real audio).</summary>
internal static class TestOgg
{
    public static byte[] Vorbis(int rate, long samples)
    {
        var id = new byte[30];
        id[0] = 1;
        Encoding.ASCII.GetBytes("vorbis").CopyTo(id, 1);
        BinaryPrimitives.WriteUInt32LittleEndian(id.AsSpan(12), (uint)rate);
        return Pages(id, samples);
    }

    /// <summary>
    /// An Opus granule position includes the pre-skip, so the caller adds it to the samples wanted.
    /// </summary>
    public static byte[] Opus(int preSkip, long granule)
    {
        var head = new byte[19];
        Encoding.ASCII.GetBytes("OpusHead").CopyTo(head, 0);
        head[8] = 1;
        BinaryPrimitives.WriteUInt16LittleEndian(head.AsSpan(10), (ushort)preSkip);
        return Pages(head, granule);
    }

    private static byte[] Pages(byte[] first, long lastGranule)
    {
        using var stream = new MemoryStream();
        Page(stream, 0, first);
        // Half the final position, so a reader that stops before the last page gets a wrong
        // length.
        Page(stream, lastGranule / 2, new byte[200]);
        Page(stream, -1, new byte[50]); // no packet ends here
        Page(stream, lastGranule, new byte[100]);
        return stream.ToArray();
    }

    /// <summary>
    /// The checksum, serial and sequence fields stay zero. The body must be shorter than 255 bytes,
    /// since just one segment length is written.
    /// </summary>
    private static void Page(Stream stream, long granule, byte[] body)
    {
        var header = new byte[27];
        Encoding.ASCII.GetBytes("OggS").CopyTo(header, 0);
        BinaryPrimitives.WriteInt64LittleEndian(header.AsSpan(6), granule);
        header[26] = 1;
        stream.Write(header);
        stream.WriteByte((byte)Math.Min(body.Length, 255));
        stream.Write(body);
    }
}
