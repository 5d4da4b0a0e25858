/*
 * Checks how the title ring settles after its moves and when its Load button can be clicked. Each
 * test builds its own `GameKit`, brings it to the ring through `TitleRing`, acts on the world's
 * context and ticks before it reads the result. The gate tests write or delete saves through
 * `Run`, then give the ring two ticks to notice.
 */
using Novella.Story.Screens;
using Novella.Story.State;
using Novella.TestKit;

namespace Novella.Game.Tests.Title;

/// <summary>The shipped ring's double moves and its load button gate.</summary>
public sealed class RingSettleAndLoadGateTests
{
    [Theory]
    [InlineData(2, new[] { "", "Settings", "Credits", "Profiles", "Load", "NewGame", "Settings" })]
    [InlineData(-2, new[] { "Load", "NewGame", "Settings", "Credits", "Profiles", "Load", "" })]
    public void ADoubleMoveEndsWithEveryCopySettledOnItsAnchor(int amount, string[] anchors)
    {
        // The 48 ticks are 0.75 seconds at 64 ticks a second, longer than the half-second slide.
        using var kit = new GameKit();
        kit.ToRing();
        kit.World.RunOnContext(() => TitleRing.Controller(kit).Move(amount));
        kit.Tick(48);
        Assert.Equal(anchors, TitleRing.Anchors(kit));
        Assert.All(TitleRing.Copies(kit), b => Assert.True(TitleRing.Settled(b), $"{b.Object.Name} on {b.CurrentSlotIndex} is not settled."));
        Assert.Equal(anchors[3], TitleRing.Copies(kit).Single(b => b.Focused).Object.Name);
    }

    [Fact]
    public void ASlideCutShortByTheNextMoveLeavesNoWeightOnTheAnchorItLeft()
    {
        using var kit = new GameKit();
        kit.ToRing();
        var button = TitleRing.Copies(kit).Single(b => b.CurrentSlotIndex == 2);
        kit.World.RunOnContext(() => button.MoveToNewSlot(3, instant: false));
        // Ten ticks end inside the slide, so the second move starts while the weight is still
        // shared between anchors 2 and 3.
        kit.Tick(10);
        kit.World.RunOnContext(() => button.MoveToNewSlot(4, instant: false));
        kit.Tick(40);
        Assert.Equal(4, button.CurrentSlotIndex);
        Assert.True(TitleRing.Settled(button), string.Join(" ", button.positionConstraint!.ReadSources().Select(s => s.Weight)));
    }

    private static StoryButton LoadButton(GameKit kit)
        => TitleRing.Copies(kit).Single(b => b.Object.Name == "Load").Object.Component<StoryButton>()!;

    private static void Run(GameKit kit, Func<GameStateStore, Task> action)
    {
        // Set only after the await, so an action that has not finished within 320 ticks fails the
        // assertion instead of letting the test read a half-written save.
        var done = false;
        kit.World.RunOnContext(async () =>
        {
            await action(kit.Story.Get<GameStateStore>());
            done = true;
        });
        Assert.True(kit.TickUntil(() => done, 64 * 5));
    }

    [Theory]
    [InlineData(7)]
    [InlineData(30)]
    public void ASaveOnAPageTheSaveScreenDoesNotShowMakesLoadClickableUntilItIsDeleted(int slot)
    {
        using var kit = new GameKit();
        kit.ToRing();
        kit.Tick(2);
        Assert.False(LoadButton(kit).Clickable);

        Run(kit, state => state.SaveGame(state.Settings.SlotIdOf(slot)));
        kit.Tick(2);
        Assert.True(LoadButton(kit).Clickable);

        Run(kit, state => state.SlotStore.Delete(state.Settings.SlotIdOf(slot)));
        kit.Tick(2);
        Assert.False(LoadButton(kit).Clickable);
    }

    [Fact]
    public void AQuickSaveAloneLeavesLoadAsItIsAndASaveOnTheNextStartCountsAtOnce()
    {
        using var kit = new GameKit();
        kit.ToRing();
        // A quick slot has its own kind of id and does not open the gate.
        Run(kit, state => state.SaveGame(state.Settings.QuickSlotIdOf(1)));
        kit.Tick(2);
        Assert.False(LoadButton(kit).Clickable);

        Run(kit, state => state.SaveGame(state.Settings.SlotIdOf(12)));
        kit.Restart();
        kit.ToRing();
        kit.Tick(2);
        Assert.True(LoadButton(kit).Clickable);
        // Two saves were written, but only slot 12 is counted.
        Assert.Equal(1, TitleRing.Controller(kit).ExistingSaveSlots());
    }
}
