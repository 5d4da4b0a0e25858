/*
 * Encodes a uniform picture in memory; all width * height * 4 bytes are 200, alpha included, so it
 * is slightly transparent.
 */
using StbImageWriteSharp;

namespace Novella.Story.Tests;

/// <summary>Small PNG files for the in-memory catalogue.</summary>
public static class TestPictures
{
    public static byte[] Png(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        Array.Fill(pixels, (byte)200);
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(pixels, width, height, ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }
}
