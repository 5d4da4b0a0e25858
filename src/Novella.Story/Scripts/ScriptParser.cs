using Novella.Engine.Diagnostics;

namespace Novella.Story.Scripts;

/// <summary>
/// Reads script text: "; comment", "# label", "@alias [value] name:value ..." and text lines "Author: text"
/// or narration. Values with spaces are quoted with '"' (with \" and \\ escapes) or '\''. A line that cannot
/// be read becomes an error line; the rest of the script is still read.
/// </summary>
public static class ScriptParser
{
    public static StoryScript Parse(string name, string text)
    {
        var parse = new Steps(name, text);
        parse.Step(int.MaxValue);
        return parse.Script!;
    }

    /// <summary>A parse taken in steps of a number of lines, so a long script can be read over several frames.</summary>
    public sealed class Steps
    {
        private readonly string name;
        private readonly string text;
        private readonly List<ScriptLine> lines;
        private readonly Scratch scratch = new();
        private int position;
        private bool done;

        public Steps(string name, string text)
        {
            this.name = name;
            this.text = text;
            lines = new List<ScriptLine>(text.AsSpan().Count('\n') + 1);
        }

        /// <summary>The script once every line is read.</summary>
        public StoryScript? Script { get; private set; }

        /// <summary>Reads up to that many more lines; true once the script is whole.</summary>
        public bool Step(int maxLines)
        {
            for (var n = 0; n < maxLines && !done; n++)
            {
                var source = NextLine(text, ref position, out done);
                lines.Add(ParseLine(source, lines.Count, scratch));
            }
            if (!done) return false;
            Script ??= new StoryScript(name, lines);
            return true;
        }
    }

    /// <summary>Splits on "\n" or "\r\n" (a lone "\r" too), with one string a line and nothing else.</summary>
    public static List<string> SplitLines(string text)
    {
        var lines = new List<string>(text.AsSpan().Count('\n') + 1);
        var position = 0;
        var last = false;
        while (!last) lines.Add(NextLine(text, ref position, out last));
        return lines;
    }

    /// <summary>The line that starts at the position, which moves past its end; last is set for the text's last line.</summary>
    private static string NextLine(string text, ref int position, out bool last)
    {
        var start = position;
        var end = text.AsSpan(start).IndexOfAny('\n', '\r');
        if (end < 0)
        {
            position = text.Length;
            last = true;
            return text.Substring(start);
        }
        end += start;
        position = end + (text[end] == '\r' && end + 1 < text.Length && text[end + 1] == '\n' ? 2 : 1);
        last = false;
        return text.Substring(start, end - start);
    }

    public static ScriptLine ParseLine(string source, int index) => ParseLine(source, index, new Scratch());

    /// <summary>Buffers one parse reuses from line to line.</summary>
    private sealed class Scratch
    {
        public readonly System.Text.StringBuilder Value = new();
        public readonly List<Token> Tokens = new();
    }

    private static ScriptLine ParseLine(string source, int index, Scratch scratch)
    {
        var line = source.Trim();
        if (line.Length == 0) return new ScriptLine { Kind = ScriptLineKind.Blank, Index = index, Source = source };
        return line[0] switch
        {
            ';' => new ScriptLine { Kind = ScriptLineKind.Comment, Index = index, Source = source, Text = line[1..].Trim() },
            '#' => ParseLabel(source, line, index),
            '@' => ParseCommand(source, line, index, scratch),
            _ => ParseText(source, line, index),
        };
    }

    private static ScriptLine ParseLabel(string source, string line, int index)
    {
        var label = line[1..].Trim();
        if (label.Length == 0) return Error(source, index, "a label line needs a name");
        if (label.Any(char.IsWhiteSpace)) return Error(source, index, $"the label {LogText.Quote(label)} has spaces");
        return new ScriptLine { Kind = ScriptLineKind.Label, Index = index, Source = source, Label = label };
    }

    private static ScriptLine ParseCommand(string source, string line, int index, Scratch scratch)
    {
        if (line.Length < 2 || char.IsWhiteSpace(line[1])) return Error(source, index, "a command line needs a command name right after '@'");
        var tokens = scratch.Tokens;
        if (!Tokenize(line, 1, scratch, out var error)) return Error(source, index, error);
        if (tokens.Count == 0 || tokens[0].Quoted || !IsName(tokens[0].Text))
            return Error(source, index, "a command line needs a command name right after '@'");
        var args = new List<ScriptArg>(tokens.Count - 1);
        for (var t = 1; t < tokens.Count; t++)
        {
            var token = tokens[t];
            var colon = token.Quoted ? -1 : token.NameEnd;
            if (colon < 0)
            {
                if (t != 1) return Error(source, index, $"the value {LogText.Quote(token.Text)} needs a parameter name (name:value)");
                args.Add(new ScriptArg("", token.Text));
                continue;
            }
            var argName = token.Text[..colon];
            if (args.Any(a => a.Name == argName)) return Error(source, index, $"the parameter {LogText.Quote(argName)} is given twice");
            args.Add(new ScriptArg(argName, token.Text[(colon + 1)..]));
        }
        return new ScriptLine
        {
            Kind = ScriptLineKind.Command, Index = index, Source = source, Command = new CommandCall(tokens[0].Text, args),
        };
    }

    private static ScriptLine ParseText(string source, string line, int index)
    {
        var colon = line.IndexOf(':');
        if (colon > 0 && IsName(line[..colon]))
            return new ScriptLine { Kind = ScriptLineKind.Text, Index = index, Source = source, Author = line[..colon], Text = line[(colon + 1)..].Trim() };
        return new ScriptLine { Kind = ScriptLineKind.Text, Index = index, Source = source, Text = line };
    }

    private static ScriptLine Error(string source, int index, string error)
        => new() { Kind = ScriptLineKind.Error, Index = index, Source = source, Error = error };

    private static bool IsName(string text)
        => text.Length > 0 && text.All(c => char.IsLetterOrDigit(c) || c is '_' or '-' or '.');

    private readonly record struct Token(string Text, bool Quoted, int NameEnd);

    /// <summary>
    /// Splits on white space outside quotes. A quote that opens a value (at the token's start or right after
    /// "name:") is removed with its closing quote; a quote inside a value is kept (expressions keep their texts).
    /// NameEnd is the index of the "name:" colon in the text, or -1.
    /// </summary>
    private static bool Tokenize(string text, int from, Scratch scratch, out string error)
    {
        var tokens = scratch.Tokens;
        var value = scratch.Value;
        tokens.Clear();
        error = "";
        var i = from;
        while (i < text.Length)
        {
            if (char.IsWhiteSpace(text[i])) { i++; continue; }
            value.Clear();
            var quotedWhole = text[i] is '"' or '\'';
            var nameEnd = -1;
            while (i < text.Length && !char.IsWhiteSpace(text[i]))
            {
                var c = text[i];
                if (c is '"' or '\'')
                {
                    var opensValue = value.Length == 0 || value.Length == nameEnd + 1;
                    var close = ReadQuoted(text, i, value, keep: !opensValue);
                    if (close < 0)
                    {
                        error = "a quoted value is not closed";
                        return false;
                    }
                    i = close + 1;
                    continue;
                }
                if (c == ':' && nameEnd < 0 && !quotedWhole && value.Length > 0 && IsArgName(value)) nameEnd = value.Length;
                value.Append(c);
                i++;
            }
            tokens.Add(new Token(value.ToString(), quotedWhole, nameEnd));
        }
        return true;
    }

    private static bool IsArgName(System.Text.StringBuilder text)
    {
        for (var i = 0; i < text.Length; i++)
            if (!char.IsLetterOrDigit(text[i]) && text[i] != '_') return false;
        return true;
    }

    /// <summary>
    /// Appends the quoted text starting at the opening quote (with its quotes and escapes as written when kept);
    /// answers the index of the closing quote or -1.
    /// </summary>
    private static int ReadQuoted(string text, int open, System.Text.StringBuilder into, bool keep)
    {
        var quote = text[open];
        if (keep) into.Append(quote);
        for (var i = open + 1; i < text.Length; i++)
        {
            var c = text[i];
            if (quote == '"' && c == '\\' && i + 1 < text.Length && text[i + 1] is '"' or '\\')
            {
                if (keep) into.Append(c);
                into.Append(text[++i]);
                continue;
            }
            if (c == quote)
            {
                if (keep) into.Append(quote);
                return i;
            }
            into.Append(c);
        }
        return -1;
    }
}
