/*
 * Saves at three points of the story, restarts on the same data, loads the slot from the title and
 * plays on to the credits and home. Each point pairs the script to save in with the route the quiz
 * must lead to. A script name ending in "Chapter" lies behind the quiz, so that suffix decides
 * whether the quiz is answered before the save or after the load.
 */
namespace Novella.Game.Tests.Game;

/// <summary>A game saved in a slot at a point of the story, the program started again on the same data, the slot loaded from the title, and played to its end.</summary>
public sealed class SavedGameTests
{
    public static readonly TheoryData<string, string> Points = new()
    {
        { "Start", "Vaziv" },
        { "Prologue", "Devu" },
        { "ZavorChapter", "Zavor" },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void AGameLoadedFromASlotPlaysOnToTheEnd(string savedIn, string route)
    {
        using var game = new PlayedGame();
        var kit = game.Kit;
        game.ToTitle();
        game.NewGame();
        if (savedIn.EndsWith("Chapter"))
        {
            game.ReadUntil(() => kit.IsShown("QuizMinigame"), "The quiz");
            game.AnswerQuiz(RouteAnswers.ByRoute[route]);
        }
        game.ReadUntil(() => kit.Player.CurrentScript?.Name == savedIn && kit.Player.IsWaitingForInput, "A line of " + savedIn);
        // Read before the save, because after the restart these values can only come back through
        // the slot.
        var line = kit.Player.CurrentLineIndex;
        var day = kit.Variables.Read("day");
        game.SaveInFirstSlot();

        kit.Restart();
        game.ToTitle();
        game.LoadFirstSlot();
        Assert.Equal(savedIn, kit.Player.CurrentScript?.Name);
        Assert.Equal(line, kit.Player.CurrentLineIndex);
        Assert.Equal(day, kit.Variables.Read("day"));

        // Start and Prologue are saved ahead of the quiz, so the loaded game still has to meet and
        // answer it before the route chapter can begin.
        if (!savedIn.EndsWith("Chapter"))
        {
            game.ReadUntil(() => kit.IsShown("QuizMinigame"), "The quiz");
            game.AnswerQuiz(RouteAnswers.ByRoute[route]);
        }
        game.Until(() => kit.Player.CurrentScript?.Name == route + "Chapter", "The route chapter " + route);
        game.ReadUntil(() => kit.IsShown("CreditsUI"), "The credits");
        game.CreditsLeftWithEscape();
        game.Home();
        Assert.Empty(kit.Errors);
    }
}
