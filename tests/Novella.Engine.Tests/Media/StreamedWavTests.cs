/*
 * Checks that StreamedWav.FixSizes repairs, in place, a WAV written to a pipe. A writer that
 * cannot seek back leaves 0xFFFFFFFF in both size fields.
 */
using System.Buffers.Binary;
using System.Text;
using Novella.Engine.Media;

namespace Novella.Engine.Tests.Media;

public sealed class StreamedWavTests
{
    private static byte[] Streamed(bool withList, int samples)
    {
        var bytes = new List<byte>();
        void Tag(string t) => bytes.AddRange(Encoding.ASCII.GetBytes(t));
        void U32(uint v) { var b = new byte[4]; BinaryPrimitives.WriteUInt32LittleEndian(b, v); bytes.AddRange(b); }
        Tag("RIFF"); U32(0xFFFFFFFF); Tag("WAVE");
        Tag("fmt "); U32(16); bytes.AddRange(new byte[16]);
        // The chunk's size is odd, and RIFF pads such chunks to an even length. A search that
        // skips 3 bytes instead of 4 misses the data tag.
        if (withList) { Tag("LIST"); U32(3); bytes.AddRange(new byte[] { 1, 2, 3, 0 }); }
        Tag("data"); U32(0xFFFFFFFF);
        bytes.AddRange(new byte[samples * 4]);
        return bytes.ToArray();
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 7)]
    public void AWavFromAPipeGetsItsRealSizes(bool withList, int samples)
    {
        var wav = Streamed(withList, samples);
        Assert.True(StreamedWav.FixSizes(wav));
        // The RIFF size leaves out its own tag and size field, 8 bytes. Without the list, 10
        // samples make 84 bytes, so 76 is expected.
        Assert.Equal((uint)(wav.Length - 8), BinaryPrimitives.ReadUInt32LittleEndian(wav.AsSpan(4)));
        // Position of the data tag, counted back from the end; its size field follows 4 bytes
        // later.
        var data = wav.Length - samples * 4 - 8;
        Assert.Equal((uint)(samples * 4), BinaryPrimitives.ReadUInt32LittleEndian(wav.AsSpan(data + 4)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("RIFF")]
    [InlineData("RIFF\0\0\0\0WAVEfmt \x10\0\0\0")]
    [InlineData("RIFF\0\0\0\0AVI LIST\0\0\0\0")]
    public void BytesThatAreNotAWholeWavAreRefused(string text)
        => Assert.False(StreamedWav.FixSizes(Encoding.Latin1.GetBytes(text)));
}
