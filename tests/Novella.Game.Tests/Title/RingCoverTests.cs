/*
 * Interrupts a turning title ring by showing the settings screen over it. Both tests start a move
 * with the wheel, show the screen and wait until the ring's controller is disabled. One then
 * watches the covered ring for 64 frames; the other uncovers it and times a second move against
 * the end the first would have had.
 */
using Novella.Story.Screens;
using Novella.TestKit;

namespace Novella.Game.Tests.Title;

/// <summary>A screen shown over the title while the ring turns: the ring stops where it is and starts clean again.</summary>
public sealed class RingCoverTests
{
    private static StoryScreen Settings(GameKit kit) => StoryScreens.Of(kit.World).Get("SettingsUI")!;

    [Fact]
    public void CoveredMidMoveEveryCopySettlesAndNothingIsReportedWhileCovered()
    {
        using var kit = new GameKit();
        kit.ToRing();
        var controller = TitleRing.Controller(kit);
        var reported = 0;
        controller.onButtonSelected.Subscribe(_ => reported++);

        kit.Wheel(1);
        kit.Tick(10);
        // Proves that the cover arrives in the middle of a move.
        Assert.Contains(TitleRing.Copies(kit), b => !TitleRing.Settled(b));
        Settings(kit).Show();
        Assert.True(kit.TickUntil(() => !controller.Enabled, 8));
        // Reports made before the controller was disabled do not count.
        reported = 0;

        for (var i = 0; i < 64; i++)
        {
            kit.Tick();
            Assert.All(TitleRing.Copies(kit), b => Assert.True(TitleRing.Settled(b), $"{b.Object.Name} moved on while the ring was covered."));
        }
        Assert.Equal(0, reported);
        Assert.False(controller.moving);
        Assert.Single(TitleRing.Copies(kit), b => b.Focused);
        Assert.Empty(kit.PlayErrors());
    }

    [Fact]
    public void UncoveredBeforeTheCutMoveWouldHaveEndedANewMoveRunsItsWholeCourse()
    {
        using var kit = new GameKit();
        kit.ToRing();
        var controller = TitleRing.Controller(kit);
        var reportedAt = new List<int>();
        controller.onButtonSelected.Subscribe(_ => reportedAt.Add(kit.Frames));

        kit.Wheel(1);
        var cutMoveStart = kit.Frames - 1;
        kit.Tick(3);
        Settings(kit).Show();
        Assert.True(kit.TickUntil(() => !controller.Enabled, 8));
        Settings(kit).Hide();
        Assert.True(kit.TickUntil(() => controller.Enabled, 8));
        kit.Wheel(1);
        var newMoveStart = kit.Frames - 1;
        Assert.True(controller.moving);

        // The cut move would end 0.5 s (32 frames) after its start; the new one goes on to its own end.
        var cutMoveEnd = cutMoveStart + 32;
        // Ticks only the frames still missing, however many covering took: a cut move started at
        // frame 100 would end at 132, and the check falls at 134.
        kit.Tick(cutMoveEnd + 2 - kit.Frames);
        Assert.True(controller.moving, "The cut move released the lock of the new move.");
        // Stops one frame short of the new move's 32, by when its selection must have been
        // reported; four more frames then see the lock released.
        kit.Tick(newMoveStart + 31 - kit.Frames);
        Assert.Contains(reportedAt, f => f > cutMoveEnd + 1);
        kit.Tick(4);
        Assert.False(controller.moving);
        Assert.All(TitleRing.Copies(kit), b => Assert.True(TitleRing.Settled(b)));
    }
}
