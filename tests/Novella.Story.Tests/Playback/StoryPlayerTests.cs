using Novella.Story.Stage;

namespace Novella.Story.Tests.Playback;

public sealed class StoryPlayerTests
{
    [Fact]
    public void ATextLineWaitsForTheContinueInput()
    {
        using var t = new StoryTestWorld();
        t.Script("Intro", "Devu: Hello.", "@set seen=1", "Bye.");
        t.Play("Intro");
        t.Tick(5);
        var printer = t.Services.Get<PrinterCast>().Default;
        Assert.True(t.Player.IsWaitingForInput);
        Assert.Equal("Hello.", printer.Message);
        Assert.Equal(0, t.Player.CurrentLineIndex);
        t.Continue();
        t.Continue();
        Assert.Equal("1", t.Variables.Read("seen"));
        Assert.Equal("Bye.", printer.Message);
        t.Continue();
        t.Continue();
        Assert.False(t.Player.IsPlaying);
        Assert.Empty(t.Errors);
    }
}
