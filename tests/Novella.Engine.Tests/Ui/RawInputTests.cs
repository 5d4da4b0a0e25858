/*
 * Checks how raw device state becomes the input that the world answers for a frame. The tests fill
 * the pending snapshot, tick the world so that it becomes current, and then ask for axes, buttons
 * and keys.
 */
using Novella.Engine.Input;

namespace Novella.Engine.Tests.Ui;

public sealed class RawInputTests
{
    /// <summary>
    /// The keys add up to -1, 0 or 1, and the stick is used when they give 0. A stick value outside
    /// the range is clamped, so -3 gives -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Left }, 0f, -1f)]
    [InlineData(new[] { Key.D }, 0f, 1f)]
    [InlineData(new[] { Key.A, Key.Right }, 0.7f, 0.7f)] // both ways cancel out, so the stick counts
    [InlineData(new Key[0], 0.7f, 0.7f)]
    [InlineData(new Key[0], -3f, -1f)]
    [InlineData(new Key[0], 0.1f, 0f)]                   // inside the stick's dead zone
    public void HorizontalComesFromArrowsAndADOrElseTheStick(Key[] held, float stick, float expected)
    {
        using var t = new TestWorld();
        foreach (var k in held) t.World.Input.Next.KeysDown.Add(k);
        t.World.Input.Next.GamepadX = stick;
        t.Tick();
        Assert.Equal(expected, t.World.Input.AxisValue("Horizontal"));
    }

    [Fact]
    public void PressesHoldForOneFrameAndHeldStateStays()
    {
        using var t = new TestWorld();
        var input = t.World.Input;
        input.Next.KeysPressed.Add(Key.KeypadPlus);
        input.Next.KeysDown.Add(Key.KeypadPlus);
        input.Next.MousePressed[1] = true;
        input.Next.MouseDown[1] = true;
        input.Next.Wheel = -1;
        input.Next.GamepadBackPressed = true;
        t.Tick();
        Assert.True(input.KeyPressedThisFrame(Key.KeypadPlus));
        Assert.True(input.MousePressedThisFrame(1));
        Assert.True(input.ButtonPressedThisFrame("Cancel"));
        Assert.Equal(-1, input.WheelDelta);

        // Nothing is set before this tick, so presses and the wheel are cleared, while the held
        // sets carry over until someone removes the key or button.
        t.Tick();
        Assert.False(input.KeyPressedThisFrame(Key.KeypadPlus));
        Assert.False(input.MousePressedThisFrame(1));
        Assert.False(input.ButtonPressedThisFrame("Cancel"));
        Assert.Equal(0, input.WheelDelta);
        Assert.True(input.KeyHeld(Key.KeypadPlus));
        Assert.True(input.MouseHeld(1));
        // A button number that was never set answers false instead of throwing.
        Assert.False(input.MousePressedThisFrame(7));
    }

    [Fact]
    public void EscapeIsCancel()
    {
        using var t = new TestWorld();
        t.World.Input.Next.KeysPressed.Add(Key.Escape);
        t.Tick();
        Assert.True(t.World.Input.ButtonPressedThisFrame("Cancel"));
        Assert.False(t.World.Input.ButtonPressedThisFrame("Unknown"));
    }
}
