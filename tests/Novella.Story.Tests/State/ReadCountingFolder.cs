using Novella.Story.State;

namespace Novella.Story.Tests.State;

/// <summary>A save folder that counts the reads of each file.</summary>
public sealed class ReadCountingFolder : SaveFolder
{
    public ReadCountingFolder(string root) : base(root) { }

    public Dictionary<string, int> Reads { get; } = new();

    public override byte[]? Read(string name)
    {
        Reads[name] = Reads.GetValueOrDefault(name) + 1;
        return base.Read(name);
    }
}
