using System.Numerics;
using Novella.Engine.Animation;
using Novella.Game.Title;

namespace Novella.Game.Tests.Title;

public sealed class RingTests
{
    private static RingFixture Populated(GameTestWorld t, int templates = 5)
    {
        var ring = new RingFixture(t, templates);
        ring.Initializer.PopulateMenu();
        t.Tick();
        return ring;
    }

    [Fact]
    public void PopulationPutsFiveTemplatesOnTheInnerAnchorsWithTheMiddleOneFocused()
    {
        using var t = new GameTestWorld();
        var ring = Populated(t);
        Assert.Equal("1:T1 2:T2 3:T3* 4:T4 5:T5", ring.State());
        Assert.True(ring.AllSettled());
        var focused = ring.Copies.Single(c => c.Focused);
        Assert.Equal(new Vector2(1.5f, 1.5f), focused.Transform.LocalScale);
        Assert.True(focused.buttonImage!.ReceivesClicks);
        Assert.All(ring.Copies.Where(c => !c.Focused), c => Assert.False(c.buttonImage!.ReceivesClicks || c.scriptableButton!.Enabled));
        Assert.Equal(new Vector2(300, 0), focused.Transform.Position - ring.Root.Transform.Position);
        Assert.All(ring.Initializer.slots.Skip(1).Take(5), s => Assert.Equal("busy", s.Child(0).Object.Name));
    }

    [Theory]
    [InlineData(6, "1:T1 2:T2 3:T3* 4:T4 5:T5 6:T6")]
    [InlineData(7, "0:T7 1:T1 2:T2 3:T3* 4:T4 5:T5 6:T6")] // the seventh stays unplaced (all weights 0, index 0)
    [InlineData(0, "")]
    public void ExtraTemplatesGoToTheRightBorderThenStayUnplaced(int templates, string expected)
    {
        using var t = new GameTestWorld();
        var ring = Populated(t, templates);
        Assert.Equal(expected, ring.State());
        if (templates == 7)
            Assert.All(ring.Copies.First(c => c.Object.Name == "T7").positionConstraint!.ReadSources(), s => Assert.Equal(0, s.Weight));
    }

    [Fact]
    public void PopulatingTwiceAllowsTwoCopiesOfANameAndAThirdPopulationMakesNone()
    {
        using var t = new GameTestWorld();
        var ring = Populated(t);
        ring.Initializer.PopulateMenu();
        Assert.Equal(10, ring.Initializer.buttonCopies.Count);
        Assert.Equal(6, ring.Copies.First(c => c.Object.Name == "T1" && c.CurrentSlotIndex != 1).CurrentSlotIndex);
        ring.Initializer.PopulateMenu();
        Assert.Equal(10, ring.Initializer.buttonCopies.Count);
    }

    [Fact]
    public void ResetAndPopulateInOneFrameFindTheMarkersStillThere()
    {
        using var t = new GameTestWorld();
        var ring = Populated(t);
        ring.Initializer.ResetMenu();
        ring.Initializer.PopulateMenu();
        Assert.Equal(6, ring.Copies.First(c => c.Object.Name == "T1").CurrentSlotIndex);
        t.Tick();
        ring.Initializer.ResetMenu();
        t.Tick();
        ring.Initializer.PopulateMenu();
        Assert.Equal("1:T1 2:T2 3:T3* 4:T4 5:T5", ring.State());
    }

    [Theory]
    [InlineData(new[] { 1 }, "1:T5 2:T1 3:T2* 4:T3 5:T4 6:T5")]
    [InlineData(new[] { 1, 1 }, "1:T4 2:T5 3:T1* 4:T2 5:T3 6:T4")]
    [InlineData(new[] { 1, -1 }, "0:T5 1:T1 2:T2 3:T3* 4:T4 5:T5")]
    [InlineData(new[] { -1 }, "0:T1 1:T2 2:T3 3:T4* 4:T5 5:T1")]
    [InlineData(new[] { -1, -1 }, "0:T2 1:T3 2:T4 3:T5* 4:T1 5:T2")]
    [InlineData(new[] { -1, 1 }, "1:T1 2:T2 3:T3* 4:T4 5:T5 6:T1")]
    [InlineData(new[] { 2 }, "1:T4 2:T5 3:T1* 4:T2 5:T3 6:T4")]
    [InlineData(new[] { -2 }, "0:T2 1:T3 2:T4 3:T5* 4:T1 5:T2")]
    public void RotationTrace(int[] moves, string expected)
    {
        using var t = new GameTestWorld();
        var ring = Populated(t);
        foreach (var m in moves) ring.Move(m);
        Assert.Equal(expected, ring.State());
        Assert.True(ring.AllSettled());
        Assert.All(ring.Root.Transform.Children.Skip(7), c => Assert.False(c.Object.IsMarkedForDestroy));
    }

    [Fact]
    public void FewerTemplatesLeaveAnEmptyAnchorThatTravels()
    {
        using var t = new GameTestWorld();
        var ring = Populated(t, 4);
        ring.Move(1);
        ring.Move(1);
        Assert.Equal(new[] { 1, 3, 4, 5, 6 }, ring.Copies.Select(c => c.CurrentSlotIndex).OrderBy(i => i));
    }

    [Fact]
    public void WeightsSlideLinearlyAndTheTargetIsReadFromTheFirstFrame()
    {
        using var t = new GameTestWorld();
        var ring = Populated(t);
        var t3 = ring.Copies.First(c => c.Object.Name == "T3");
        ring.Controller.Move(1);
        Assert.Equal(4, t3.CurrentSlotIndex);
        Assert.Equal(1f, t3.positionConstraint!.ReadSources()[3].Weight);
        t.Tick(16); // a quarter second of a half-second slide
        var w = t3.positionConstraint.ReadSources();
        Assert.Equal(0.5f, w[4].Weight, 3);
        Assert.Equal(0.5f, w[3].Weight, 3);
        t.Tick(40);
        Assert.True(ring.AllSettled());
        Assert.InRange(t3.Transform.LocalScale.X, 1.0f, 1.05f); // the animated scale stops short of 1
    }

    [Fact]
    public void MoveRespectsTheLockAndRejectedAmountsLeaveIt()
    {
        using var t = new GameTestWorld();
        var ring = Populated(t);
        ring.Controller.Move(1);
        ring.Controller.Move(1);
        ring.Controller.Move(5);
        Assert.True(ring.Controller.moving);
        t.Tick(40);
        Assert.False(ring.Controller.moving);
        Assert.Equal("1:T5 2:T1 3:T2* 4:T3 5:T4 6:T5", ring.State());
        ring.Controller.Move(0);
        Assert.False(ring.Controller.moving);
    }

    [Fact]
    public void WheelAndAxisStepTheRingAndCancelOut()
    {
        using var t = new GameTestWorld();
        var ring = Populated(t);
        t.World.Input.Next.Wheel = 1;
        t.World.Input.Next.KeysDown.Add(Novella.Engine.Input.Key.Right); // axis +1 cancels the wheel
        t.Tick();
        Assert.False(ring.Controller.moving);
        t.World.Input.Next.KeysDown.Clear();
        t.World.Input.Next.Wheel = 1;
        t.Tick(40);
        Assert.Equal("1:T5 2:T1 3:T2* 4:T3 5:T4 6:T5", ring.State());
        t.World.Input.Next.KeysDown.Add(Novella.Engine.Input.Key.Right); // axis right turns the ring left
        t.Tick(2);
        t.World.Input.Next.KeysDown.Clear();
        t.Tick(40);
        Assert.Equal("0:T5 1:T1 2:T2 3:T3* 4:T4 5:T5", ring.State());
    }

    [Fact]
    public void TheSelectionPollReportsTheLeavingThenTheArrivingCopy()
    {
        using var t = new GameTestWorld();
        var ring = Populated(t);
        var reports = new List<string>();
        ring.Controller.onButtonSelected.Subscribe(o => reports.Add(o.Name));
        ring.Move(1);
        Assert.NotEmpty(reports);
        Assert.Equal("T3", reports[0]);
        Assert.Equal("T2", reports[^1]);
        Assert.Equal(new[] { "T3", "T2" }, reports.Distinct());
        reports.Clear();
        t.Tick(20);
        Assert.Empty(reports);
    }

    [Fact]
    public void DisablingTheRingMidMoveSettlesEveryCopyAndReleasesTheLock()
    {
        using var t = new GameTestWorld();
        var ring = Populated(t);
        ring.Controller.Move(2);
        t.Tick(5);
        ring.Root.Activate(false);
        Assert.False(ring.Controller.moving);
        Assert.True(ring.AllSettled());
        ring.Root.Activate(true);
        t.Tick(60);
        Assert.True(ring.AllSettled());
        Assert.False(ring.Controller.moving);
    }

    [Fact]
    public void LaurelClearsItsTriggersAndRaisesTheButtonName()
    {
        using var t = new GameTestWorld();
        var obj = t.World.CreateObject("Laurel");
        var animator = obj.Add<AnimStateMachine>();
        animator.Parameters.Add(new AnimParameter("T1", AnimParameterKind.TriggerKind));
        animator.Parameters.Add(new AnimParameter("T2", AnimParameterKind.TriggerKind));
        var laurel = obj.Add<AdjustLaurel>();
        laurel.animator = animator;
        animator.RaiseTrigger("T1");
        laurel.OnNewButtonSelected(t.World.CreateObject("T2"));
        Assert.False(animator.IsTriggerSet("T1"));
        Assert.True(animator.IsTriggerSet("T2"));
    }
}
