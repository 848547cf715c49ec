namespace Quarnel.Math;

/// <summary>List operations the random helpers share with their callers.</summary>
public static class ListExtensions
{
    /// <summary>Removes in constant time by moving the last element into the gap; order is not kept.</summary>
    public static void RemoveAtConst<T>(this IList<T> list, int index)
    {
        var last = list.Count - 1;
        list[index] = list[last];
        list.RemoveAt(last);
    }
}
