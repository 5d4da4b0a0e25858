using Novella.Story.State;

namespace Novella.Story.Tests.State;

/// <summary>A save folder that counts the files read, by name.</summary>
public sealed class CountingFolder : SaveFolder
{
    public CountingFolder(string root) : base(root) { }

    public List<string> Reads { get; } = new();

    public override byte[]? Read(string name)
    {
        Reads.Add(name);
        return base.Read(name);
    }
}
