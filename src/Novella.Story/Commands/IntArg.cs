/*
 * Holds one integer, preset by a command or parsed culture-independently from a line's text.
 */
using System.Globalization;

namespace Novella.Story.Commands;

/// <summary>An integer parameter.</summary>
public sealed class IntArg : CommandArg
{
    private int value;

    public IntArg() { }

    public IntArg(int preset)
    {
        value = preset;
        HasValue = true;
    }

    public int Value => value;

    public override string KindName => "an integer";

    public override bool TryAssign(string text)
    {
        // A sign and surrounding spaces are accepted; "1.5" or "2147483648" (above the int range)
        // fails and leaves the earlier value in place.
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed)) return false;
        value = parsed;
        HasValue = true;
        return true;
    }

    public static implicit operator IntArg(int preset) => new(preset);

    /// <summary>
    /// Gives 0 when nothing was assigned, so HasValue is needed to tell that from a given 0.
    /// </summary>
    public static implicit operator int(IntArg arg) => arg.value;

    public override string ToString() => HasValue ? value.ToString(CultureInfo.InvariantCulture) : "";
}
