namespace Game.Util;

/// <summary>Searches in fixed arrays.</summary>
public static class ArrayUtil
{
    /// <summary>The first index whose element equals candidate (null matches only null); -1 when none.</summary>
    public static int IndexOf<T>(T[] array, T candidate)
    {
        var equality = EqualityComparer<T>.Default;
        for (var i = 0; i < array.Length; i++)
        {
            if (equality.Equals(array[i], candidate))
                return i;
        }
        return -1;
    }

    public static bool ContainsValue<T>(T[] array, T candidate) => IndexOf(array, candidate) >= 0;
}
