namespace Vantrel.Engine.Rendering;

/// <summary>For drawing orders: equals must keep their places or they flicker, and the lists are nearly sorted already.</summary>
internal static class StableSort
{
    public static void SortStably<T>(this List<T> items, Comparison<T> compare)
    {
        for (var i = 1; i < items.Count; i++)
        {
            for (var at = i; at > 0 && compare(items[at - 1], items[at]) > 0; at--)
            {
                (items[at - 1], items[at]) = (items[at], items[at - 1]);
            }
        }
    }
}
