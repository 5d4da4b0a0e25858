using Novella.Story.State;

namespace Novella.Story.Tests.State;

/// <summary>A save folder whose moves into place fail, as if the game were killed after the temporary write.</summary>
public sealed class FailingMoveFolder : SaveFolder
{
    public FailingMoveFolder(string root) : base(root) { }

    public override void MoveIntoPlace(string temporaryName, string name, bool flushFolder = true)
        => throw new IOException("killed before the move");
}
