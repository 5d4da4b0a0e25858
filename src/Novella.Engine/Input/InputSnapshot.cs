using System.Numerics;

namespace Novella.Engine.Input;

/// <summary>What the host read from the devices for one frame. Presses that came and went within the frame are kept.</summary>
public sealed class InputSnapshot
{
    /// <summary>Pointer position in screen pixels (window coordinates, y down); widgets map it into their canvas.</summary>
    public Vector2 PointerPosition { get; set; }

    /// <summary>Mouse buttons held down at the end of the frame (0 primary, 1 secondary, 2 middle).</summary>
    public bool[] MouseDown { get; } = new bool[3];

    /// <summary>Mouse buttons pressed during the frame.</summary>
    public bool[] MousePressed { get; } = new bool[3];

    /// <summary>Mouse buttons released during the frame.</summary>
    public bool[] MouseReleased { get; } = new bool[3];

    /// <summary>Wheel movement this frame (+1 a notch up).</summary>
    public float Wheel { get; set; }

    /// <summary>Keys pressed during the frame.</summary>
    public HashSet<Key> KeysPressed { get; } = new();

    /// <summary>Keys held at the end of the frame.</summary>
    public HashSet<Key> KeysDown { get; } = new();

    /// <summary>Characters typed during the frame, in order.</summary>
    public List<char> Typed { get; } = new();

    /// <summary>Gamepad left stick X (-1..1) and whether the back button was pressed.</summary>
    public float GamepadX { get; set; }

    public bool GamepadBackPressed { get; set; }

    public void Clear()
    {
        Array.Clear(MouseDown);
        Array.Clear(MousePressed);
        Array.Clear(MouseReleased);
        Wheel = 0;
        KeysPressed.Clear();
        KeysDown.Clear();
        Typed.Clear();
        GamepadX = 0;
        GamepadBackPressed = false;
    }

    public void CopyTo(InputSnapshot other)
    {
        other.PointerPosition = PointerPosition;
        Array.Copy(MouseDown, other.MouseDown, 3);
        Array.Copy(MousePressed, other.MousePressed, 3);
        Array.Copy(MouseReleased, other.MouseReleased, 3);
        other.Wheel = Wheel;
        other.KeysPressed.Clear();
        other.KeysPressed.UnionWith(KeysPressed);
        other.KeysDown.Clear();
        other.KeysDown.UnionWith(KeysDown);
        other.Typed.Clear();
        other.Typed.AddRange(Typed);
        other.GamepadX = GamepadX;
        other.GamepadBackPressed = GamepadBackPressed;
    }
}
