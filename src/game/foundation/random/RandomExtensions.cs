namespace Quarnel.Math;

/// <summary>Everything the game draws, built on any generator; each draw takes a fixed number of raw values.</summary>
public static class RandomExtensions
{
    public const string EmptyPickMessage = "Cannot pick random element from empty or null list";

    /// <summary>Seeds from the low 32 bits of the tick count.</summary>
    public static void Init(this IRandom rng, DateTime time) => rng.Init(unchecked((uint)time.Ticks));

    /// <summary>An integer in [min, max) by remainder; one raw value is drawn even when min equals max.</summary>
    public static int Generate(this IRandom rng, int min, int max)
    {
        long raw = rng.Generate();
        var span = unchecked(max - min);
        if (span == 0)
            return min;
        // The dividend is never negative, so the remainder lies in [0, |span|) whatever the sign of span.
        return unchecked(min + (int)(raw % span));
    }

    /// <summary>A float between min and max, both included.</summary>
    public static float Generate(this IRandom rng, float min, float max)
    {
        var r = rng.GenerateFloat();
        var value = r * max + (1 - r) * min;
        // The blend can round one step past a bound (equal bounds need not give the bound back); such a value is
        // pulled onto the bound, so every other draw keeps its exact value.
        return min <= max ? System.Math.Clamp(value, min, max) : System.Math.Clamp(value, max, min);
    }

    /// <summary>The mean of <c>passes</c> integer draws, truncated toward zero; no passes give 0 without drawing.</summary>
    public static int Generate(this IRandom rng, RandomRange range)
    {
        if (range.passes == 0)
            return 0;
        long sum = 0;
        for (var i = 0; i < range.passes; i++)
            sum += rng.Generate(range.from, range.to);
        return unchecked((int)(sum / range.passes));
    }

    /// <summary>The mean of <c>passes</c> float draws; no passes give 0 without drawing, never a non-number.</summary>
    public static float Generate(this IRandom rng, RandomRangeF range)
    {
        if (range.passes == 0)
            return 0;
        float sum = 0;
        for (var i = 0; i < range.passes; i++)
            sum += rng.Generate(range.from, range.to);
        return sum / range.passes;
    }

    /// <summary>1 to sides, both included.</summary>
    public static uint DieRoll(this IRandom rng, uint sides) => unchecked((uint)(rng.Generate(0, (int)sides) + 1));

    /// <summary>A uniform pick; a single element is returned without drawing.</summary>
    public static T PickElement<T>(this IRandom rng, IList<T>? list)
    {
        if (list == null || list.Count == 0)
            throw new Exception(EmptyPickMessage);
        return list.Count == 1 ? list[0] : list[rng.Generate(0, list.Count)];
    }

    /// <summary>A uniform pick from an untyped list; an element of another type gives null.</summary>
    public static T? PickElement<T>(this IRandom rng, System.Collections.IList? list) where T : class
    {
        if (list == null || list.Count == 0)
            throw new Exception(EmptyPickMessage);
        return (list.Count == 1 ? list[0] : list[rng.Generate(0, list.Count)]) as T;
    }

    /// <summary>
    /// A pick by weight, read by position; ties go to the earlier element. Always draws once; nothing picked gives
    /// the default. An element of weight 0 or less is never picked, not even by a draw of exactly 0.
    /// </summary>
    public static T? PickElement<T>(this IRandom rng, IList<T> list, IList<float> weights, bool normalized)
    {
        var total = normalized ? 1f : Sum(weights);
        var r = rng.GenerateFloat() * total;
        for (var i = 0; i < list.Count; i++)
        {
            if (i >= weights.Count)
                throw new IndexOutOfRangeException($"No weight for element {i} of {list.Count}");
            var w = weights[i];
            if (w > 0 && r <= w)
                return list[i];
            r -= w;
        }
        return default;
    }

    /// <summary>An in-place cyclic shuffle: with two or more elements none stays where it was.</summary>
    public static void Shuffle<T>(this IRandom rng, IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = rng.Generate(0, i);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    private static float Sum(IList<float> weights)
    {
        float sum = 0;
        for (var i = 0; i < weights.Count; i++)
            sum += weights[i];
        return sum;
    }
}
