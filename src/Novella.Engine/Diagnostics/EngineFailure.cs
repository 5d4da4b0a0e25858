namespace Novella.Engine.Diagnostics;

/// <summary>The engine's own failure kind: a misuse or a broken asset that the engine detected.</summary>
public sealed class EngineFailure : Exception
{
    public EngineFailure(string message) : base(message) { }

    public EngineFailure(string message, Exception inner) : base(message, inner) { }
}
