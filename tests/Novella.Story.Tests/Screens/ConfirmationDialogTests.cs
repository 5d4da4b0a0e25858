using Novella.Engine.Input;
using Novella.Engine.Ui;
using Novella.Story.Input;
using Novella.Story.Screens;

namespace Novella.Story.Tests.Screens;

public sealed class ConfirmationDialogTests : IDisposable
{
    private readonly StoryTestWorld t = new();
    private readonly ConfirmationDialog dialog = null!;
    private readonly int[] belowClicks = new int[1];

    public ConfirmationDialogTests()
    {
        UiButton below = null!;
        ConfirmationDialog made = null!;
        t.Build(b =>
        {
            below = ScreenKit.Button(b, ScreenKit.Canvas(b, "Game", 0), "Below", 860, 500);
            made = ScreenKit.Dialog(b);
        });
        dialog = made;
        below.Clicked.Subscribe(() => belowClicks[0]++);
        t.Tick();
    }

    public void Dispose() => t.Dispose();

    private Task<bool> Ask(string message)
    {
        Task<bool> answer = null!;
        t.Run(() => answer = dialog.Confirm(message));
        return answer;
    }

    private void Give(string input)
    {
        switch (input)
        {
            case "yes": t.Click(860, 700); break;
            case "no": t.Click(1060, 700); break;
            case "space": t.Continue(); break;
            case "escape": t.World.Input.Next.KeysPressed.Add(Key.Escape); t.Tick(); break;
            case "right click": t.Click(10, 10, 1); break;
        }
    }

    [Theory]
    [InlineData("space", false)]
    [InlineData("yes", true)]
    [InlineData("no", false)]
    [InlineData("escape", false)]
    [InlineData("right click", false)]
    public async Task TheAnswerFollowsTheButtonOrTheCancelInput(string input, bool expected)
    {
        var answer = Ask("Quit the game?\nUnsaved progress is lost.");
        t.Tick(30);
        Assert.Equal("Quit the game?\nUnsaved progress is lost.", dialog.messageText!.Text);

        Give(input);
        t.Tick();

        Assert.True(answer.IsCompletedSuccessfully);
        Assert.Equal(expected, await answer);
        Assert.False(dialog.IsShown);
    }

    [Fact]
    public async Task WhileAskingNothingBelowTakesThePointerOrTheStoryInputs()
    {
        t.Script("Talk", "Devu: Hello.", "Devu: Next.");
        t.Play("Talk");
        t.Tick(3);
        var cancels = 0;
        var input = t.Services.Get<StoryInput>();
        input.CancelChannel.Started.Subscribe(() => cancels++);
        var answer = Ask("Load?");
        t.Tick(30);

        t.Click(960, 540);
        input.ContinueChannel.Trigger();
        Give("escape");
        t.Tick();

        Assert.Equal(0, belowClicks[0]);
        Assert.Equal(0, t.Player.CurrentLineIndex);
        Assert.Equal(0, cancels);
        Assert.False(await answer);
        t.Continue();
        Assert.Equal(1, t.Player.CurrentLineIndex);
        t.Tick(30);
        t.Click(960, 540);
        Assert.Equal(1, belowClicks[0]);
    }

    [Fact]
    public async Task AQuestionAskedWhileAnotherIsOpenWaitsItsTurn()
    {
        var first = Ask("First?");
        var second = Ask("Second?");
        t.Tick(30);

        Give("yes");
        Assert.Equal("Second?", dialog.messageText!.Text);
        Assert.True(dialog.IsShown);
        Assert.False(second.IsCompleted);
        Give("no");
        t.Tick();

        Assert.True(await first);
        Assert.False(await second);
        Assert.False(dialog.IsShown);
    }
}
