/*
 * Orders a span of draw items in place by the caller's comparer. Sort splits the span with
 * Partition while it is longer than ShortRun, recursing into one side and looping on the other,
 * then finishes the short remainder by insertion. Equal items can change their relative order.
 */
namespace Sarvo.Engine;

/// <summary>
/// An in-place sort for draw items that never allocates (the framework's span sort boxes its comparer):
/// quicksort with a median-of-three pivot, insertion sort for short runs.
/// </summary>
internal static class ItemSort
{
    /// <summary>
    /// Must stay at 2 or more: Partition needs at least three items to set its pivot apart from
    /// both ends.
    /// </summary>
    private const int ShortRun = 16;

    public static void Sort<TComparer>(Span<VisibleItem> items, TComparer cmp)
        where TComparer : struct, IComparer<VisibleItem>
    {
        while (items.Length > ShortRun)
        {
            var p = Partition(items, cmp);
            // Recurse into the smaller side so the stack stays shallow.
            if (p < items.Length - p)
            {
                Sort(items[..p], cmp);
                // The pivot at p is already in its final place, so both sides leave it out and
                // every pass shrinks the span.
                items = items[(p + 1)..];
            }
            else
            {
                Sort(items[(p + 1)..], cmp);
                items = items[..p];
            }
        }
        for (var i = 1; i < items.Length; i++)
        {
            var x = items[i];
            var j = i - 1;
            while (j >= 0 && cmp.Compare(items[j], x) > 0)
            {
                items[j + 1] = items[j];
                j--;
            }
            items[j + 1] = x;
        }
    }

    private static int Partition<TComparer>(Span<VisibleItem> a, TComparer cmp)
        where TComparer : struct, IComparer<VisibleItem>
    {
        int lo = 0,
            hi = a.Length - 1,
            mid = hi / 2;
        if (cmp.Compare(a[mid], a[lo]) < 0)
            (a[mid], a[lo]) = (a[lo], a[mid]);
        if (cmp.Compare(a[hi], a[lo]) < 0)
            (a[hi], a[lo]) = (a[lo], a[hi]);
        if (cmp.Compare(a[hi], a[mid]) < 0)
            (a[hi], a[mid]) = (a[mid], a[hi]);
        (a[mid], a[hi - 1]) = (a[hi - 1], a[mid]);
        var pivot = a[hi - 1];
        var i = lo;
        var j = hi - 1;
        while (true)
        {
            // Needs no bound check, as the pivot parked at hi - 1 stops it. Both scans also stop
            // on equal items, so 17 equal ones split at 8 with 8 on each side.
            while (cmp.Compare(a[++i], pivot) < 0) { }
            while (j > lo && cmp.Compare(pivot, a[--j]) < 0) { }
            if (i >= j)
                break;
            (a[i], a[j]) = (a[j], a[i]);
        }
        (a[i], a[hi - 1]) = (a[hi - 1], a[i]);
        return i;
    }
}
