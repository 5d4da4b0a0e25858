namespace Novella.Game.Presentation;

/// <summary>The two name tests of the layer rules: character by character, case significant, no culture rules.</summary>
internal static class LayerText
{
    /// <summary>The second text occurs in the first as a contiguous run; the empty text is contained in every text.</summary>
    public static bool Contains(string text, string part) => text.Contains(part, StringComparison.Ordinal);

    public static bool Same(string a, string b) => string.Equals(a, b, StringComparison.Ordinal);
}
