/*
 * Read merges the devices' state into the snapshot it is given. Presses, releases, typed text and
 * wheel movement are added to what the snapshot holds, while pointer position, held buttons, held
 * keys and the stick are overwritten. A second read into the same snapshot therefore keeps the
 * earlier presses.
 */
using System.Text;
using Novella.Engine.Input;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Novella.Desktop.Host;

/// <summary>Reads mouse, keyboard and gamepad into the coming frame's input, from the key and character queues so that quick presses are kept.</summary>
public sealed class DeviceInput
{
    /// <summary>
    /// Caps the reads from each queue in one call; the loops end sooner at the zero an empty queue
    /// returns.
    /// </summary>
    private const int MaxQueued = 64;

    public void Read(InputSnapshot next)
    {
        next.PointerPosition = GetMousePosition();
        for (var b = 0; b < 3; b++)
        {
            var button = (MouseButton)b;
            if (IsMouseButtonPressed(button)) next.MousePressed[b] = true;
            if (IsMouseButtonReleased(button)) next.MouseReleased[b] = true;
            next.MouseDown[b] = IsMouseButtonDown(button);
        }
        next.Wheel += GetMouseWheelMove();
        for (var i = 0; i < MaxQueued; i++)
        {
            var key = (KeyboardKey)GetKeyPressed();
            if (key == KeyboardKey.Null) break;
            var mapped = KeyMap.From(key);
            if (mapped != Key.None) next.KeysPressed.Add(mapped);
        }
        next.KeysDown.Clear();
        foreach (var (raylibKey, key) in KeyMap.All)
            if (IsKeyDown(raylibKey)) next.KeysDown.Add(key);
        for (var i = 0; i < MaxQueued; i++)
        {
            var codepoint = GetCharPressed();
            if (codepoint == 0) break;
            // The Rune constructor throws on surrogate values, hence the check; a code point above
            // 0xFFFF becomes two chars.
            if (Rune.IsValid(codepoint)) next.Typed.AddRange(new Rune(codepoint).ToString());
        }
        if (IsGamepadAvailable(0))
        {
            next.GamepadX = GetGamepadAxisMovement(0, GamepadAxis.LeftX);
            if (IsGamepadButtonPressed(0, GamepadButton.MiddleLeft)) next.GamepadBackPressed = true;
        }
        else next.GamepadX = 0;
    }
}
