using System.Numerics;

namespace Novella.Engine.Input;

/// <summary>
/// The frame's input, read directly: axes, named buttons, wheel, keys and mouse buttons pressed this frame.
/// The host fills <see cref="Next"/>; at step 2 of each frame it becomes the frame's state, which holds all frame.
/// </summary>
public sealed class RawInput
{
    private readonly InputSnapshot current = new();

    /// <summary>Where the host (or a test) writes the devices' state for the coming frame.</summary>
    public InputSnapshot Next { get; } = new();

    /// <summary>The state of the running frame.</summary>
    public InputSnapshot Current => current;

    public Vector2 PointerPosition => current.PointerPosition;

    public float WheelDelta => current.Wheel;

    internal void BeginFrame()
    {
        Next.CopyTo(current);
        // Presses are consumed by the frame; held state stays until the host changes it.
        Array.Clear(Next.MousePressed);
        Array.Clear(Next.MouseReleased);
        Next.KeysPressed.Clear();
        Next.Typed.Clear();
        Next.Wheel = 0;
        Next.GamepadBackPressed = false;
    }

    /// <summary>"Horizontal": arrow keys and A/D give -1 or 1, else the gamepad stick.</summary>
    public float AxisValue(string axis)
    {
        if (axis == "Horizontal")
        {
            var v = 0f;
            if (current.KeysDown.Contains(Key.Left) || current.KeysDown.Contains(Key.A)) v -= 1;
            if (current.KeysDown.Contains(Key.Right) || current.KeysDown.Contains(Key.D)) v += 1;
            if (v != 0) return v;
            return Math.Abs(current.GamepadX) < 0.2f ? 0 : Math.Clamp(current.GamepadX, -1, 1);
        }
        if (axis == "Vertical")
        {
            var v = 0f;
            if (current.KeysDown.Contains(Key.Down) || current.KeysDown.Contains(Key.S)) v -= 1;
            if (current.KeysDown.Contains(Key.Up) || current.KeysDown.Contains(Key.W)) v += 1;
            return v;
        }
        return 0;
    }

    /// <summary>Named buttons: "Cancel" (Escape, gamepad back), "Submit" (Enter, Space).</summary>
    public bool ButtonPressedThisFrame(string button) => button switch
    {
        "Cancel" => current.KeysPressed.Contains(Key.Escape) || current.GamepadBackPressed,
        "Submit" => current.KeysPressed.Contains(Key.Enter) || current.KeysPressed.Contains(Key.Space) || current.KeysPressed.Contains(Key.KeypadEnter),
        _ => false,
    };

    public bool KeyPressedThisFrame(Key key) => current.KeysPressed.Contains(key);

    public bool KeyHeld(Key key) => current.KeysDown.Contains(key);

    public bool MousePressedThisFrame(int button) => button is >= 0 and < 3 && current.MousePressed[button];

    public bool MouseReleasedThisFrame(int button) => button is >= 0 and < 3 && current.MouseReleased[button];

    public bool MouseHeld(int button) => button is >= 0 and < 3 && current.MouseDown[button];

    public IReadOnlyList<char> TypedThisFrame => current.Typed;
}
