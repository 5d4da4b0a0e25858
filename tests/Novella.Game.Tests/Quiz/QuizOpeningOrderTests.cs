using Novella.Game.Tests.Title;
using Novella.Game.Quiz;
using Novella.Story.Playback;
using Novella.Story.Screens;
using Novella.TestKit;

namespace Novella.Game.Tests.Quiz;

/// <summary>The shipped quizzes open with their lines in the order they are written, each one shown until the player goes on.</summary>
public sealed class QuizOpeningOrderTests
{
    [Theory]
    [InlineData(0, "You finished the story! Here is the bonus quiz.", "These are about the story.")]
    [InlineData(1, "Pop quiz time! Are you ready?", "The first one is easy.")]
    public void TheOpeningLinesComeInOrderOneAtATime(int quiz, string opening, string next)
    {
        using var kit = new GameKit();
        kit.ToRing();
        // As in play: the title is away and a click goes on with the text.
        StoryScreens.Of(kit.World).Get("TitleUI")!.Hide();
        kit.Tick(32);
        var player = kit.Story.Get<StoryPlayer>();
        var printed = new List<(int Frame, string Text)>();
        player.LinePrinted += line => printed.Add((kit.Frames, line.Text));
        kit.World.RunOnContext(() => kit.World.FindFirstOfType<QuizMinigame>()!.StartNewQuizGame(quiz));

        Assert.True(kit.TickUntil(() =>
        {
            if (printed.Count >= 2) return true;
            if (player.IsWaitingForInput) kit.Click(960, 960);
            return false;
        }, 64 * 20), "The quiz printed fewer than two lines.");
        Assert.Equal(new[] { opening, next }, printed.Take(2).Select(p => p.Text));
        Assert.True(printed[1].Frame > printed[0].Frame, "The second line replaced the first in the same frame.");
        Assert.Empty(kit.PlayErrors());
    }
}
