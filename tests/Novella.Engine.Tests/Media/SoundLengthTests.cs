/*
 * Checks that SoundLength works out a length from container headers alone, and gives null when
 * they are missing or cut.
 */
using Novella.Engine.Media;

namespace Novella.Engine.Tests.Media;

public sealed class SoundLengthTests
{
    /// <summary>
    /// Vorbis: 88200 samples / 22050 per second = 4 s. Opus counts at 48000 per second and its
    /// pre-skip of 312 is taken off, which leaves 1 s.
    /// </summary>
    public static TheoryData<byte[], double?> Files => new()
    {
        { TestWav.Silence(0.25), 0.25 },
        { TestWav.Silence(1.5, 22050), 1.5 },
        { TestOgg.Vorbis(22050, 88200), 4.0 },
        { TestOgg.Opus(312, 48000 + 312), 1.0 },
        { new byte[] { 1, 2, 3 }, null },
        { TestWav.Silence(0.25)[..20], null }, // cut before its data chunk
        { TestOgg.Vorbis(22050, 88200)[..30], null }, // cut inside the codec header
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void ReadsTheLengthFromTheHeaders(byte[] file, double? seconds)
    {
        var length = SoundLength.Seconds(file);
        if (seconds is null) Assert.Null(length);
        else Assert.Equal(seconds.Value, length!.Value, 6);
    }
}
