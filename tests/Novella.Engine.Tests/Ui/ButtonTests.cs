/*
 * Drives buttons with simulated mouse input through UiFixture and counts the clicks that come out.
 * A click is a press and a release over the same interactable button, so the tests vary where,
 * when and with which mouse button each half happens. They also cover losing interactability
 * during a press, failing handlers and cloning.
 */
using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Engine.Tests.Ui;

public sealed class ButtonTests
{
    [Fact]
    public void ClickNeedsPressAndReleaseOverTheSameButton()
    {
        using var ui = new UiFixture();
        var a = ui.Button("a", 0, 0);
        var b = ui.Button("b", 500, 0);
        var clicks = new List<string>();
        a.Clicked.Subscribe(() => clicks.Add("a"));
        b.Clicked.Subscribe(() => clicks.Add("b"));

        // Only this first gesture is complete. The others release over another button, release
        // over empty space, or release mouse button 1 after a press of the left one.
        ui.Click(50, 50);
        ui.Press(50, 50);
        ui.Release(550, 50);
        ui.Press(550, 50);
        ui.Release(1000, 1000);
        ui.Press(50, 50);
        ui.Release(50, 50, button: 1);

        Assert.Equal(new[] { "a" }, clicks);
    }

    [Fact]
    public void PressAndReleaseInOneFrameClick()
    {
        using var ui = new UiFixture();
        var a = ui.Button("a", 0, 0);
        var clicks = 0;
        a.Clicked.Subscribe(() => clicks++);
        ui.MoveTo(50, 50);
        // Both edges are placed in the same input frame, so the press must be handled before the
        // release for a click to result.
        ui.Next.MousePressed[0] = true;
        ui.Next.MouseReleased[0] = true;
        ui.Test.Tick();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void HeldDownOnlyWhilePressedOverTheButton()
    {
        using var ui = new UiFixture();
        var a = ui.Button("a", 0, 0);
        Assert.False(a.HeldDown);
        ui.Press(50, 50);
        Assert.True(a.HeldDown);
        // Leaving the button clears HeldDown but does not end the press, so coming back without a
        // new press sets it again.
        ui.MoveTo(900, 900);
        ui.Test.Tick();
        Assert.False(a.HeldDown);
        ui.MoveTo(60, 60);
        ui.Test.Tick();
        Assert.True(a.HeldDown);
        ui.Release(60, 60);
        Assert.False(a.HeldDown);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("group")]
    public void HeldDownDropsWhenTheButtonStopsBeingInteractableAndStaysDropped(string how)
    {
        using var ui = new UiFixture();
        var a = ui.Button("a", 0, 0);
        // The group sits on the button's own object, so either switch alone is enough to make the
        // button non-interactable.
        var group = a.Object.Add<UiGroup>();
        var clicks = 0;
        a.Clicked.Subscribe(() => clicks++);
        ui.Press(50, 50);
        Assert.True(a.HeldDown);

        if (how == "button") a.Interactable = false; else group.Interactable = false;
        Assert.False(a.HeldDown);
        ui.Test.Tick();
        // Interactability returns while the mouse is still down. The earlier press was cancelled,
        // so neither HeldDown nor the release may bring it back.
        if (how == "button") a.Interactable = true; else group.Interactable = true;
        ui.Test.Tick();

        Assert.False(a.HeldDown);
        ui.Release(50, 50);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void ANonInteractableButtonRaisesNoClickButStillBlocks()
    {
        using var ui = new UiFixture();
        var below = ui.Button("below", 0, 0);
        // Covers "below" at the same position and takes the pointer even while disabled.
        var a = ui.Button("a", 0, 0);
        a.Interactable = false;
        var clicks = 0;
        a.Clicked.Subscribe(() => clicks++);
        // Adds 10 instead of 1, so a wrong total tells which button was raised.
        below.Clicked.Subscribe(() => clicks += 10);
        ui.Click(50, 50);
        // A click made from code must respect Interactable as well.
        a.Click();
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void AFailingClickHandlerIsLoggedAndTheFrameGoesOn()
    {
        using var ui = new UiFixture();
        var a = ui.Button("a", 0, 0);
        var after = 0;
        a.Clicked.Subscribe(() => throw new InvalidOperationException("boom"));
        // Subscribed after the failing handler, so it only counts if one exception does not stop
        // the remaining handlers.
        a.Clicked.Subscribe(() => after++);
        ui.Click(50, 50);
        Assert.Equal(1, after);
        Assert.Contains(ui.Test.Errors, e => e.Contains("boom") || e.Contains("failed"));
    }

    private sealed class Counter : SceneComponent
    {
        public int Hits;
        public void Hit() => Hits++;
    }

    [Fact]
    public void ACopiedButtonRaisesItsOwnBindingsAndStartsUnpressed()
    {
        using var ui = new UiFixture();
        var original = ui.Button("original", 0, 0);
        var counter = original.Object.Add<Counter>();
        original.Clicked.Bind(counter, nameof(Counter.Hit));
        // The clone is made while the original is held, so a copied pressed state would show up in
        // the copy.
        ui.Press(50, 50);
        var copyObject = original.Object.Clone(ui.Canvas.Transform);
        copyObject.Place(500, 0, 200, 100);
        var copy = copyObject.Component<UiButton>()!;
        var copyCounter = copyObject.Component<Counter>()!;
        // Completes the original's click and gives its counter 1. The later click on the copy must
        // reach the cloned counter, which ends the test at (1, 1) and not (2, 0).
        ui.Release(50, 50);
        Assert.False(copy.HeldDown);

        ui.Click(550, 50);

        Assert.Equal((1, 1), (counter.Hits, copyCounter.Hits));
    }
}
