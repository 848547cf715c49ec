/*
 * Pairs and triples whose factory methods let the compiler infer the element types, with text that
 * does not depend on the current culture.
 */
using System.Globalization;

namespace Game.Util;

/// <summary>Makes plain pair and triple values.</summary>
public static class Tuple
{
    public static Tuple<T1, T2> Make<T1, T2>(T1 i1, T2 i2) => new(i1, i2);

    public static Tuple<T1, T2, T3> Make<T1, T2, T3>(T1 i1, T2 i2, T3 i3) => new(i1, i2, i3);
}

/// <summary>A plain pair, compared by value.</summary>
public record struct Tuple<T1, T2>
{
    /// <summary>
    /// The fields are mutable and feed equality and the hash code, so changing a copy leaves the
    /// one stored as a dictionary key untouched.
    /// </summary>
    public T1 i1;
    public T2 i2;

    public Tuple(T1 i1, T2 i2)
    {
        this.i1 = i1;
        this.i2 = i2;
    }

    public override readonly string ToString() => string.Create(CultureInfo.InvariantCulture, $"({i1}, {i2})");
}

/// <summary>A plain triple, compared by value.</summary>
public record struct Tuple<T1, T2, T3>
{
    public T1 i1;
    public T2 i2;
    public T3 i3;

    public Tuple(T1 i1, T2 i2, T3 i3)
    {
        this.i1 = i1;
        this.i2 = i2;
        this.i3 = i3;
    }

    /// <summary>
    /// Replaces the text a record would generate; 1.5, 2 and null give "(1.5, 2, )".
    /// </summary>
    public override readonly string ToString() => string.Create(CultureInfo.InvariantCulture, $"({i1}, {i2}, {i3})");
}
