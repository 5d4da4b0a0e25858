/*
 * Runs the credits on the front scene and reads the roll through its vertical position, which
 * falls from near 1 at the start to 0 at the end. Two counters that the scene adds to the leaving
 * scripts tell the ways out apart: "closed" for a roll that ended, "exited" for a player who left.
 * Times are counted in frames, 64 to the second.
 */
using System.Numerics;
using Novella.Engine.Scene;

namespace Novella.Game.Tests.Front;

/// <summary>The shipped credits "CreditsUI": its roll, the press that speeds it and the ways out.</summary>
public sealed class CreditsTests
{
    /// <summary>The front scene with the credits shown (their showing starts a roll at the normal speed).</summary>
    private static FrontTestScene Shown()
    {
        var s = new FrontTestScene(demo: false);
        s.Tick();
        s.Show("CreditsUI");
        return s;
    }

    private static float Position(FrontTestScene s) => s.Scroller.rect!.VerticalPosition;

    [Theory]
    [InlineData(1f)]
    [InlineData(10f)]
    public void TheClosingScriptRunsThreeSecondsAfter99OverSpeedSeconds(float speed)
    {
        using var s = Shown();
        Assert.True(s.Scroller.mask!.Enabled);
        s.Scroller.SetSpeed(speed);
        s.Run(s.Scroller.StartScroll);
        // At speed 1 this is 6336 frames, at speed 10 it is 633.6 rounded to 634. The ticks below
        // straddle the end by two frames each way to absorb rounding.
        var frames = (int)Math.Round(99 / speed * 64);
        s.Tick(frames - 2);
        Assert.True(Position(s) > 0.01f);
        s.Tick(4);
        Assert.InRange(Position(s), 0f, 0.01f);
        // Brings the total to 190 frames past the computed end, two short of the three seconds
        // (192); the next six cross it.
        s.Tick(3 * 64 - 4);
        Assert.Equal("0", s.Var("closed"));
        s.Tick(6);
        Assert.Equal("1", s.Var("closed"));
        Assert.False(s.Screen("CreditsUI").IsShown);
    }

    [Fact]
    public void OverlappingPressesRestoreTheNormalSpeedWhenTheLastIsReleased()
    {
        using var s = Shown();
        var at = new PointerEvent(0, Vector2.Zero);
        s.Credits.Object.CallByName("OnPointerPressed", at);
        s.Credits.Object.CallByName("OnPointerPressed", at);
        Assert.Equal(10f, s.Scroller.Speed);
        s.Credits.Object.CallByName("OnPointerReleased", at);
        // One press is still held, so the speed must stay at 10 until the second release.
        Assert.Equal(10f, s.Scroller.Speed);
        s.Credits.Object.CallByName("OnPointerReleased", at);
        Assert.Equal(1f, s.Scroller.Speed);
    }

    /// <summary>A right click leaves the credits (the roll stops); shown again, Escape leaves them too.</summary>
    [Fact]
    public void RightClickAndCancelRunTheExitScriptAndStopTheRoll()
    {
        using var s = Shown();
        s.Tick(10);
        s.Credits.Object.CallByName("OnPointerPressed", new PointerEvent(1, Vector2.Zero));
        s.Tick();
        Assert.Equal("1", s.Var("exited"));
        var stopped = Position(s);
        s.Tick(10);
        Assert.Equal(stopped, Position(s));
        Assert.False(s.Screen("CreditsUI").IsShown);
        s.Show("CreditsUI");
        s.World.Input.Next.KeysPressed.Add(Novella.Engine.Input.Key.Escape);
        s.Tick(2);
        Assert.Equal("2", s.Var("exited"));
    }

    [Fact]
    public void ANewRollStopsTheRunningOneAndItsPendingClose()
    {
        using var s = Shown();
        s.Scroller.SetSpeed(100);
        s.Run(s.Scroller.StartScroll);
        s.Tick(70); // reached the end: the close is pending
        s.Scroller.SetSpeed(1);
        s.Run(s.Scroller.StartScroll);
        // Four seconds outlast the three-second close of the first roll, so a close left pending
        // would show in "closed". The new roll covers only 256 of 6336 frames, about 4 percent,
        // hence a position above 0.9.
        s.Tick(4 * 64);
        Assert.Equal("0", s.Var("closed"));
        Assert.True(Position(s) > 0.9f);
    }
}
