/*
 * Builds the PNG in memory: signature, then the IHDR, IDAT and IEND chunks in that order, each
 * framed and checksummed by Chunk. The CRC table is computed once and shared.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Novella.Engine.Data;

/// <summary>
/// Writes RGBA pixels as a PNG file: one IDAT chunk of unfiltered scanlines, deflated at the fastest level.
/// Made for save thumbnails, which are written while the player waits.
/// </summary>
public static class PngEncoder
{
    private static readonly byte[] Signature = { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A };
    private static readonly uint[] CrcTable = MakeCrcTable();

    public static byte[] EncodeRgba(byte[] pixels, int width, int height)
    {
        // Four bytes per pixel, rows from the top without padding; a longer array is accepted and
        // its tail ignored.
        if (width <= 0 || height <= 0 || pixels.Length < width * height * 4)
            throw new ArgumentException($"{pixels.Length} bytes do not hold {width}x{height} RGBA pixels.");
        using var output = new MemoryStream();
        output.Write(Signature);
        var header = new byte[13];
        // PNG integers are big-endian. The last three header bytes stay zero: standard
        // compression, standard filtering, no interlacing.
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;  // bits per channel
        header[9] = 6;  // RGBA
        Chunk(output, "IHDR", header);
        using (var data = new MemoryStream())
        {
            // Disposing the compressor writes its final block and checksum, so it must close
            // before the data is copied; leaveOpen keeps the stream usable for that.
            using (var zlib = new ZLibStream(data, CompressionLevel.Fastest, leaveOpen: true))
            {
                var stride = width * 4;
                for (var y = 0; y < height; y++)
                {
                    // Each row starts with its filter type, 0 for none, so a 2x2 image deflates 2
                    // * (1 + 8) = 18 bytes.
                    zlib.WriteByte(0);
                    zlib.Write(pixels, y * stride, stride);
                }
            }
            Chunk(output, "IDAT", data.ToArray());
        }
        Chunk(output, "IEND", Array.Empty<byte>());
        return output.ToArray();
    }

    private static void Chunk(Stream output, string type, byte[] body)
    {
        Span<byte> word = stackalloc byte[4];
        // The length counts the body alone, without name or CRC.
        BinaryPrimitives.WriteInt32BigEndian(word, body.Length);
        output.Write(word);
        var name = System.Text.Encoding.ASCII.GetBytes(type);
        output.Write(name);
        output.Write(body);
        // The checksum covers name and body but not the length; chaining the calls gives the same
        // result as one run over both.
        var crc = Crc(Crc(0xFFFFFFFFu, name), body) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        output.Write(word);
    }

    private static uint Crc(uint crc, byte[] bytes)
    {
        foreach (var b in bytes) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            // Each entry is the CRC of one byte value, worked out bit by bit, so Crc can advance a
            // byte per lookup.
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
