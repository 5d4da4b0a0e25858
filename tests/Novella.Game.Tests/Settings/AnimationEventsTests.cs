/*
 * Checks the relay that lets animation clips call listeners registered under a key. Subscribe adds
 * a callback to the key's list, InvokeEvent runs that list in order, and Unsubscribe takes one
 * entry out. Most tests call these methods directly, while the later ones reach InvokeEvent by
 * name or from a playing clip. The callbacks append letters to one shared list, so its content
 * gives both the number and the order of the calls.
 */
using Novella.Engine.Animation;
using Novella.Game.Settings.Animation;

namespace Novella.Game.Tests.Settings;

public sealed class AnimationEventsTests : IDisposable
{
    private readonly GameTestWorld t = new();
    private readonly AnimationEvents events;
    private readonly AnimationEventType key = new();
    private readonly List<string> calls = new();
    private readonly Action a;
    private readonly Action b;

    public AnimationEventsTests()
    {
        AnimationEvents? made = null;
        t.Build(s => made = s.Object("Animated").Add<AnimationEvents>());
        events = made!;
        a = () => calls.Add("A");
        b = () => calls.Add("B");
    }

    public void Dispose() => t.Dispose();

    [Fact]
    public void CallbacksRunInOrderPerOccurrenceAndUnsubscribeTakesTheLastOne()
    {
        events.Subscribe(key, a);
        events.Subscribe(key, b);
        events.Subscribe(key, a);
        events.InvokeEvent(key);
        Assert.Equal(new[] { "A", "B", "A" }, calls);

        calls.Clear();
        // A is subscribed twice and its last entry goes: A, B, A becomes A, B. Removing the first
        // entry would have left B, A.
        events.Unsubscribe(key, a);
        events.InvokeEvent(key);
        Assert.Equal(new[] { "A", "B" }, calls);
    }

    [Fact]
    public void UnsubscribingTheLastCallbackKeepsTheKeyKnown()
    {
        events.Subscribe(key, a);
        events.Unsubscribe(key, a);
        events.InvokeEvent(key);
        // The key stays known with an empty list, so removing a callback that is not in it does
        // nothing. A key that was never subscribed would throw instead.
        events.Unsubscribe(key, a);
        events.Unsubscribe(key, b);
        Assert.Empty(calls);
    }

    [Fact]
    public void UnsubscribingFromAKeyNeverSubscribedFailsWithItsMessage()
    {
        // A named asset is used because the exception message contains the key's name.
        var never = t.World.Assets.Get<AnimationEventType>("Footstep");
        var failure = Assert.Throws<KeyNotFoundException>(() => events.Unsubscribe(never, a));
        Assert.Equal("Footstep (AnimationEventType) doesn't correspond to any animation event.", failure.Message);
        // Invoking an unknown key is silently accepted, unlike unsubscribing from it.
        events.InvokeEvent(never);
        Assert.Empty(calls);
    }

    [Fact]
    public void KeysAreComparedByIdentity()
    {
        // Both keys are new and hold the same content. Only a comparison by reference keeps A from
        // running when the other key is invoked.
        var other = new AnimationEventType();
        events.Subscribe(key, a);
        events.Subscribe(other, b);
        events.InvokeEvent(other);
        Assert.Equal(new[] { "B" }, calls);
    }

    [Fact]
    public void NoKeyInvokesNothingAndSubscribingWithoutOneIsAnArgumentError()
    {
        events.Subscribe(key, a);
        // A null key is ignored when invoking but rejected when subscribing or unsubscribing.
        events.InvokeEvent(null);
        Assert.Empty(calls);
        Assert.Throws<ArgumentNullException>(() => events.Subscribe(null!, a));
        Assert.Throws<ArgumentNullException>(() => events.Unsubscribe(null!, a));
    }

    [Fact]
    public void AFailingCallbackEndsTheEvent()
    {
        events.Subscribe(key, a);
        events.Subscribe(key, () => throw new InvalidOperationException("broken listener"));
        events.Subscribe(key, b);
        // The exception reaches the caller and ends the loop, so B, which stands after the failing
        // callback, does not run.
        Assert.Throws<InvalidOperationException>(() => events.InvokeEvent(key));
        Assert.Equal(new[] { "A" }, calls);
    }

    /// <summary>
    /// The setup adds only AnimationEvents, so the state machine found here was brought along by
    /// that component.
    /// </summary>
    [Fact]
    public void TheComponentBringsTheStateMachineItNeeds()
        => Assert.Single(events.Object.ComponentsOf<AnimStateMachine>());

    [Fact]
    public void AClipEventCallingByNameReachesTheListeners()
    {
        events.Subscribe(key, a);
        // Clip events name their method as text, so renaming InvokeEvent or changing its parameter
        // would break this path.
        Assert.True(events.Object.CallByName(nameof(AnimationEvents.InvokeEvent), key));
        Assert.Equal(new[] { "A" }, calls);
    }

    [Fact]
    public void ACopyStartsWithoutTheOriginalsListeners()
    {
        events.Subscribe(key, a);
        var copy = events.Object.Clone().Component<AnimationEvents>()!;
        copy.InvokeEvent(key);
        Assert.Empty(calls);
        // The copy does not even know the key, so its table starts empty and is not shared with
        // the source object.
        Assert.Throws<KeyNotFoundException>(() => copy.Unsubscribe(key, a));
    }

    [Fact]
    public void AClipEventOfTheStateMachineReachesTheListenersEachTimeItPlays()
    {
        AnimationEvents relay = null!;
        t.Build(s =>
        {
            var obj = s.Object("Hint");
            // The looping clip lasts 0.25 s with its event at 0.125 s. The event therefore falls
            // at 0.125 s, 0.375 s and 0.625 s, and 32 ticks must reach the second but not the
            // third.
            var clip = new AnimClip { Name = "Pulse", Duration = 0.25f, Loop = true, Events = { new AnimEvent(0.125f, nameof(AnimationEvents.InvokeEvent), key) } };
            obj.Add(new AnimStateMachine { States = { new AnimState { Name = "Pulse", Clip = clip } } });
            relay = obj.Add<AnimationEvents>();
        }, "clip");
        relay.Subscribe(key, a);
        t.Tick(32);
        Assert.Equal(new[] { "A", "A" }, calls);
        // The state machine was added before the relay, which must use it and not add a second
        // one.
        Assert.Single(relay.Object.ComponentsOf<AnimStateMachine>());
    }
}
