using System.Globalization;

namespace Novella.Story.Commands;

/// <summary>Reads decimal numbers of script lines (invariant culture, finite values only).</summary>
internal static class FloatText
{
    public static bool TryRead(string text, out float value)
        => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
