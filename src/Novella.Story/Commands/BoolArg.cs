/*
 * Holds a true/false value of a script line together with HasValue, which tells a given or preset
 * value from none at all.
 */
namespace Novella.Story.Commands;

/// <summary>A true/false parameter ("true", "false", any letter case).</summary>
public sealed class BoolArg : CommandArg
{
    private bool value;

    public BoolArg() { }

    public BoolArg(bool preset)
    {
        value = preset;
        HasValue = true;
    }

    public bool Value => value;

    public override string KindName => "true or false";

    public override bool TryAssign(string text)
    {
        // Unreadable text returns false before anything is written, so an earlier value or preset
        // stays as it was.
        if (!bool.TryParse(text, out var parsed)) return false;
        value = parsed;
        HasValue = true;
        return true;
    }

    public static implicit operator BoolArg(bool preset) => new(preset);

    public static implicit operator bool(BoolArg arg) => arg.value;

    public override string ToString() => HasValue ? (value ? "true" : "false") : "";
}
