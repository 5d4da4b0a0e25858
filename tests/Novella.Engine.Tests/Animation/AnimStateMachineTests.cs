/*
 * Drives an AnimStateMachine through a TestWorld one frame at a time and checks its transitions,
 * clip events, track poses, parameters and cloning. A test makes a panel with Build, raises
 * triggers or sets flags between ticks, then reads the machine's state or the calls its EventLog
 * noted. The expected values rest on a step of 1/64 second and on the first tick entering the
 * start state at StateTime 0, so N frames of clip time need 1 + N ticks. Times such as 0.25 and
 * 0.5 fall exactly on frames, which lets StateTime be compared without a tolerance.
 */
using System.Numerics;
using Novella.Engine.Animation;
using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Engine.Tests.Animation;

public sealed class AnimStateMachineTests
{
    /// <summary>
    /// Must sit on the same object as the machine: clip events find their handlers here by name,
    /// and Machine looks up its sibling component.
    /// </summary>
    private sealed class EventLog : SceneComponent
    {
        /// <summary>
        /// Kept in call order. Frame and StateTime are read while the handler runs, so they show
        /// when the event fired, not when the test looks.
        /// </summary>
        public readonly List<(string Name, long Frame, double StateTime, object? Argument)> Calls = new();

        /// <summary>
        /// Nothing calls this directly: an AnimEvent names it by the string "Mark", so renaming it
        /// breaks tests without a compile error.
        /// </summary>
        [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0051", Justification = "Reached by name, as scene data reaches handlers.")]
        private void Mark(object? argument) => Calls.Add(("Mark", World.Clock.Frame, Machine.StateTime, argument));

        /// <summary>
        /// Changes state from inside an event call, while a later event of the same clip is still
        /// due. Unlike Mark it takes no parameter, and it is reached by name all the same.
        /// </summary>
        [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0051", Justification = "Reached by name, as scene data reaches handlers.")]
        private void Jump() => Machine.Play("Other");

        private AnimStateMachine Machine => Object.Component<AnimStateMachine>()!;
    }

    private static AnimState State(string name, AnimClip? clip = null, params AnimTransition[] transitions)
        => new() { Name = name, Clip = clip, Transitions = transitions.ToList() };

    /// <summary>
    /// The first state given is the one the machine starts in; a test that passes none adds its
    /// state before the first tick. The object's name is part of the warning text that
    /// UnknownTriggerIsIgnoredWithOneWarning expects.
    /// </summary>
    private static (AnimStateMachine Machine, EventLog Log) Build(TestWorld t, params AnimState[] states)
    {
        var obj = t.World.CreateObject("Panel");
        var log = obj.Add<EventLog>();
        var machine = obj.Add<AnimStateMachine>();
        machine.States = states.ToList();
        return (machine, log);
    }

    [Fact]
    public void TriggerStaysSetUntilATransitionTakesIt()
    {
        using var t = new TestWorld();
        var (m, _) = Build(t,
            State("Idle", null, new AnimTransition { To = "Shown", Flag = "ready" }),
            State("Shown", null, new AnimTransition { To = "Hidden", Trigger = "hide" }),
            State("Hidden"));
        m.Parameters.Add(new AnimParameter("hide", AnimParameterKind.TriggerKind));
        t.Tick();
        // Idle's only way out needs the flag, so the trigger has to wait through ten frames
        // instead of lapsing.
        m.RaiseTrigger("hide");
        t.Tick(10);
        Assert.Equal("Idle", m.CurrentState);
        Assert.True(m.IsTriggerSet("hide"));

        // The tick that enters Shown leaves "hide" set, because one step takes one transition;
        // Hidden follows a tick later, and taking that transition clears the trigger.
        m.SetFlag("ready", true);
        t.Tick();
        Assert.Equal("Shown", m.CurrentState);
        t.Tick();
        Assert.Equal("Hidden", m.CurrentState);
        Assert.False(m.IsTriggerSet("hide"));
    }

    [Fact]
    public void ClearedTriggerIsNotTaken()
    {
        using var t = new TestWorld();
        var (m, _) = Build(t, State("A", null, new AnimTransition { To = "B", Trigger = "go" }), State("B"));
        t.Tick();
        // Both calls fall between two ticks, so no animation step sees the trigger set.
        m.RaiseTrigger("go");
        m.ClearTrigger("go");
        t.Tick(3);
        Assert.Equal("A", m.CurrentState);
    }

    [Fact]
    public void TriggerRaisedInAFrameIsTakenInThatFramesAnimationStep()
    {
        using var t = new TestWorld();
        var (m, _) = Build(t, State("A", null, new AnimTransition { To = "B", Trigger = "go" }), State("B"));
        t.Tick();
        var before = t.World.Clock.Frame;
        m.RaiseTrigger("go");
        t.Tick();
        Assert.Equal("B", m.CurrentState);
        // The entry frame has StateTime 0; the state's time grows from the next tick on.
        Assert.Equal(0, m.StateTime);
        Assert.Equal(before + 1, t.World.Clock.Frame);
    }

    [Fact]
    public void FlagsDriveTransitionsBothWays()
    {
        using var t = new TestWorld();
        var (m, _) = Build(t,
            State("Question", null, new AnimTransition { To = "Complete", Flag = "complete", FlagValue = true }),
            State("Complete", null, new AnimTransition { To = "Question", Flag = "complete", FlagValue = false }));
        // A flag that was not set yet does not count as true, so Question holds.
        t.Tick(2);
        Assert.Equal("Question", m.CurrentState);
        m.SetFlag("complete", true);
        t.Tick();
        Assert.Equal("Complete", m.CurrentState);
        // A flag is not used up the way a trigger is: it stays true, and Complete holds until the
        // value its own transition asks for, false, is set.
        t.Tick(5);
        Assert.Equal("Complete", m.CurrentState);
        m.SetFlag("complete", false);
        t.Tick();
        Assert.Equal("Question", m.CurrentState);
    }

    /// <summary>
    /// The expected frame is the event time times 64, rounded up: 0.3 * 64 = 19.2 gives 20 frames
    /// after entry, where StateTime is 20 / 64 = 0.3125. An event at 0 fires in the entry frame
    /// itself, and one at the clip's full duration still fires.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.25f, 16)]
    [InlineData(0.5f, 32)]
    [InlineData(0.3f, 20)] // between frames: the first frame that reaches it
    [InlineData(1f, 64)]
    public void ClipEventFiresOnceInTheFrameItsTimeIsReached(float eventTime, int framesAfterEntry)
    {
        using var t = new TestWorld();
        var clip = new AnimClip { Name = "swap", Duration = 1f, Events = { new AnimEvent(eventTime, "Mark") } };
        var (m, log) = Build(t, State("Idle", null, new AnimTransition { To = "Swap", Trigger = "start" }), State("Swap", clip));
        t.Tick();
        m.RaiseTrigger("start");
        t.Tick();
        var entryFrame = t.World.Clock.Frame;
        // Runs well past the clip's 64 frames, so an event that fired again after the end would
        // fail Assert.Single.
        t.Tick(100);
        var call = Assert.Single(log.Calls);
        Assert.Equal(entryFrame + framesAfterEntry, call.Frame);
        Assert.Equal(framesAfterEntry / 64.0, call.StateTime);
    }

    [Fact]
    public void EventCallsPrivateMethodWithItsArgument()
    {
        using var t = new TestWorld();
        // A plain object equals only itself, so the check shows that the handler receives this
        // very reference.
        var key = new object();
        var clip = new AnimClip { Duration = 0.5f, Events = { new AnimEvent(0.25f, "Mark", key) } };
        var (_, log) = Build(t, State("Play", clip));
        t.Tick(40);
        Assert.Same(key, Assert.Single(log.Calls).Argument);
    }

    [Fact]
    public void LoopingClipFiresItsEventsEveryRound()
    {
        using var t = new TestWorld();
        var clip = new AnimClip { Duration = 0.25f, Loop = true, Events = { new AnimEvent(0f, "Mark"), new AnimEvent(0.125f, "Mark") } };
        var (_, log) = Build(t, State("Spin", clip));
        t.Tick(1 + 16 * 3); // entry, then three rounds
        // A round is 0.25 * 64 = 16 frames, with the second event 8 frames in. Entry at frame 1
        // gives 1 and 9, then 17 and 25, then 33 and 41; frame 49 ends the third round and opens
        // the fourth, so the event at 0 fires once more.
        var frames = log.Calls.Select(c => c.Frame).ToArray();
        Assert.Equal(new long[] { 1, 9, 17, 25, 33, 41, 49 }, frames);
    }

    [Fact]
    public void EventThatChangesStateEndsTheOldClipsEvents()
    {
        using var t = new TestWorld();
        // Both events come due in the same step, 32 frames after entry. Jump is listed first, so
        // its Play call has to stop Mark, which is already due, from being called.
        var clip = new AnimClip { Duration = 1f, Events = { new AnimEvent(0.5f, "Jump"), new AnimEvent(0.5f, "Mark") } };
        var (m, log) = Build(t, State("First", clip), State("Other"));
        t.Tick(40);
        Assert.Equal("Other", m.CurrentState);
        Assert.Empty(log.Calls);
    }

    /// <summary>
    /// Reaching the end and leaving the state are separate steps: the clip's final pose gets a
    /// frame of its own, at StateTime 0.5, before the transition is taken.
    /// </summary>
    [Fact]
    public void AtEndTransitionFollowsTheClipsEnd()
    {
        using var t = new TestWorld();
        var clip = new AnimClip { Duration = 0.5f };
        var (m, _) = Build(t, State("Intro", clip, new AnimTransition { To = "Idle", AtEnd = true }), State("Idle"));
        t.Tick(1 + 32); // entry, then the clip's 32 frames
        Assert.Equal("Intro", m.CurrentState);
        Assert.Equal(0.5, m.StateTime);
        t.Tick(); // the clip reached its end in the previous step
        Assert.Equal("Idle", m.CurrentState);
    }

    [Fact]
    public void TracksPoseTheObjectAndANamedChild()
    {
        using var t = new TestWorld();
        // Starts without states so that the children the tracks name exist before the clip is
        // added and first played.
        var (m, _) = Build(t);
        var child = m.Object.CreateChild("Window");
        var fade = child.Add<UiImage>();
        var label = m.Object.CreateChild("Label");
        var group = label.Add<UiGroup>();
        var text = label.Add<UiText>();
        var clip = new AnimClip
        {
            Duration = 1f,
            Tracks =
            {
                new AnimTrack { Target = "Window", Property = AnimProperty.Alpha, Keys = { new AnimKey(0, 0f), new AnimKey(1, 1f) } },
                new AnimTrack { Target = "Label", Property = AnimProperty.Alpha, Keys = { new AnimKey(0, 1f), new AnimKey(1, 0f) } },
                new AnimTrack { Property = AnimProperty.Position, Keys = { new AnimKey(0, new Vector2(0, 0)), new AnimKey(1, new Vector2(100, -50)) } },
                new AnimTrack { Property = AnimProperty.Scale, Keys = { new AnimKey(0.5f, Vector2.One), new AnimKey(1, new Vector2(2, 2)) } },
                new AnimTrack { Target = "Window", Property = AnimProperty.Active, Keys = { new AnimKey(0, 1f), new AnimKey(0.75f, 0f) } },
            },
        };
        m.States.Add(State("Show", clip));
        // Entry plus 16 frames puts the clip at 0.25: the alphas are a quarter of the way along
        // and the position is (100, -50) / 4. Scale holds its first key's value, since that key
        // only comes at 0.5.
        t.Tick(1 + 16);
        Assert.Equal(0.25f, fade.Alpha, 2);
        Assert.Equal(0.75f, group.Alpha);
        Assert.Equal(1f, text.Alpha); // the group fades the label, not the text again
        Assert.Equal(new Vector2(25, -12.5f), m.Transform.LocalPosition);
        Assert.Equal(Vector2.One, m.Transform.LocalScale);
        Assert.True(child.ActiveSelf);
        // Now at 0.75: scale is halfway between its keys at 0.5 and 1, and the Active key at 0.75
        // takes effect in this very frame.
        t.Tick(32);
        Assert.Equal(new Vector2(1.5f, 1.5f), m.Transform.LocalScale);
        Assert.False(child.ActiveSelf);
        // The clip ends 16 frames into these 40, and the last keys' values stay in place
        // afterwards.
        t.Tick(40);
        Assert.Equal(new Vector2(100, -50), m.Transform.LocalPosition);

        // past its end the clip no longer holds what it animated
        child.Activate(true);
        m.Transform.LocalPosition = Vector2.Zero;
        t.Tick(3);
        Assert.True(child.ActiveSelf);
        Assert.Equal(Vector2.Zero, m.Transform.LocalPosition);
    }

    /// <summary>
    /// Declared parameters come first, then those that only transitions name, in state and
    /// transition order. "Start" is both and is listed once; for the others the kind follows from
    /// whether the transition names a Trigger or a Flag.
    /// </summary>
    [Fact]
    public void ParameterListHasDeclaredAndTransitionParametersWithKinds()
    {
        using var t = new TestWorld();
        var (m, _) = Build(t,
            State("A", null, new AnimTransition { To = "B", Trigger = "Start" }, new AnimTransition { To = "B", Flag = "complete" }),
            State("B", null, new AnimTransition { To = "A", Trigger = "Continue" }));
        m.Parameters.Add(new AnimParameter("Start", AnimParameterKind.TriggerKind));
        Assert.Equal(
            new[] { ("Start", AnimParameterKind.TriggerKind), ("complete", AnimParameterKind.FlagKind), ("Continue", AnimParameterKind.TriggerKind) },
            m.ParameterList.Select(p => (p.Name, p.Kind)));
    }

    /// <summary>
    /// "nope" is neither declared nor named by a transition, so there is nothing to set. It is
    /// raised twice to show that the repeat logs nothing more.
    /// </summary>
    [Fact]
    public void UnknownTriggerIsIgnoredWithOneWarning()
    {
        using var t = new TestWorld();
        var (m, _) = Build(t, State("A", null, new AnimTransition { To = "B", Trigger = "go" }), State("B"));
        m.RaiseTrigger("nope");
        m.RaiseTrigger("nope");
        Assert.False(m.IsTriggerSet("nope"));
        Assert.Single(t.Logged, e => e.Text == "AnimStateMachine on \"Panel\" has no trigger \"nope\".");
    }

    [Fact]
    public void CloneStartsFromTheStartStateWithNoTriggersSet()
    {
        using var t = new TestWorld();
        var (m, _) = Build(t, State("A", null, new AnimTransition { To = "B", Trigger = "go" }), State("B"));
        t.Tick();
        // Left pending on purpose: a clone that carried over the raised trigger would move to B
        // along with the source.
        m.RaiseTrigger("go");
        var copy = m.Object.Clone().Component<AnimStateMachine>()!;
        Assert.False(copy.IsTriggerSet("go"));
        t.Tick(2);
        Assert.Equal("B", m.CurrentState);
        Assert.Equal("A", copy.CurrentState);
    }
}
