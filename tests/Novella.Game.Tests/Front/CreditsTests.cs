using System.Numerics;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Title;
using Novella.Story.Playback;

namespace Novella.Game.Tests.Front;

public sealed class CreditsTests
{
    private sealed record Credits(GameTestWorld T, CreditsScroller Scroller, CreditsController Controller, UiScrollView View);

    private static Credits Make()
    {
        var t = new GameTestWorld(story: GameTestWorld.GameStory());
        CreditsScroller scroller = null!;
        CreditsController controller = null!;
        UiScrollView view = null!;
        t.Build(b =>
        {
            var root = b.Object("Credits");
            root.Add<UiCanvas>();
            var viewObj = b.Child(root, "View").Place(0, 0, 1920, 1080);
            view = viewObj.Add<UiScrollView>();
            var mask = viewObj.Add<UiMask>();
            mask.Enabled = false;
            var content = b.Child(viewObj, "Content");
            content.Transform.Size = new Vector2(1920, 5000);
            view.Content = content.Transform;
            scroller = viewObj.Add<CreditsScroller>();
            scroller.rect = view;
            scroller.mask = mask;
            scroller.playScript = viewObj.Add<ScriptRunner>();
            scroller.playScript.ScriptText = "@set closed+=1";
            var ctl = b.Child(viewObj, "Controller");
            ctl.Add<UiImage>();
            controller = ctl.Add<CreditsController>();
            controller.creditsScroller = scroller;
            controller.playScript = ctl.Add<ScriptRunner>();
            controller.playScript.ScriptText = "@set exited+=1";
        });
        return new Credits(t, scroller, controller, view);
    }

    private static string Var(Credits c, string name) => c.T.Story.Get<StoryVariables>().Read(name) ?? "0";

    [Theory]
    [InlineData(1f)]
    [InlineData(10f)]
    public void TheClosingScriptRunsThreeSecondsAfter99OverSpeedSeconds(float speed)
    {
        var c = Make();
        using var _ = c.T;
        c.T.Tick();
        Assert.True(c.Scroller.mask!.Enabled);
        c.Scroller.SetSpeed(speed);
        c.Scroller.StartScroll();
        var frames = (int)Math.Round(99 / speed * 64);
        c.T.Tick(frames - 2);
        Assert.True(c.View.VerticalPosition > 0.01f);
        c.T.Tick(4);
        Assert.InRange(c.View.VerticalPosition, 0f, 0.01f);
        c.T.Tick(3 * 64 - 4);
        Assert.Equal("0", Var(c, "closed"));
        c.T.Tick(6);
        Assert.Equal("1", Var(c, "closed"));
    }

    [Fact]
    public void OverlappingPressesRestoreTheNormalSpeedWhenTheLastIsReleased()
    {
        var c = Make();
        using var _ = c.T;
        c.T.Tick();
        var at = new PointerEvent(0, Vector2.Zero);
        c.Controller.Object.CallByName("OnPointerPressed", at);
        c.Controller.Object.CallByName("OnPointerPressed", at);
        Assert.Equal(10f, c.Scroller.Speed);
        c.Controller.Object.CallByName("OnPointerReleased", at);
        Assert.Equal(10f, c.Scroller.Speed);
        c.Controller.Object.CallByName("OnPointerReleased", at);
        Assert.Equal(1f, c.Scroller.Speed);
    }

    [Fact]
    public void RightClickAndCancelRunTheExitScriptAndStopTheRoll()
    {
        var c = Make();
        using var _ = c.T;
        c.T.Tick();
        c.Scroller.StartScroll();
        c.T.Tick(10);
        c.Controller.Object.CallByName("OnPointerPressed", new PointerEvent(1, Vector2.Zero));
        c.T.Tick();
        Assert.Equal("1", Var(c, "exited"));
        var stopped = c.View.VerticalPosition;
        c.T.Tick(10);
        Assert.Equal(stopped, c.View.VerticalPosition);
        c.T.World.Input.Next.KeysPressed.Add(Novella.Engine.Input.Key.Escape);
        c.T.Tick(2);
        Assert.Equal("2", Var(c, "exited"));
    }

    [Fact]
    public void ANewRollStopsTheRunningOneAndItsPendingClose()
    {
        var c = Make();
        using var _ = c.T;
        c.T.Tick();
        c.Scroller.SetSpeed(100);
        c.Scroller.StartScroll();
        c.T.Tick(70); // reached the end: the close is pending
        c.Scroller.SetSpeed(1);
        c.Scroller.StartScroll();
        c.T.Tick(4 * 64);
        Assert.Equal("0", Var(c, "closed"));
        Assert.True(c.View.VerticalPosition > 0.9f);
    }
}
