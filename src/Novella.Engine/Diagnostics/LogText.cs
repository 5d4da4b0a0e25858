using System.Globalization;
using System.Text;

namespace Novella.Engine.Diagnostics;

/// <summary>Puts text read from a file into a message: quoted, control and unprintable characters escaped, cut short.</summary>
public static class LogText
{
    /// <summary>How many characters of a text a message shows.</summary>
    public const int MaxShown = 60;

    /// <summary>The text in double quotes, escaped, with at most <paramref name="max"/> characters and "..." when cut.</summary>
    public static string Quote(string text, int max = MaxShown) => Shown(text, max, '"');

    /// <summary>A message from elsewhere (a decoder's reason) escaped and cut short, without quotes.</summary>
    public static string Escape(string text, int max = 4 * MaxShown) => Shown(text, max, null);

    private static string Shown(string text, int max, char? quote)
    {
        var sb = new StringBuilder(Math.Min(text.Length, max) + 8);
        if (quote is { } open) sb.Append(open);
        var shown = 0;
        var i = 0;
        for (; i < text.Length && shown < max; i++, shown++)
        {
            var c = text[i];
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                sb.Append(c).Append(text[++i]);
                continue;
            }
            sb.Append(c switch
            {
                '"' when quote is not null => "\\\"",
                '\\' when quote is not null => "\\\\",
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                _ when IsPrintable(c) => c.ToString(),
                _ => "\\u" + ((int)c).ToString("X4", CultureInfo.InvariantCulture),
            });
        }
        if (quote is { } close) sb.Append(close);
        if (i < text.Length) sb.Append("...");
        return sb.ToString();
    }

    private static bool IsPrintable(char c)
        => !char.IsControl(c) && !char.IsSurrogate(c) && c != '\uFFFD'
           && CharUnicodeInfo.GetUnicodeCategory(c) is not (UnicodeCategory.Format or UnicodeCategory.OtherNotAssigned
               or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.PrivateUse);
}
