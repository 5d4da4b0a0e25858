/*
 * Traces the ring's copies over seven anchors: 1 to 5 are the inner places, 3 holds the focus, and
 * 0 and 6 are the borders. `RingFixture` builds the ring either with the shipped templates or with
 * a given number of bare ones, and its `State()` lists index and name, with a star on the focused
 * copy. Tests that only need the outcome use `ring.Move`; those that look inside a slide call
 * `Controller.Move` and tick by hand. A move takes the `moving` lock, which must be free before
 * the next move is accepted.
 */
using System.Numerics;
using Novella.Game.Title;

namespace Novella.Game.Tests.Title;

public sealed class RingTests
{
    // The shipped ring's templates in ring order: Profiles, Load, NewGame, Settings, Credits.

    [Fact]
    public void PopulationPutsFiveTemplatesOnTheInnerAnchorsWithTheMiddleOneFocused()
    {
        using var ring = RingFixture.Shipped();
        Assert.Equal("1:Profiles 2:Load 3:NewGame* 4:Settings 5:Credits", ring.State());
        Assert.True(ring.AllSettled());
        var focused = ring.Copies.Single(c => c.Focused);
        Assert.Equal(new Vector2(1.5f, 1.5f), focused.Transform.LocalScale);
        Assert.True(focused.buttonImage!.ReceivesClicks);
        // Copies beside the middle must neither catch clicks nor have an enabled button, so a
        // click cannot start an entry that is not in focus.
        Assert.All(ring.Copies.Where(c => !c.Focused), c => Assert.False(c.buttonImage!.ReceivesClicks || c.scriptableButton!.Enabled));
        Assert.Equal(new Vector2(960, 674), focused.Transform.Position);
        Assert.Equal(ring.Focus, focused.Transform.Position);
        // The marker under an anchor is what shows population that the place is taken;
        // `Skip(1).Take(5)` picks anchors 1 to 5.
        Assert.All(ring.Initializer.slots.Skip(1).Take(5), s => Assert.Equal("busy", s.Child(0).Object.Name));
        Assert.Empty(ring.Errors);
    }

    [Theory]
    [InlineData(6, "1:T1 2:T2 3:T3* 4:T4 5:T5 6:T6")]
    [InlineData(7, "0:T7 1:T1 2:T2 3:T3* 4:T4 5:T5 6:T6")] // the seventh stays unplaced (all weights 0, index 0)
    [InlineData(0, "")]
    public void ExtraTemplatesGoToTheRightBorderThenStayUnplaced(int templates, string expected)
    {
        using var ring = RingFixture.Bare(templates);
        Assert.Equal(expected, ring.State());
        // An unplaced copy reports index 0, the same as one on the left border, so only its
        // all-zero weights tell the two apart.
        if (templates == 7)
            Assert.All(ring.Copies.First(c => c.Object.Name == "T7").positionConstraint!.ReadSources(), s => Assert.Equal(0, s.Weight));
    }

    [Fact]
    public void PopulatingTwiceAllowsTwoCopiesOfANameAndAThirdPopulationMakesNone()
    {
        using var ring = RingFixture.Shipped();
        ring.Initializer.PopulateMenu();
        Assert.Equal(10, ring.Initializer.buttonCopies.Count);
        // The first population holds anchors 1 to 5, so the second `Profiles` gets the free right
        // border, 6. With two copies of every name present, a third call adds nothing.
        Assert.Equal(6, ring.Copies.First(c => c.Object.Name == "Profiles" && c.CurrentSlotIndex != 1).CurrentSlotIndex);
        ring.Initializer.PopulateMenu();
        Assert.Equal(10, ring.Initializer.buttonCopies.Count);
    }

    [Fact]
    public void ResetAndPopulateInOneFrameFindTheMarkersStillThere()
    {
        using var ring = RingFixture.Shipped();
        // Without a tick between reset and population the old markers still occupy anchors 1 to 5,
        // which pushes `Profiles` to 6. The second half ticks in between and gets the normal
        // layout.
        ring.Initializer.ResetMenu();
        ring.Initializer.PopulateMenu();
        Assert.Equal(6, ring.Copies.First(c => c.Object.Name == "Profiles").CurrentSlotIndex);
        ring.Tick();
        ring.Initializer.ResetMenu();
        ring.Tick();
        ring.Initializer.PopulateMenu();
        Assert.Equal("1:Profiles 2:Load 3:NewGame* 4:Settings 5:Credits", ring.State());
    }

    /// <summary>
    /// A positive amount raises every index, and the name that goes from 5 to the border 6 also
    /// enters at 1. From the start, `1` moves Credits from 5 to 6 and adds a Credits at 1; a
    /// following `-1` takes the first back to 5 and the second to 0. A negative amount mirrors
    /// this, with the new copy entering at 5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, "1:Credits 2:Profiles 3:Load* 4:NewGame 5:Settings 6:Credits")]
    [InlineData(new[] { 1, 1 }, "1:Settings 2:Credits 3:Profiles* 4:Load 5:NewGame 6:Settings")]
    [InlineData(new[] { 1, -1 }, "0:Credits 1:Profiles 2:Load 3:NewGame* 4:Settings 5:Credits")]
    [InlineData(new[] { -1 }, "0:Profiles 1:Load 2:NewGame 3:Settings* 4:Credits 5:Profiles")]
    [InlineData(new[] { -1, -1 }, "0:Load 1:NewGame 2:Settings 3:Credits* 4:Profiles 5:Load")]
    [InlineData(new[] { -1, 1 }, "1:Profiles 2:Load 3:NewGame* 4:Settings 5:Credits 6:Profiles")]
    [InlineData(new[] { 2 }, "1:Settings 2:Credits 3:Profiles* 4:Load 5:NewGame 6:Settings")]
    [InlineData(new[] { -2 }, "0:Load 1:NewGame 2:Settings 3:Credits* 4:Profiles 5:Load")]
    public void RotationTrace(int[] moves, string expected)
    {
        using var ring = RingFixture.Shipped();
        foreach (var m in moves) ring.Move(m);
        Assert.Equal(expected, ring.State());
        Assert.True(ring.AllSettled());
        // The first seven children are the anchors. No copy after them may still be waiting for
        // destruction once a move has ended.
        Assert.All(ring.Root.Transform.Children.Skip(7), c => Assert.False(c.Object.IsMarkedForDestroy));
    }

    [Fact]
    public void FewerTemplatesLeaveAnEmptyAnchorThatTravels()
    {
        using var ring = RingFixture.Bare(4);
        ring.Move(1);
        ring.Move(1);
        // The gap starts at 5. The first move carries it round to 1, since there was no copy at 5
        // to repeat there; the second carries it to 2, while T4 reaches 6 and enters again at 1.
        Assert.Equal(new[] { 1, 3, 4, 5, 6 }, ring.Copies.Select(c => c.CurrentSlotIndex).OrderBy(i => i));
    }

    [Fact]
    public void WeightsSlideLinearlyAndTheTargetIsReadFromTheFirstFrame()
    {
        using var ring = RingFixture.Shipped();
        var t3 = ring.Copies.First(c => c.Object.Name == "NewGame");
        ring.Controller.Move(1);
        // The index names the target as soon as `Move` returns, while the weight stays on the old
        // anchor until a tick runs.
        Assert.Equal(4, t3.CurrentSlotIndex);
        Assert.Equal(1f, t3.positionConstraint!.ReadSources()[3].Weight);
        ring.Tick(16); // a quarter second of a half-second slide
        var w = t3.positionConstraint.ReadSources();
        Assert.Equal(0.5f, w[4].Weight, 3);
        Assert.Equal(0.5f, w[3].Weight, 3);
        ring.Tick(40);
        Assert.True(ring.AllSettled());
        Assert.InRange(t3.Transform.LocalScale.X, 1.0f, 1.05f); // the animated scale stops short of 1
    }

    [Fact]
    public void MoveRespectsTheLockAndRejectedAmountsLeaveIt()
    {
        using var ring = RingFixture.Shipped();
        ring.Controller.Move(1);
        // Both calls come while the lock is held, so neither is queued: the state below is that of
        // a single step.
        ring.Controller.Move(1);
        ring.Controller.Move(5);
        Assert.True(ring.Controller.moving);
        ring.Tick(40);
        Assert.False(ring.Controller.moving);
        Assert.Equal("1:Credits 2:Profiles 3:Load* 4:NewGame 5:Settings 6:Credits", ring.State());
        // A zero amount must not take the lock, because no slide would follow to release it.
        ring.Controller.Move(0);
        Assert.False(ring.Controller.moving);
    }

    [Fact]
    public void WheelAndAxisStepTheRingAndCancelOut()
    {
        using var ring = RingFixture.Shipped();
        ring.World.Input.Next.Wheel = 1;
        ring.World.Input.Next.KeysDown.Add(Novella.Engine.Input.Key.Right); // axis +1 cancels the wheel
        ring.Tick();
        Assert.False(ring.Controller.moving);
        ring.World.Input.Next.KeysDown.Clear();
        ring.World.Input.Next.Wheel = 1;
        ring.Tick(40);
        Assert.Equal("1:Credits 2:Profiles 3:Load* 4:NewGame 5:Settings 6:Credits", ring.State());
        ring.World.Input.Next.KeysDown.Add(Novella.Engine.Input.Key.Right); // axis right turns the ring left
        // Two ticks of a held key give one step, as the slide begun by the first keeps the lock.
        ring.Tick(2);
        ring.World.Input.Next.KeysDown.Clear();
        ring.Tick(40);
        Assert.Equal("0:Credits 1:Profiles 2:Load 3:NewGame* 4:Settings 5:Credits", ring.State());
    }

    [Fact]
    public void TheSelectionPollReportsTheLeavingThenTheArrivingCopy()
    {
        using var ring = RingFixture.Shipped();
        var reports = new List<string>();
        ring.Controller.onButtonSelected.Subscribe(o => reports.Add(o.Name));
        ring.Move(1);
        Assert.NotEmpty(reports);
        Assert.Equal("NewGame", reports[0]);
        Assert.Equal("Load", reports[^1]);
        // The poll can report one name several times during a slide, so the order is checked on
        // distinct names. Once the ring rests, 20 further ticks must bring no report.
        Assert.Equal(new[] { "NewGame", "Load" }, reports.Distinct());
        reports.Clear();
        ring.Tick(20);
        Assert.Empty(reports);
    }

    [Fact]
    public void DisablingTheRingMidMoveSettlesEveryCopyAndReleasesTheLock()
    {
        using var ring = RingFixture.Shipped();
        ring.Controller.Move(2);
        ring.Tick(5);
        ring.Root.Activate(false);
        // Read without a tick in between: disabling must itself finish the slides and free the
        // lock, or the ring would come back unable to move.
        Assert.False(ring.Controller.moving);
        Assert.True(ring.AllSettled());
        ring.Root.Activate(true);
        ring.Tick(60);
        Assert.True(ring.AllSettled());
        Assert.False(ring.Controller.moving);
    }

    [Fact]
    public void LaurelClearsItsTriggersAndRaisesTheButtonName()
    {
        using var ring = RingFixture.Shipped();
        var laurel = ring.World.FindFirstOfType<AdjustLaurel>()!;
        var animator = laurel.animator!;
        ring.Run(() =>
        {
            // Raises a trigger left over from an earlier selection, to show that a new selection
            // clears it before its own name is raised.
            animator.RaiseTrigger("Profiles");
            laurel.OnNewButtonSelected(ring.World.CreateObject("Load"));
        });
        Assert.False(animator.IsTriggerSet("Profiles"));
        Assert.True(animator.IsTriggerSet("Load"));
    }
}
