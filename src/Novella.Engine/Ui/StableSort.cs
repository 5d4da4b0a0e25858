namespace Novella.Engine.Ui;

/// <summary>Orders a short list by an integer key in place; equal keys keep their order, and nothing is allocated.</summary>
public static class StableSort
{
    public static void ByKey<T>(List<T> list, Func<T, int> key)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var item = list[i];
            var k = key(item);
            var j = i - 1;
            while (j >= 0 && key(list[j]) > k)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = item;
        }
    }
}
