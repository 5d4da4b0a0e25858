namespace Novella.Game.SaveLoad;

/// <summary>
/// The page (counted from 0) on which paging forward stops: the page of the first free slot, or the one before it
/// when that page still has a gap; −1 when slot 1 is free (no cap). Slots are numbered 1 to the limit.
/// </summary>
public static class SavePageCap
{
    public const int NoCap = -1;

    public static int Of(Func<int, bool> holdsSave, int itemsPerPage, int slotLimit)
    {
        var lastPage = (slotLimit - 1) / itemsPerPage;
        var freePage = FirstPageWithFreeFirstSlot(holdsSave, itemsPerPage, slotLimit);
        if (freePage is not { } q) return lastPage;
        if (q == 0) return NoCap;
        var previousFirst = (q - 1) * itemsPerPage + 1;
        for (var k = previousFirst; k < previousFirst + itemsPerPage && k <= slotLimit; k++)
            if (!holdsSave(k)) return q - 1;
        return q;
    }

    private static int? FirstPageWithFreeFirstSlot(Func<int, bool> holdsSave, int itemsPerPage, int slotLimit)
    {
        var k = 1;
        while (k <= slotLimit)
        {
            if (holdsSave(k))
            {
                k++;
                continue;
            }
            var page = (k - 1) / itemsPerPage;
            var first = page * itemsPerPage + 1;
            if (first == k || !holdsSave(first)) return page;
            k = first + itemsPerPage;
        }
        return null;
    }
}
