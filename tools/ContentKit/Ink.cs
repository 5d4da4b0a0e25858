/*
 * Gives named colours, parses hex strings and shades a colour by mixing it with black or white
 * through Canvas.Mix.
 */
using Raylib_cs;

namespace Novella.Tools.ContentKit;

/// <summary>Colours of the placeholder art.</summary>
public static class Ink
{
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color White = new(255, 255, 255, 255);
    public static readonly Color Black = new(0, 0, 0, 255);
    public static readonly Color Shadow = new(20, 20, 30, 255);
    public static readonly Color Paper = new(245, 240, 228, 255);
    public static readonly Color Gold = new(222, 184, 84, 255);
    public static readonly Color Skin = new(246, 214, 186, 255);
    public static readonly Color SkinShade = new(226, 180, 150, 255);

    /// <summary>A colour from "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string hex)
    {
        var h = hex.TrimStart('#');
        // Short form: "abc" becomes "aabbcc".
        if (h.Length == 3) h = string.Concat(h.Select(ch => new string(ch, 2)));
        // Takes the position of the first of two hex digits; other characters or a string that is
        // too short throw.
        byte Part(int i) => Convert.ToByte(h.Substring(i, 2), 16);
        return new Color(Part(0), Part(2), Part(4), h.Length >= 8 ? Part(6) : (byte)255);
    }

    /// <summary>
    /// Mix would also pull alpha towards 255, so the original alpha is put back; a channel of 200
    /// becomes 150 by default.
    /// </summary>
    public static Color Darker(Color c, float by = 0.25f) => Canvas.Mix(c, Black, by) with { A = c.A };

    public static Color Lighter(Color c, float by = 0.25f) => Canvas.Mix(c, White, by) with { A = c.A };
}
