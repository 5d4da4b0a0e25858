namespace Novella.Engine.Data;

/// <summary>A JSON text that is not JSON, or a value of the wrong kind for its field.</summary>
public sealed class JsonReadError : Exception
{
    public JsonReadError(string message) : base(message) { }

    public JsonReadError(string message, Exception inner) : base(message, inner) { }
}
