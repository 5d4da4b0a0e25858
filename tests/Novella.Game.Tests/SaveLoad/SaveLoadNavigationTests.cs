/*
 * Checks MaxPage, the zero-based page on which the save-load screen blocks its Next buttons.
 * WithSaves fills the slots before the scenes are opened, so the navigation starts from existing
 * saves; later saves and deletions have to move the cap. The value -1 means that no page is
 * capped.
 */
using Novella.Story.Screens;

namespace Novella.Game.Tests.SaveLoad;

public sealed class SaveLoadNavigationTests
{
    /// <summary>
    /// The fixture runs this callback after setting the slot limit and before opening the scenes.
    /// </summary>
    private static SaveLoadFixture WithSaves(int[] slots, int slotLimit = 30)
        => new(slotLimit, f => { foreach (var n in slots) f.Save(n); });

    /// <summary>
    /// Rows are saved slots, slot limit and expected cap, with six tiles a page. Slots 1 to 6 fill
    /// page 0 and give 1; thirty of thirty give 4, the last of five pages. An empty slot 1 gives
    /// -1, even with slots 2 to 20 taken. Slots 1 to 5 and 7 give 1, although the free slot 6
    /// belongs to page 0.
    /// </summary>
    public static TheoryData<int[], int, int> Caps => new()
    {
        { Array.Empty<int>(), 30, -1 },
        { Enumerable.Range(1, 3).ToArray(), 30, 0 },
        { Enumerable.Range(1, 6).ToArray(), 30, 1 },
        { Enumerable.Range(1, 8).ToArray(), 30, 1 },
        { Enumerable.Range(1, 12).ToArray(), 30, 2 },
        { new[] { 1, 2, 3, 4, 5, 7 }, 30, 1 },
        { Enumerable.Range(1, 30).ToArray(), 30, 4 },
        { Enumerable.Range(1, 29).ToArray(), 30, 4 },
        { Enumerable.Range(2, 20).ToArray(), 30, -1 },
        { Enumerable.Range(1, 9).ToArray(), 10, 1 },
    };

    [Theory]
    [MemberData(nameof(Caps))]
    public void TheCapIsThePageOfTheFirstFreeSlotAndItsNextPageButtonsAreUnclickable(int[] saved, int slotLimit, int cap)
    {
        using var f = WithSaves(saved, slotLimit);
        Assert.Equal(cap, f.Navigation.MaxPage);

        f.Show(SaveLoadMode.Save);
        for (var page = 0; page < f.SaveGrid.PageCount; page++)
        {
            // CurrentPage counts from 1, while the cap counts from 0.
            Assert.Equal(page, f.SaveGrid.CurrentPage - 1);
            Assert.Equal(page != cap, f.SaveGrid.nextPageButton!.Interactable);
            Assert.Equal(page != cap, f.LoadGrid.nextPageButton!.Interactable);
            // NextPage is called directly because the button cannot be clicked on the capped page,
            // and the loop has to get past it.
            f.Run(f.SaveGrid.NextPage);
            f.Tick();
        }
    }

    [Fact]
    public void SavesAndDeletionsMoveTheCapAndTheTestIsEquality()
    {
        using var f = WithSaves(Enumerable.Range(1, 6).ToArray());
        f.Show(SaveLoadMode.Load);
        Assert.Equal(1, f.Navigation.MaxPage);

        f.Save(7);
        f.Save(8);
        Assert.Equal(1, f.Navigation.MaxPage);
        f.Run(() => Novella.Engine.Scene.StoryTask.RunDetached(f.Store.SlotStore.Delete("GameSave1")));
        Assert.Equal(-1, f.Navigation.MaxPage);

        f.Save(1);
        Assert.Equal(1, f.Navigation.MaxPage);
        // Page 3 lies beyond the cap, yet Next is clickable there: the block applies on the capped
        // page itself, not from it onwards.
        f.Run(() => f.LoadGrid.ShowPage(3));
        f.Tick();
        Assert.True(f.LoadGrid.nextPageButton!.Interactable);
        Assert.True(f.SaveGrid.nextPageButton!.Interactable);
    }

    /// <summary>
    /// Slot 1 is taken, so the -1 here comes from the page size of zero and not from an empty first
    /// slot.
    /// </summary>
    [Fact]
    public void AGridOfNoTilesAPageCapsNothingAndSaysSo()
    {
        using var f = WithSaves(new[] { 1, 2 });
        f.LoadGrid.ItemsPerPage = 0;

        f.Save(3);

        Assert.Equal(-1, f.Navigation.MaxPage);
        Assert.Contains(f.Kit.Errors, e => e.Contains("0 tiles a page and 30 save slots cannot be paged", StringComparison.Ordinal));
    }

    /// <summary>
    /// Without saves the cap would be -1 in any case, so the reported error is what sets this case
    /// apart.
    /// </summary>
    [Fact]
    public void ALimitOfNoSlotsCapsNothingAndSaysSo()
    {
        using var f = WithSaves(Array.Empty<int>(), slotLimit: 0);

        Assert.Equal(-1, f.Navigation.MaxPage);
        Assert.Contains(f.Kit.Errors, e => e.Contains("6 tiles a page and 0 save slots cannot be paged", StringComparison.Ordinal));
    }
}
