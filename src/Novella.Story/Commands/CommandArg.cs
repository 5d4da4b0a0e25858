namespace Novella.Story.Commands;

/// <summary>A typed command parameter. <see cref="HasValue"/> tells whether it holds a value (given or preset).</summary>
public abstract class CommandArg
{
    public bool HasValue { get; protected set; }

    /// <summary>The kind's name for messages ("an integer", "a decimal number", ...).</summary>
    public abstract string KindName { get; }

    /// <summary>Reads the line's text into the parameter; false when the text is not of this kind.</summary>
    public abstract bool TryAssign(string text);
}
