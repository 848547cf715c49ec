namespace Game.Util;

/// <summary>Lists that grow on demand, order-free removal, sums and maxima, filling, mapping and sorting.</summary>
public static class ListUtil
{
    // Lists used as sparse arrays (by day, floor or slot) grow to the index on first use, with the caller's fill value.
    public static T GetWithAutofill<T>(List<T> list, int index, T defaultvalue)
    {
        Autofill(list, index, defaultvalue);
        return list[index];
    }

    public static void SetWithAutofill<T>(List<T> list, int index, T value, T defaultvalue)
    {
        Autofill(list, index, defaultvalue);
        list[index] = value;
    }

    public static void AddWithAutofill(List<int> list, int index, int delta, int defaultvalue)
    {
        Autofill(list, index, defaultvalue);
        list[index] += delta;
    }

    public static void AddWithAutofill(List<float> list, int index, float delta, float defaultvalue)
    {
        Autofill(list, index, defaultvalue);
        list[index] += delta;
    }

    /// <summary>A new list of count copies of value (the same object for references).</summary>
    public static List<T> MakeFilled<T>(int count, T value)
    {
        var list = new List<T>(count);
        Add(list, value, count);
        return list;
    }

    public static void Add<T>(List<T> list, T value, int count)
    {
        for (var i = 0; i < count; i++)
            list.Add(value);
    }

    public static void Add<T>(List<T> list, Func<T> factory, int count)
    {
        for (var i = 0; i < count; i++)
            list.Add(factory());
    }

    /// <summary>Removes and returns the last element; the default for an empty list.</summary>
    public static T? RemoveLast<T>(List<T> list)
    {
        if (list.Count == 0)
            return default;
        var last = list[^1];
        list.RemoveAt(list.Count - 1);
        return last;
    }

    /// <summary>Removes in constant time by moving the last element into the gap; the order changes.</summary>
    public static T SwapRemoveAt<T>(List<T> list, int index)
    {
        var removed = list[index];
        var lastIndex = list.Count - 1;
        if (index != lastIndex)
            list[index] = list[lastIndex];
        list.RemoveAt(lastIndex);
        return removed;
    }

    public static bool SwapRemove<T>(List<T> list, T item)
    {
        var index = list.IndexOf(item);
        if (index < 0)
            return false;
        SwapRemoveAt(list, index);
        return true;
    }

    public static List<R> SelectIntoNewList<T, R>(IReadOnlyList<T> source, Func<T, R> func)
    {
        var result = new List<R>(source.Count);
        SelectInto(source, func, result);
        return result;
    }

    public static void SelectInto<T, R>(IReadOnlyList<T> source, Func<T, R> func, ICollection<R> destination)
    {
        for (var i = 0; i < source.Count; i++)
            destination.Add(func(source[i]));
    }

    public static void FilterInto<T>(IReadOnlyList<T> source, Func<T, bool> pred, ICollection<T> destination)
    {
        for (var i = 0; i < source.Count; i++)
        {
            if (pred(source[i]))
                destination.Add(source[i]);
        }
    }

    public static int SelectAndSum<T>(IReadOnlyList<T> source, Func<T, int> selector)
    {
        var sum = 0;
        for (var i = 0; i < source.Count; i++)
            sum += selector(source[i]);
        return sum;
    }

    public static int Sum(IReadOnlyList<int> list)
    {
        var sum = 0;
        for (var i = 0; i < list.Count; i++)
            sum += list[i];
        return sum;
    }

    /// <summary>The sum in list order, so that float rounding is the same on every run.</summary>
    public static float Sum(IReadOnlyList<float> list)
    {
        var sum = 0f;
        for (var i = 0; i < list.Count; i++)
            sum += list[i];
        return sum;
    }

    public static float? Average(IReadOnlyList<float> list) => list.Count == 0 ? null : Sum(list) / list.Count;

    /// <summary>The index of the first greatest element, or -1; not-a-number and negative infinity never win.</summary>
    public static int MaxIndex(IReadOnlyList<float> list)
    {
        var bestIndex = -1;
        var best = float.NegativeInfinity;
        for (var i = 0; i < list.Count; i++)
        {
            if (best < list[i])
            {
                best = list[i];
                bestIndex = i;
            }
        }
        return bestIndex;
    }

    public static float Max(IReadOnlyList<float> list, float onempty)
    {
        var index = MaxIndex(list);
        return index < 0 ? onempty : list[index];
    }

    public static void ReverseInPlace<T>(IList<T> list)
    {
        for (int lo = 0, hi = list.Count - 1; lo < hi; lo++, hi--)
            (list[lo], list[hi]) = (list[hi], list[lo]);
    }

    public static bool ElementsEqual<T>(IReadOnlyList<T> lhs, IReadOnlyList<T> rhs)
    {
        if (lhs.Count != rhs.Count)
            return false;
        var equality = EqualityComparer<T>.Default;
        for (var i = 0; i < lhs.Count; i++)
        {
            if (!equality.Equals(lhs[i], rhs[i]))
                return false;
        }
        return true;
    }

    /// <summary>A stable sort in place; each comparison gets the earlier element first.</summary>
    public static void InsertionSort<T>(IList<T> list, Comparison<T> comparison)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var item = list[i];
            var gap = i;
            while (gap > 0 && comparison(list[gap - 1], item) > 0)
            {
                list[gap] = list[gap - 1];
                gap--;
            }
            list[gap] = item;
        }
    }

    /// <summary>Empties every queue, then the list, so that other holders of the queues see them empty.</summary>
    public static void Clear<T>(List<Queue<T>> list)
    {
        foreach (var queue in list)
            queue.Clear();
        list.Clear();
    }

    private static void Autofill<T>(List<T> list, int index, T fill)
    {
        while (list.Count <= index)
            list.Add(fill);
    }
}
