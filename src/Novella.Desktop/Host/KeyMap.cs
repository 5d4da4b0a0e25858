/*
 * One table, built once when the class is first used, serves both directions of use in
 * DeviceInput: From translates single keys taken from the press queue, and All is walked to ask
 * which mapped keys are held. A key added in Build therefore works for both.
 */
using Novella.Engine.Input;
using Raylib_cs;

namespace Novella.Desktop.Host;

/// <summary>The window library's keys to the engine's.</summary>
public static class KeyMap
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = Build();

    public static IReadOnlyDictionary<KeyboardKey, Key> All => Keys;

    /// <summary>
    /// A key outside the table gives Key.None, which DeviceInput drops.
    /// </summary>
    public static Key From(KeyboardKey key) => Keys.TryGetValue(key, out var k) ? k : Key.None;

    private static Dictionary<KeyboardKey, Key> Build()
    {
        var map = new Dictionary<KeyboardKey, Key>
        {
            [KeyboardKey.Escape] = Key.Escape, [KeyboardKey.Enter] = Key.Enter, [KeyboardKey.Space] = Key.Space,
            [KeyboardKey.Tab] = Key.Tab, [KeyboardKey.Backspace] = Key.Backspace, [KeyboardKey.Delete] = Key.Delete,
            [KeyboardKey.Left] = Key.Left, [KeyboardKey.Right] = Key.Right, [KeyboardKey.Up] = Key.Up, [KeyboardKey.Down] = Key.Down,
            [KeyboardKey.Home] = Key.Home, [KeyboardKey.End] = Key.End,
            [KeyboardKey.LeftControl] = Key.LeftControl, [KeyboardKey.RightControl] = Key.RightControl,
            [KeyboardKey.LeftShift] = Key.LeftShift, [KeyboardKey.RightShift] = Key.RightShift,
            [KeyboardKey.KpAdd] = Key.KeypadPlus, [KeyboardKey.KpSubtract] = Key.KeypadMinus, [KeyboardKey.KpEnter] = Key.KeypadEnter,
        };
        // The offsets require both enums to number these runs consecutively in the same order: i =
        // 2 pairs C with C, and below, 7 pairs Seven with Digit0 + 7.
        for (var i = 0; i < 26; i++) map[KeyboardKey.A + i] = Key.A + i;
        for (var i = 0; i < 10; i++) map[KeyboardKey.Zero + i] = Key.Digit0 + i;
        for (var i = 0; i < 12; i++) map[KeyboardKey.F1 + i] = Key.F1 + i;
        return map;
    }
}
