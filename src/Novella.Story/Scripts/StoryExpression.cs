/*
 * Evaluates script expressions in one pass: a recursive-descent parser that computes each value as
 * it reads, without building a tree. Evaluate makes one instance per expression and calls Or,
 * which descends through And, Not, Compare, Sum, Product and Unary to Primary; the further down
 * the chain, the tighter the operator binds. The methods share the read position, the nesting
 * depth and the name of a missing variable. Malformed input ends in an ExpressionError.
 */
using System.Globalization;
using System.Text;
using Novella.Engine.Diagnostics;

namespace Novella.Story.Scripts;

/// <summary>
/// Expressions over custom variables. Values are texts; a value that reads as a number is a number for
/// arithmetic and comparison. Names are variables (a missing one is ""), texts are quoted ("a" or 'a'),
/// operators: || &amp;&amp; ! == != &lt; &lt;= &gt; &gt;= + - * / and parentheses. A value is false when it is "", "0" or "false".
/// A comparison that reads a missing variable is an error naming it.
/// </summary>
public sealed class StoryExpression
{
    private readonly string text;
    private readonly Func<string, string?> read;
    private int pos;
    /// <summary>
    /// First unset variable read since the innermost running Compare began, or null; Compare saves
    /// and restores it around its operands.
    /// </summary>
    private string? missing;
    private int depth;

    /// <summary>How deeply parentheses, "!" and "-" may nest; deeper expressions are refused.</summary>
    public const int MaxDepth = 100;

    private StoryExpression(string text, Func<string, string?> read)
    {
        this.text = text;
        this.read = read;
    }

    /// <summary>The expression's value as text.</summary>
    public static string Evaluate(string text, Func<string, string?> read)
    {
        var e = new StoryExpression(text, read);
        var value = e.Or();
        e.SkipSpace();
        if (e.pos < text.Length) throw new ExpressionError($"unexpected {LogText.Quote(text[e.pos..])} in {e.Shown}");
        return value;
    }

    /// <summary>The expression as a condition.</summary>
    public static bool Test(string text, Func<string, string?> read) => IsTrue(Evaluate(text, read));

    /// <summary>
    /// Judges the text, not the number: "0" is false, while "0.0" and a single space are true.
    /// </summary>
    public static bool IsTrue(string value)
        => value.Length > 0 && value != "0" && !value.Equals("false", StringComparison.OrdinalIgnoreCase);

    /// <summary>Reads a value as a number (invariant culture).</summary>
    public static bool TryNumber(string value, out double number)
        => double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && double.IsFinite(number);

    public static string FromNumber(double number) => number.ToString("R", CultureInfo.InvariantCulture);

    private static string FromBool(bool value) => value ? "true" : "false";

    private string Or()
    {
        var left = And();
        while (Take("||"))
        {
            // Parsing is evaluating, so the right side runs, and can fail, even when the left is
            // already true. A lone operand skips the loop and keeps its own text.
            var right = And();
            left = FromBool(IsTrue(left) || IsTrue(right));
        }
        return left;
    }

    private string And()
    {
        var left = Not();
        while (Take("&&"))
        {
            var right = Not();
            left = FromBool(IsTrue(left) && IsTrue(right));
        }
        return left;
    }

    private string Not()
    {
        SkipSpace();
        if (!Peek('!') || PeekAt(1, '=')) return Compare();
        pos++;
        Enter();
        // The operand reaches down to Compare, so "!a == b" means !(a == b).
        var value = FromBool(!IsTrue(Not()));
        depth--;
        return value;
    }

    private string Compare()
    {
        // Set aside so that a comparison blames only its own operands: in "a || b == 1" an unset a
        // must not make the comparison of b fail.
        var outer = missing;
        missing = null;
        var left = Sum();
        // Two-character operators come first; if "<" were tried before "<=", the "=" would be left
        // for Sum and fail. Only one comparison is read, so Evaluate refuses "1 < 2 < 3" as
        // leftover text.
        foreach (var op in new[] { "==", "!=", "<=", ">=", "<", ">" })
        {
            if (!Take(op)) continue;
            var right = Sum();
            if (missing is { } name) throw new ExpressionError($"the variable \"{name}\" is not set, so {Shown} cannot compare it");
            missing = outer;
            return FromBool(CompareValues(left, right, op));
        }
        // No operator followed, so an unset name is passed up: in "(a) > 1" the outer Compare
        // still learns that a is missing.
        missing = outer ?? missing;
        return left;
    }

    private static bool CompareValues(string left, string right, string op)
    {
        int order;
        // Two numbers compare by value, so "1.0" equals "1". Otherwise only equality is allowed,
        // by exact characters, and the 1 just means different.
        if (TryNumber(left, out var a) && TryNumber(right, out var b)) order = a.CompareTo(b);
        else if (op is "==" or "!=") order = string.CompareOrdinal(left, right) == 0 ? 0 : 1;
        else throw new ExpressionError($"{LogText.Quote(left)} {op} {LogText.Quote(right)} compares texts that are not numbers");
        return op switch
        {
            "==" => order == 0,
            "!=" => order != 0,
            "<" => order < 0,
            "<=" => order <= 0,
            ">" => order > 0,
            _ => order >= 0,
        };
    }

    private string Sum()
    {
        var left = Product();
        // Works from left to right: 10 - 2 - 3 is 5, 1 + 2 + "a" is "3a" and "a" + 1 + 2 is "a12".
        // A sign followed by "=" is not consumed, so "a += 1" is refused.
        while (true)
        {
            SkipSpace();
            if (Peek('+') && !PeekAt(1, '=')) { pos++; left = Add(left, Product()); }
            else if (Peek('-') && !PeekAt(1, '=')) { pos++; left = Arith(left, Product(), '-'); }
            else return left;
        }
    }

    /// <summary>Numbers add; anything else joins as text.</summary>
    public static string Add(string left, string right)
        => TryNumber(left, out var a) && TryNumber(right, out var b) ? FromNumber(a + b) : left + right;

    private string Product()
    {
        var left = Unary();
        while (true)
        {
            SkipSpace();
            if (Peek('*')) { pos++; left = Arith(left, Unary(), '*'); }
            else if (Peek('/')) { pos++; left = Arith(left, Unary(), '/'); }
            else return left;
        }
    }

    /// <summary>Arithmetic on two numbers; "" counts as 0.</summary>
    public static string Arith(string left, string right, char op)
    {
        // An unset variable reads as "", so "a - 1" gives "-1" here, whereas Add joins texts and
        // "a + 1" gives "1".
        if (!TryNumber(left.Length == 0 ? "0" : left, out var a) || !TryNumber(right.Length == 0 ? "0" : right, out var b))
            throw new ExpressionError($"{LogText.Quote(left)} {op} {LogText.Quote(right)} needs numbers");
        if (op == '/' && b == 0) throw new ExpressionError($"{LogText.Quote(left)} / 0 divides by zero");
        return FromNumber(op switch { '-' => a - b, '*' => a * b, _ => a / b });
    }

    private string Unary()
    {
        SkipSpace();
        if (!Peek('-')) return Primary();
        pos++;
        Enter();
        // Negation is 0 minus the operand, so "--3" gives "3" and a text operand fails in Arith.
        var value = Arith("0", Unary(), '-');
        depth--;
        return value;
    }

    private string Primary()
    {
        SkipSpace();
        if (pos >= text.Length) throw new ExpressionError($"{Shown} ends where a value is expected");
        var c = text[pos];
        if (c == '(')
        {
            pos++;
            Enter();
            var inner = Or();
            if (!Take(")")) throw new ExpressionError($"{Shown} lacks a closing parenthesis");
            depth--;
            return inner;
        }
        if (c is '"' or '\'') return Quoted(c);
        if (char.IsDigit(c) || c == '.') return Number();
        if (char.IsLetter(c) || c == '_') return Name();
        throw new ExpressionError($"unexpected {LogText.Quote(c.ToString())} in {Shown}");
    }

    private string Quoted(char quote)
    {
        var sb = new StringBuilder();
        pos++;
        while (pos < text.Length)
        {
            var c = text[pos++];
            // Only double quotes know the backslash, which takes the next character as it stands:
            // "\n" yields n. In single quotes it is an ordinary character.
            if (c == '\\' && quote == '"' && pos < text.Length) { sb.Append(text[pos++]); continue; }
            if (c == quote) return sb.ToString();
            sb.Append(c);
        }
        throw new ExpressionError($"a text in {Shown} is not closed");
    }

    private string Number()
    {
        var start = pos;
        while (pos < text.Length && (char.IsDigit(text[pos]) || text[pos] == '.')) pos++;
        var literal = text[start..pos];
        // The loop takes any run of digits and dots, so "1.2.3" is caught here.
        if (!TryNumber(literal, out _)) throw new ExpressionError($"{LogText.Quote(literal)} is not a number");
        return literal;
    }

    private string Name()
    {
        var start = pos;
        while (pos < text.Length && (char.IsLetterOrDigit(text[pos]) || text[pos] == '_')) pos++;
        var name = text[start..pos];
        // Both words are matched in lower case only and win over variables of the same name. Only
        // null from read counts as missing; an empty value does not.
        return name switch
        {
            "true" => "true",
            "false" => "false",
            _ => read(name) ?? Missing(name),
        };
    }

    private string Missing(string name)
    {
        missing ??= name;
        return "";
    }

    private void Enter()
    {
        // Each level recurses, and a stack overflow would end the process, so deep nesting becomes
        // a catchable error instead: level 100 passes, 101 fails.
        if (++depth > MaxDepth) throw new ExpressionError($"{Shown} nests deeper than {MaxDepth} levels");
    }

    private string Shown => LogText.Quote(text);

    private void SkipSpace()
    {
        while (pos < text.Length && char.IsWhiteSpace(text[pos])) pos++;
    }

    private bool Peek(char c) => pos < text.Length && text[pos] == c;

    private bool PeekAt(int offset, char c) => pos + offset < text.Length && text[pos + offset] == c;

    private bool Take(string op)
    {
        SkipSpace();
        // At the end of the text fewer characters are left to compare, which counts as a mismatch,
        // so no bounds check is needed.
        if (string.CompareOrdinal(text, pos, op, 0, op.Length) != 0) return false;
        pos += op.Length;
        return true;
    }
}
