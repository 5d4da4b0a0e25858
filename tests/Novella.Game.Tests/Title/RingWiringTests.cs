/*
 * Turns the ring through real input: arrow keys, on-screen arrow buttons and the wheel. `Do` maps
 * a `Turn` to that input and then waits out the slide, so a test can read the result at once. The
 * results are read as a player would see them, by the focused copy, the copies that overlap the
 * canvas and the selected `UiButton`.
 */
using Novella.Engine.Input;
using Novella.Engine.Ui;
using Novella.TestKit;

namespace Novella.Game.Tests.Title;

/// <summary>The shipped title ring as the player sees and turns it.</summary>
public sealed class RingWiringTests
{
    public enum Turn { RightKey, LeftKey, RightArrow, LeftArrow, WheelUp, WheelDown }

    private static void Do(GameKit kit, Turn turn)
    {
        switch (turn)
        {
            case Turn.RightKey: HoldKey(kit, Key.Right); break;
            case Turn.LeftKey: HoldKey(kit, Key.Left); break;
            case Turn.RightArrow: kit.Click("TurnRight"); break;
            case Turn.LeftArrow: kit.Click("TurnLeft"); break;
            case Turn.WheelUp: kit.Wheel(1); break;
            case Turn.WheelDown: kit.Wheel(-1); break;
        }
        // Forty ticks outlast the 32-tick slide; a shorter wait would leave the lock held and the
        // next turn would be refused.
        kit.Tick(40);
    }

    /// <summary>A short key press as a window gives it: down for a few frames, then up.</summary>
    private static void HoldKey(GameKit kit, Key key)
    {
        kit.KeyDown(key);
        kit.Tick(3);
        kit.KeyUp(key);
    }

    private static string Focused(GameKit kit) => TitleRing.Copies(kit).Single(b => b.Focused).Object.Name;

    /// <summary>Names of the copies any part of which lies on the canvas.</summary>
    private static List<string> OnCanvas(GameKit kit)
        => TitleRing.Copies(kit).Where(b =>
        {
            var (topLeft, size) = b.Transform.WorldRect;
            // The comparisons are strict, so a copy that only touches an edge, such as one whose
            // right side is at X 0, does not count as visible.
            return topLeft.X < 1920 && topLeft.X + size.X > 0 && topLeft.Y < 1080 && topLeft.Y + size.Y > 0;
        }).Select(b => b.Object.Name).ToList();

    /// <summary>
    /// Right moves the copies left, so Settings comes from anchor 4 to the middle; wheel up goes
    /// the other way and brings Load from anchor 2.
    /// </summary>
    [Theory]
    [InlineData(Turn.RightKey, "Settings")]
    [InlineData(Turn.RightArrow, "Settings")]
    [InlineData(Turn.LeftKey, "Load")]
    [InlineData(Turn.LeftArrow, "Load")]
    [InlineData(Turn.WheelUp, "Load")]
    [InlineData(Turn.WheelDown, "Settings")]
    public void KeysAndArrowButtonsTurnTheRingTheSameWay(Turn turn, string focused)
    {
        using var kit = new GameKit();
        kit.ToRing();
        Assert.Equal("NewGame", Focused(kit));
        Do(kit, turn);
        Assert.Equal(focused, Focused(kit));
        Assert.Empty(kit.PlayErrors());
    }

    [Theory]
    [InlineData(Turn.RightKey, Turn.RightKey)]
    [InlineData(Turn.LeftArrow, Turn.LeftArrow)]
    [InlineData(Turn.RightArrow, Turn.LeftKey)]
    [InlineData(Turn.WheelUp, Turn.WheelDown)]
    public void EveryTurnLeavesFiveDifferentButtonsOnTheCanvas(Turn first, Turn second)
    {
        using var kit = new GameKit();
        kit.ToRing();
        Assert.Equal(5, OnCanvas(kit).Distinct().Count());
        foreach (var turn in new[] { first, second })
        {
            Do(kit, turn);
            var seen = OnCanvas(kit);
            // The total catches a border copy that shows on the canvas, and the distinct count
            // catches a name shown twice in place of another.
            Assert.Equal(5, seen.Count);
            Assert.Equal(5, seen.Distinct().Count());
        }
    }

    [Theory]
    [InlineData(Key.Right)]
    [InlineData(Key.Left)]
    public void AnArrowKeyTurnsTheRingAndLeavesTheFocusOnTheMiddleButton(Key key)
    {
        using var kit = new GameKit();
        kit.ToRing();
        HoldKey(kit, key);
        kit.Tick(10);
        // A second press while the ring still turns: the ring takes it only once the lock is free.
        HoldKey(kit, key);
        kit.Tick(40);
        var middle = TitleRing.Copies(kit).Single(b => b.Focused);
        Assert.NotEqual("NewGame", middle.Object.Name);
        // The ring's focus and the interface's selection are separate states; an arrow key must
        // not leave the selection on a neighbouring button.
        Assert.Same(middle.Object.Component<UiButton>(), UiFocus.Of(kit.World).Selected);
    }
}
