/*
 * Checks Tweens.Shake on a transform's local position: it returns exactly to rest, stays within
 * its strength, lets other code move the object meanwhile, and repeats the same path. Each test
 * ticks a fresh TestWorld for longer than the shake lasts, except the path comparison, which
 * samples it midway.
 */
using System.Numerics;
using Novella.Engine.Animation;

namespace Novella.Engine.Tests.Animation;

public sealed class ShakeTests
{
    [Fact]
    public void OverlappingShakesEndExactlyAtRest()
    {
        using var t = new TestWorld();
        var fx = t.World.CreateObject("FX");
        // Fractions that floats cannot hold exactly: adding and subtracting offsets would leave
        // rounding errors, which the exact comparison at the end would catch.
        var rest = new Vector2(960.3f, 540.7f);
        fx.Transform.LocalPosition = rest;
        var first = Tweens.Shake(fx.Transform, 0.5f, new Vector2(30, 20));
        t.Tick(8);
        // Starts while the first shake is still running, so the two end at different times and
        // neither may take the other's offset for the rest position.
        var second = Tweens.Shake(fx.Transform, 0.5f, new Vector2(10, 40), 20, 45);
        var moved = false;
        for (var i = 0; i < 40; i++)
        {
            t.Tick();
            moved |= fx.Transform.LocalPosition != rest;
        }
        Assert.True(moved);
        Assert.False(first.IsPlaying);
        Assert.False(second.IsPlaying);
        Assert.Equal(rest, fx.Transform.LocalPosition);
    }

    [Fact]
    public void ShakeStaysWithinItsStrengthAndAlongTheGivenAxes()
    {
        using var t = new TestWorld();
        var fx = t.World.CreateObject("FX");
        Tweens.Shake(fx.Transform, 1f, new Vector2(0, 25), 10, 90);
        var maxY = 0f;
        for (var i = 0; i < 70; i++)
        {
            t.Tick();
            Assert.Equal(0, fx.Transform.LocalPosition.X, 4);
            maxY = Math.Max(maxY, Math.Abs(fx.Transform.LocalPosition.Y));
        }
        // The lower bound proves that the object really shook; without it, a shake that did
        // nothing would pass.
        Assert.InRange(maxY, 1f, 25f);
        Assert.Equal(Vector2.Zero, fx.Transform.LocalPosition);
    }

    [Fact]
    public void AMoveMadeDuringTheShakeMovesTheRestPosition()
    {
        using var t = new TestWorld();
        var fx = t.World.CreateObject("FX");
        Tweens.Shake(fx.Transform, 0.5f, new Vector2(30, 30));
        t.Tick(10);
        // Added on top of whatever shake offset is in the position at this moment; only the 100
        // may remain once the shake has ended.
        fx.Transform.LocalPosition += new Vector2(100, 0);
        t.Tick(40);
        Assert.Equal(new Vector2(100, 0), fx.Transform.LocalPosition);
    }

    [Fact]
    public void SameSeedGivesTheSamePath()
    {
        // Builds its own world on each call, so the two runs share no state and the lists must
        // match position by position.
        static List<Vector2> Path()
        {
            using var t = new TestWorld();
            var fx = t.World.CreateObject("FX");
            Tweens.Shake(fx.Transform, 0.5f, new Vector2(30, 30));
            var path = new List<Vector2>();
            for (var i = 0; i < 20; i++)
            {
                t.Tick();
                path.Add(fx.Transform.LocalPosition);
            }
            return path;
        }
        Assert.Equal(Path(), Path());
    }
}
