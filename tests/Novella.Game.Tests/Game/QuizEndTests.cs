/*
 * Plays a new game to the quiz, answers it for the Vur route, then steps one frame at a time until
 * VurChapter waits for input. On each frame where the classroom background is visible, the printer
 * must not still show the message it held when the answers ended.
 */
using Novella.Story.Stage;

namespace Novella.Game.Tests.Game;

/// <summary>What the player sees when the quiz hands the story back.</summary>
public sealed class QuizEndTests
{
    [Fact]
    public void TheQuizsLastLineIsNotShownOverTheClassroomThatFollows()
    {
        using var game = new PlayedGame();
        var kit = game.Kit;
        game.ToTitle();
        game.NewGame();
        game.ReadUntil(() => kit.IsShown("QuizMinigame"), "The quiz");
        game.AnswerQuiz(RouteAnswers.ByRoute["Vur"]);

        var printer = kit.Story.Get<PrinterCast>().Find(PrinterCast.DefaultId)!;
        var quizLine = printer.Message;
        Assert.NotEqual("", quizLine);
        var backgrounds = kit.Story.Get<BackgroundCast>();
        var framesInClassroom = 0;
        // The 64 * 120 cap (7680 frames) ends the loop if the chapter never comes to wait for
        // input.
        while (!(kit.Player.CurrentScript?.Name == "VurChapter" && kit.Player.IsWaitingForInput) && kit.Frames < 64 * 120)
        {
            if (backgrounds.Find("MainBackground") is { Visible: true, Appearance: "classroom" })
            {
                framesInClassroom++;
                Assert.False(printer.Visible && printer.Message == quizLine, $"\"{quizLine}\" is shown over the classroom");
            }
            kit.Tick();
        }
        // The check in the loop runs only while the classroom is visible, so a run that never met
        // it would otherwise pass unnoticed.
        Assert.True(framesInClassroom > 0);
        Assert.Empty(kit.Errors);
    }
}
