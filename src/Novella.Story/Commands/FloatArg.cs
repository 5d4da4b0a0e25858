/*
 * Holds one float, preset by a command or read from a line through FloatText, which refuses NaN
 * and infinity.
 */
using System.Globalization;

namespace Novella.Story.Commands;

/// <summary>A decimal-number parameter ("." as the decimal point).</summary>
public sealed class FloatArg : CommandArg
{
    private float value;

    public FloatArg() { }

    public FloatArg(float preset)
    {
        value = preset;
        HasValue = true;
    }

    public float Value => value;

    public override string KindName => "a decimal number";

    public override bool TryAssign(string text)
    {
        // Parsing into a local leaves the earlier value and HasValue untouched on failure; "1e3"
        // reads as 1000, while "1,5" is refused.
        if (!FloatText.TryRead(text, out var parsed)) return false;
        value = parsed;
        HasValue = true;
        return true;
    }

    public static implicit operator FloatArg(float preset) => new(preset);

    public static implicit operator float(FloatArg arg) => arg.value;

    public override string ToString() => HasValue ? value.ToString(CultureInfo.InvariantCulture) : "";
}
