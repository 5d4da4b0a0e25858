namespace Novella.Game.Tests.Game;

/// <summary>The shipped game played from the disclaimer to the title again, by the player's input only.</summary>
public sealed class WholeGameTests
{
    /// <summary>Edition, the route the quiz's answers lead to, and whether the credits roll (held, ten times as fast) to their end or are left with Escape.</summary>
    public static readonly TheoryData<string, string, bool> Plays = new()
    {
        { "full", "Devu", true },
        { "full", "Zavor", false },
        { "full", "Vur", false },
        { "full", "Vaziv", false },
        { "demo", "Vur", true },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void APlayedGameReachesEveryStageWithoutAnError(string edition, string route, bool creditsToTheEnd)
    {
        using var game = new PlayedGame(edition);
        var kit = game.Kit;

        game.ToTitle();
        Assert.Equal("Title", kit.Player.CurrentScript?.Name);

        game.NewGame();
        Assert.False(kit.IsShown("TitleUI"));
        Assert.Equal("Monday", kit.Variables.Read("day"));

        // Homeroom brings the hold-to-skip, the first animated picture its own hold screen.
        game.ReadUntil(() => kit.IsShown("SkipSceneUI"), "The homeroom skip");
        game.ReadUntil(() => kit.IsShown("CG1SkipUI"), "The first animated picture");
        game.ReadUntilScript("Prologue");
        game.ReadUntil(() => kit.IsShown("QuizMinigame"), "The quiz");
        Assert.Equal("Tuesday", kit.Variables.Read("day"));

        var asked = game.AnswerQuiz(RouteAnswers.ByRoute[route]);
        Assert.Equal(5, asked.Count);

        game.Until(() => kit.Player.CurrentScript?.Name == route + "Chapter", "The route chapter " + route);
        game.ReadUntilScript("Ending");
        game.ReadUntil(() => kit.IsShown("CreditsUI"), "The credits");
        Assert.Equal("Saturday", kit.Variables.Read("day"));
        Assert.Equal("1", kit.Variables.Read("fromEnding"));
        Assert.Equal("1", kit.Variables.Read("g_demoCompleted"));
        Assert.False(kit.IsShown("ControlPanelUI"));

        if (creditsToTheEnd) game.CreditsHeldToTheEnd();
        else game.CreditsLeftWithEscape();
        game.Home();
        Assert.Equal("0", kit.Variables.Read("fromEnding"));

        Assert.Empty(kit.Errors);
    }
}
