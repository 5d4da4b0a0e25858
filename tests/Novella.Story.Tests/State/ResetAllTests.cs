/*
 * Plays an old script that sets variables and a background, resets through GameStateStore with a
 * list of services to keep, and checks what is left once the Start script plays.
 */
using Novella.Engine.Scene;
using Novella.Story.Stage;
using Novella.Story.State;

namespace Novella.Story.Tests.State;

public sealed class ResetAllTests
{
    /// <summary>
    /// With StoryVariables kept, day stays 2; otherwise it reads null, compared here as an empty
    /// string. The g_ variable stays 1 in each case, even when StoryVariables is reset.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "", false)]
    [InlineData(new[] { "StoryVariables" }, "2", false)]
    [InlineData(new[] { "BackgroundCast" }, "", true)]
    public void ANewGameResetsTheEngineServicesNotListedAndThenPlaysFromTheStart(string[] keep, string dayAfter, bool backgroundKept)
    {
        using var t = new StoryTestWorld();
        t.Script("Old", "@set day=2", "@set g_seen=1", "@back park time:0", "Waiting.");
        t.Script("Start", "@set started=1", "First line.");
        t.Play("Old");
        t.Tick(3);

        t.Run(() => StoryTask.RunDetached(t.Services.Get<GameStateStore>().ResetAll(keep, () => t.Player.PlayFrom("Start"))));
        t.Tick(3);

        Assert.Equal(dayAfter, t.Variables.Read("day") ?? "");
        Assert.Equal("1", t.Variables.Read("g_seen"));
        Assert.Equal(backgroundKept, t.Services.Get<BackgroundCast>().Exists(BackgroundCast.MainId));
        Assert.Equal(("Start", "1"), (t.Player.CurrentScript!.Name, t.Variables.Read("started")));
    }
}
