/*
 * Builds a PNG in memory from RGBA bytes, four per pixel, row by row from the top. Encode first
 * tries to collect a palette, because the result decides the header's colour type, the extra
 * chunks and how the rows are laid out. Either kind of row starts with a filter byte, and the rows
 * are compressed together into one data chunk. Chunk order follows the PNG format and must be
 * kept.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Novella.Tools.ContentKit;

/// <summary>Writes RGBA pixels as a small PNG: indexed colour when 256 colours do, else filtered RGBA; best zlib level.</summary>
public static class PngEncoder
{
    public static byte[] Encode(int width, int height, byte[] rgba)
    {
        using var png = new MemoryStream();
        png.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var palette = Palette(rgba);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        // Colour type 3 is indexed and 6 is RGBA, both with 8 bits per sample.
        header[9] = palette is null ? (byte)6 : (byte)3;
        Chunk(png, "IHDR", header);
        byte[] rows;
        if (palette is not null)
        {
            var (colours, index) = palette.Value;
            var plte = new byte[colours.Count * 3];
            var trns = new byte[colours.Count];
            for (var i = 0; i < colours.Count; i++)
            {
                var c = colours[i];
                plte[i * 3] = (byte)(c >> 24); plte[i * 3 + 1] = (byte)(c >> 16); plte[i * 3 + 2] = (byte)(c >> 8);
                trns[i] = (byte)c;
            }
            Chunk(png, "PLTE", plte);
            // Transparency has to follow the palette and precede the data; it is left out when
            // each entry is opaque.
            if (trns.Any(a => a != 255)) Chunk(png, "tRNS", trns);
            rows = IndexedRows(width, height, rgba, index);
        }
        else rows = FilteredRows(width, height, rgba);
        using (var data = new MemoryStream())
        {
            // The compressor must be closed before ToArray, as closing writes the last bytes;
            // leaveOpen keeps the memory stream usable.
            using (var z = new ZLibStream(data, CompressionLevel.SmallestSize, leaveOpen: true)) z.Write(rows);
            Chunk(png, "IDAT", data.ToArray());
        }
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    /// <summary>
    /// Numbers colours in order of first appearance and gives up with null at the 257th, since an
    /// index has to fit in a byte.
    /// </summary>
    private static (List<uint>, Dictionary<uint, byte>)? Palette(byte[] rgba)
    {
        var index = new Dictionary<uint, byte>();
        var colours = new List<uint>();
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var c = Key(rgba, i);
            if (index.ContainsKey(c)) continue;
            if (colours.Count == 256) return null;
            index[c] = (byte)colours.Count;
            colours.Add(c);
        }
        return (colours, index);
    }

    /// <summary>
    /// Packs red into the top byte and alpha into the lowest. Fully transparent pixels share key 0
    /// whatever their colour, so they take one palette entry.
    /// </summary>
    private static uint Key(byte[] p, int i) =>
        p[i + 3] == 0 ? 0u : (uint)(p[i] << 24 | p[i + 1] << 16 | p[i + 2] << 8 | p[i + 3]);

    private static byte[] IndexedRows(int width, int height, byte[] rgba, Dictionary<uint, byte> index)
    {
        var rows = new byte[height * (width + 1)];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                rows[y * (width + 1) + 1 + x] = index[Key(rgba, (y * width + x) * 4)];
        return rows;
    }

    /// <summary>Each row takes the filter (none, sub, up, average, paeth) with the smallest sum of magnitudes.</summary>
    private static byte[] FilteredRows(int width, int height, byte[] rgba)
    {
        var stride = width * 4;
        var rows = new byte[height * (stride + 1)];
        var candidate = new byte[stride];
        var best = new byte[stride];
        for (var y = 0; y < height; y++)
        {
            var bestScore = long.MaxValue;
            byte bestFilter = 0;
            for (byte filter = 0; filter < 5; filter++)
            {
                long score = 0;
                for (var i = 0; i < stride; i++)
                {
                    int cur = rgba[y * stride + i];
                    // Neighbours are the same channel one pixel back, hence 4 bytes; outside the
                    // picture they count as 0.
                    int left = i >= 4 ? rgba[y * stride + i - 4] : 0;
                    int up = y > 0 ? rgba[(y - 1) * stride + i] : 0;
                    int upLeft = y > 0 && i >= 4 ? rgba[(y - 1) * stride + i - 4] : 0;
                    // The cast keeps the difference modulo 256, which a decoder undoes by adding
                    // the same prediction.
                    var v = (byte)(filter switch
                    {
                        1 => cur - left,
                        2 => cur - up,
                        3 => cur - (left + up) / 2,
                        4 => cur - Paeth(left, up, upLeft),
                        _ => cur,
                    });
                    candidate[i] = v;
                    // Reads the byte as signed, so 250 counts as 6; small sums tend to compress
                    // better.
                    score += v < 128 ? v : 256 - v;
                }
                // A tie keeps the lower filter number. The row is copied because the next filter
                // overwrites candidate.
                if (score < bestScore) { bestScore = score; bestFilter = filter; candidate.CopyTo(best, 0); }
            }
            rows[y * (stride + 1)] = bestFilter;
            best.CopyTo(rows, y * (stride + 1) + 1);
        }
        return rows;
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c: for 10, 20 and 12 the estimate is 18, so 20 wins.
    /// Ties must go to a, then b, as decoders do the same.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    /// <summary>
    /// The length counts the data alone, while the checksum covers type and data.
    /// </summary>
    private static void Chunk(Stream png, string type, byte[] data)
    {
        var head = new byte[8];
        BinaryPrimitives.WriteInt32BigEndian(head, data.Length);
        Encoding.ASCII.GetBytes(type, head.AsSpan(4));
        png.Write(head);
        png.Write(data);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc32(head.AsSpan(4), data));
        png.Write(crc);
    }

    private static uint Crc32(ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in type) crc = Step(crc, b);
        foreach (var b in data) crc = Step(crc, b);
        return crc ^ 0xFFFFFFFFu;
    }

    /// <summary>
    /// Feeds one byte into the checksum bit by bit, lowest bit first; Crc32 supplies the starting
    /// value and the final inversion.
    /// </summary>
    private static uint Step(uint crc, byte b)
    {
        crc ^= b;
        for (var k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        return crc;
    }
}
