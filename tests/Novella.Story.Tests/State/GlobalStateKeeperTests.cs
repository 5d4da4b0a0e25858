/*
 * Plays a script that sets a g_ variable and a plain one, restarts the world with no save, and
 * checks that the g_ variable and seen lines survive while the plain one reads null.
 */
namespace Novella.Story.Tests.State;

public sealed class GlobalStateKeeperTests
{
    [Fact]
    public void GlobalVariablesAndSeenLinesReachTheNextRunWithoutASave()
    {
        using var t = new StoryTestWorld();
        t.Script("S", "@set g_demoCompleted=1", "@set day=2", "Seen line.");
        t.Play("S");
        t.Tick(3);

        t.Restart();

        Assert.Equal("1", t.Variables.Read("g_demoCompleted"));
        Assert.Null(t.Variables.Read("day"));
        Assert.True(t.Player.Seen.ToList().Count > 0);
    }
}
