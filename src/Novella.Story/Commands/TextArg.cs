/*
 * Holds a line's text exactly as given, without trimming or checking it.
 */
namespace Novella.Story.Commands;

/// <summary>A text parameter.</summary>
public sealed class TextArg : CommandArg
{
    private string value = "";

    public TextArg() { }

    public TextArg(string preset)
    {
        value = preset;
        HasValue = true;
    }

    /// <summary>The text; "" when none was given.</summary>
    public string Value => value;

    public override string KindName => "a text";

    /// <summary>
    /// Succeeds for any text, and even "" sets HasValue; LineExecutor therefore still tests a
    /// condition that was given as empty text.
    /// </summary>
    public override bool TryAssign(string text)
    {
        value = text;
        HasValue = true;
        return true;
    }

    public static implicit operator TextArg(string preset) => new(preset);

    public static implicit operator string(TextArg arg) => arg.value;

    public override string ToString() => value;
}
