namespace Novella.Story.Tests.Commands;

/// <summary>What test commands ran, registered as a story service by the tests that use them.</summary>
public sealed class ProbeRecord
{
    public List<string> Runs { get; } = new();
}
