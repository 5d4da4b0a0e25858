using System.Numerics;
using Novella.Game.Presentation;
using Novella.TestKit;

namespace Novella.Game.Tests.Presentation;

/// <summary>"@ShakeFX" lines on the shipped FX panel: the axes, the duration and the defaults of the shake.</summary>
public sealed class ShakeLineTests
{
    /// <summary>The FX panel object's offsets from its rest position, one a frame, from the frame the line runs.</summary>
    private static List<Vector2> Shake(string line, int frames = 48)
    {
        // Every call starts its own kit, so two lines are compared from the same starting state;
        // the equality of whole lists below depends on that.
        using var kit = new GameKit();
        kit.Tick(4);
        var host = kit.World.FindFirstOfType<FXpanelManager>()!.Transform;
        // Taken before the line runs, since every offset is measured from it.
        var rest = host.LocalPosition;
        kit.RunLines(line);
        var offsets = new List<Vector2>();
        for (var i = 0; i < frames; i++)
        {
            kit.Tick();
            offsets.Add(host.LocalPosition - rest);
        }
        Assert.Empty(kit.PlayErrors());
        return offsets;
    }

    [Theory]
    [InlineData("@ShakeFX strength:30,", true, false, 32)]
    [InlineData("@ShakeFX strength:,20 duration:0.25", false, true, 16)]
    [InlineData("@ShakeFX strength:30,20 duration:0.75", true, true, 48)]
    public void TheShakeMovesAlongTheAxesGivenForItsDuration(string line, bool alongX, bool alongY, int frames)
    {
        // The 8 extra frames lie past the end of the shake and must all be exactly at rest.
        var offsets = Shake(line, frames + 8);
        Assert.Equal(alongX, offsets.Take(frames).Any(o => o.X != 0));
        Assert.Equal(alongY, offsets.Take(frames).Any(o => o.Y != 0));
        if (!alongX) Assert.All(offsets, o => Assert.Equal(0, o.X));
        if (!alongY) Assert.All(offsets, o => Assert.Equal(0, o.Y));
        Assert.NotEqual(Vector2.Zero, offsets[frames / 2]);
        Assert.All(offsets.Skip(frames), o => Assert.Equal(Vector2.Zero, o));
    }

    [Fact]
    public void ALineWithOnlyStrengthShakesHalfASecondWithVibratoTenAndRandomnessNinety()
    {
        // Lists are compared offset by offset. The default 48 frames outlast the half second (32
        // frames), so the longer 0.6 shake, about 38 frames, can still show its difference.
        var omitted = Shake("@ShakeFX strength:30,20");
        Assert.Equal(Shake("@ShakeFX strength:30,20 duration:0.5 vibration:10 randomness:90"), omitted);
        Assert.NotEqual(Shake("@ShakeFX strength:30,20 duration:0.5 vibration:20 randomness:90"), omitted);
        Assert.NotEqual(Shake("@ShakeFX strength:30,20 duration:0.5 vibration:10 randomness:10"), omitted);
        Assert.NotEqual(Shake("@ShakeFX strength:30,20 duration:0.6 vibration:10 randomness:90"), omitted);
    }
}
