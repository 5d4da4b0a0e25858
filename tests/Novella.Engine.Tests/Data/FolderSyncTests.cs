/*
 * Checks that FolderSync.Flush returns true for an existing folder on Linux and macOS only, and
 * false, without throwing, for a missing one.
 */
using Novella.Engine.Data;

namespace Novella.Engine.Tests.Data;

public sealed class FolderSyncTests
{
    [Fact]
    public void AFolderIsFlushedWhereTheSystemAllowsIt()
        => Assert.Equal(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS(), FolderSync.Flush(Path.GetTempPath()));

    [Fact]
    public void AMissingFolderIsNotFlushed()
        => Assert.False(FolderSync.Flush(Path.Combine(Path.GetTempPath(), "novella-none-" + Guid.NewGuid().ToString("N"))));
}
