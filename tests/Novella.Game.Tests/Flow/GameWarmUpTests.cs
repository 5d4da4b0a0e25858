/*
 * Runs the game's warm-up on the shipped content and checks that it logs nothing and leaves no new
 * temporary folder.
 */
using Novella.Engine.Diagnostics;
using Novella.Scenes;
using Novella.TestKit;

namespace Novella.Game.Tests.Flow;

public sealed class GameWarmUpTests
{
    [Fact]
    public async Task TheWarmUpRunsTheShippedGameSavesAndLoadsAndLeavesNothingBehind()
    {
        var log = new DebugLog();
        var logged = new List<LogEntry>();
        log.AddSink(logged.Add);
        // Folders already there are noted first, so only new ones fail the subset check.
        var before = Directory.GetDirectories(Path.GetTempPath(), "novella-warm-up-*").ToHashSet();

        await GameWarmUp.Start(ShippedContent.Catalog(), new GameOptions(), log);

        Assert.Empty(logged);
        Assert.Subset(before, Directory.GetDirectories(Path.GetTempPath(), "novella-warm-up-*").ToHashSet());
    }
}
