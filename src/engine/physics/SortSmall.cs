namespace Sarvo.Engine;

/// <summary>Insertion sort for the short, nearly sorted lists of one step; stable and allocation-free.</summary>
internal static class SortSmall
{
    public static void Sort<T, TOrder>(List<T> list, TOrder order)
        where TOrder : IComparer<T>
    {
        for (var i = 1; i < list.Count; i++)
        {
            var item = list[i];
            var j = i - 1;
            while (j >= 0 && order.Compare(list[j], item) > 0)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = item;
        }
    }
}
