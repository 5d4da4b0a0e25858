namespace Novella.Game.Tests.Quiz;

/// <summary>What "@trace" lines recorded, in the order they ran.</summary>
public sealed class TraceLog
{
    public List<string> Lines { get; } = new();

    /// <summary>The recorded lines since the last call.</summary>
    public List<string> Take()
    {
        var taken = Lines.ToList();
        Lines.Clear();
        return taken;
    }
}
