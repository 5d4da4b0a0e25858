/*
 * Checks a PNG's leading bytes and reads its size from them, which lets PictureLibrary defer
 * decoding the pixels.
 */
using System.Buffers.Binary;

namespace Novella.Engine.Ui;

/// <summary>Reads a PNG file's picture size from its header without decoding the picture.</summary>
public static class PngHeader
{
    private static ReadOnlySpan<byte> Signature => new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A };

    public static bool TryReadSize(ReadOnlySpan<byte> png, out int width, out int height)
    {
        width = height = 0;
        // The height field ends at byte 24, so this length keeps every later read in range.
        if (png.Length < 24 || !png[..8].SequenceEqual(Signature)) return false;
        if (png[12] != (byte)'I' || png[13] != (byte)'H' || png[14] != (byte)'D' || png[15] != (byte)'R') return false;
        width = BinaryPrimitives.ReadInt32BigEndian(png[16..]);
        height = BinaryPrimitives.ReadInt32BigEndian(png[20..]);
        // The cap holds width * height * 4 to 2^30, within an int; a rejected size stays in the
        // out parameters.
        return width > 0 && height > 0 && width <= 16384 && height <= 16384;
    }
}
