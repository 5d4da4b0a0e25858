/*
 * Checks the stack that decides which screen's button a cancel input clicks. Three buttons record
 * their name in the closed list when clicked, and a controller connects the story's cancel channel
 * to the stack. Cancel goes the whole way from channel through controller and stack to button,
 * while raising Clicked stands for a click by hand. The rule under test is that the top button
 * alone carries the stack's pop listener, which HasPop reads from the number of listeners.
 */
using Novella.Engine.Ui;
using Novella.Game.SaveLoad;

namespace Novella.Game.Tests.SaveLoad;

public sealed class CancellableUIStackTests : IDisposable
{
    private readonly GameTestWorld t = new(story: GameTestWorld.GameStory());
    private readonly CancellableUIStack stack;
    private readonly List<string> closed = new();
    private readonly UiButton a, b, c;
    private UICancelController controller = null!;

    public CancellableUIStackTests()
    {
        stack = CancellableUIStack.Of(t.World);
        (a, b, c) = (Button("A"), Button("B"), Button("C"));
        // The controller gets the same stack instance that the tests push to. The ticks that
        // follow give it time to start listening.
        t.Build(s => controller = s.Object("UICancelController").Add(new UICancelController { cancellableUIStack = stack }));
        t.Tick(2);
    }

    public void Dispose() => t.Dispose();

    private UiButton Button(string name)
    {
        var button = t.World.CreateObject(name).Add<UiButton>();
        // This recorder is the one listener HasPop expects on a button that is not on top. Any
        // further subscription shifts its count.
        button.Clicked.Subscribe(() => closed.Add(name));
        return button;
    }

    /// <summary>Beside the test's own recorder, does the button carry the stack's pop listener?</summary>
    private static bool HasPop(UiButton button) => button.Clicked.ListenerCount switch
    {
        1 => false,
        2 => true,
        var n => throw new Xunit.Sdk.XunitException($"{n - 1} pop listeners on one button"),
    };

    private void Cancel()
    {
        t.Story.Get<Novella.Story.Input.StoryInput>().CancelChannel.Trigger();
        t.Tick();
    }

    /// <summary>
    /// Pushing B takes the listener away from A; closing B gives it back.
    /// </summary>
    [Fact]
    public void CancelClosesTheNewestScreenAndHandsThePopListenerDown()
    {
        stack.PushCancelButton(a);
        stack.PushCancelButton(b);
        Assert.False(HasPop(a));

        Cancel();

        Assert.Equal(new[] { "B" }, closed);
        Assert.Same(a, stack.Top);
        Assert.True(HasPop(a));
        Assert.False(HasPop(b));
    }

    /// <summary>
    /// The pop hangs on the button's own click, so the stack shrinks from 2 to 1 without any cancel
    /// input.
    /// </summary>
    [Fact]
    public void ClickingTheTopButtonByHandTakesItOff()
    {
        stack.PushCancelButton(a);
        stack.PushCancelButton(b);

        b.Clicked.Raise();

        Assert.Equal(1, stack.Count);
        Assert.True(HasPop(a));
        Assert.False(HasPop(b));
    }

    [Fact]
    public void ThreeCancelsWithTwoButtonsCloseBothInReverseOrderThenDoNothing()
    {
        stack.PushCancelButton(a);
        stack.PushCancelButton(b);

        Cancel();
        Cancel();
        // The stack is already empty here, and the list of closed screens has to stay at two.
        Cancel();

        Assert.Equal(new[] { "B", "A" }, closed);
        Assert.Equal(0, stack.Count);
        Assert.False(HasPop(a));
    }

    /// <summary>
    /// The names A and B come from the two clicks by hand, which still reach the recorders. The
    /// cancel after them finds an empty stack and adds nothing.
    /// </summary>
    [Fact]
    public void ClearEmptiesTheStackAndLeavesNoListener()
    {
        stack.PushCancelButton(a);
        stack.PushCancelButton(b);
        stack.Clear();

        a.Clicked.Raise();
        b.Clicked.Raise();
        Cancel();

        Assert.Equal(0, stack.Count);
        Assert.False(HasPop(a));
        Assert.False(HasPop(b));
        Assert.Equal(new[] { "A", "B" }, closed);
    }

    /// <summary>
    /// Two pushes make a count of 2 but one listener. The first click takes off one place, and A,
    /// being the top again, still has its listener; the second click empties the stack.
    /// </summary>
    [Fact]
    public void TheSameButtonTwiceTakesTwoPlacesWithOneListener()
    {
        stack.PushCancelButton(a);
        stack.PushCancelButton(a);
        Assert.True(HasPop(a));

        a.Clicked.Raise();
        Assert.Equal(1, stack.Count);
        Assert.True(HasPop(a));
        a.Clicked.Raise();
        Assert.Equal(0, stack.Count);
        Assert.False(HasPop(a));
    }

    [Fact]
    public void ANullPushChangesNothingAndIsReported()
    {
        stack.PushCancelButton(a);

        stack.PushCancelButton(null);

        Assert.Same(a, stack.Top);
        Assert.True(HasPop(a));
        Assert.Contains(t.Errors, e => e.Contains("was given no button", StringComparison.Ordinal));
    }

    /// <summary>
    /// One cancel has to pass over C and B and close A. The tick before it lets the delayed
    /// destruction take place.
    /// </summary>
    [Fact]
    public void DestroyedButtonsAreSkipped()
    {
        stack.PushCancelButton(a);
        stack.PushCancelButton(b);
        stack.PushCancelButton(c);
        c.Object.DestroyLater();
        b.Object.DestroyLater();
        t.Tick();

        Cancel();

        Assert.Equal(new[] { "A" }, closed);
        Assert.Equal(0, stack.Count);
    }

    /// <summary>
    /// Follows a click that changes the stack while it is being popped. From A, B the cancel clicks
    /// B, which pushes C, and the result is A, C: B leaves although it is no longer on top.
    /// </summary>
    [Fact]
    public void AScreenThatOpensAnotherWhileClosingLeavesOnlyTheNewTopWithTheListener()
    {
        // B now has a second listener of the test's own, so HasPop(b) would be true even without
        // the pop listener. That is why B is not checked in this test.
        b.Clicked.Subscribe(() => stack.PushCancelButton(c));
        stack.PushCancelButton(a);
        stack.PushCancelButton(b);

        Cancel();
        Assert.Same(c, stack.Top);
        Assert.Equal(2, stack.Count);
        Assert.True(HasPop(c));
        Assert.False(HasPop(a));

        // A click on B by hand opens C again: B leaves from under the new C.
        stack.PushCancelButton(b);
        b.Clicked.Raise();
        Assert.True(HasPop(c));
        Assert.False(HasPop(a));
        // Has to come last, because reading the stack this way empties it.
        Assert.Equal(new[] { a, c, c }, StackFromBottom());
    }

    /// <summary>
    /// Reads from the top down, cancelling as it goes, and inserts at the front so that the result
    /// runs from bottom to top. The cancels click the buttons, so their recorders run as well.
    /// </summary>
    private UiButton[] StackFromBottom()
    {
        var buttons = new List<UiButton>();
        while (stack.Top is { } top)
        {
            buttons.Insert(0, top);
            stack.CancelCurrentUI();
        }
        return buttons.ToArray();
    }

    /// <summary>
    /// The cancel sent while the controller is disabled leaves A on the stack, so the same button
    /// can be closed once it is enabled again. After the controller is destroyed the channel has no
    /// listener left.
    /// </summary>
    [Fact]
    public void TheControllerListensOnlyWhileEnabledAndNotAfterItIsDestroyed()
    {
        var cancel = t.Story.Get<Novella.Story.Input.StoryInput>().CancelChannel;
        Assert.Equal(1, cancel.Started.ListenerCount);
        stack.PushCancelButton(a);

        controller.Enabled = false;
        Cancel();
        Assert.Empty(closed);
        controller.Enabled = true;
        Cancel();
        Assert.Equal(new[] { "A" }, closed);

        controller.Object.DestroyLater();
        t.Tick();
        Assert.Equal(0, cancel.Started.ListenerCount);
    }
}
