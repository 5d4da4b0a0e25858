namespace Novella.Engine.Diagnostics;

/// <summary>How serious a logged message is.</summary>
public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}
