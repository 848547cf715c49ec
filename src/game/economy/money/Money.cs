using System.Globalization;

namespace Game.Session.Sim;

/// <summary>An amount of whole currency units; negative amounts are costs.</summary>
public struct Money : IEquatable<Money>
{
    /// <summary>
    /// Added before truncating, so that a fraction of a unit rounds away from zero while a crumb below a hundredth
    /// is dropped. Held as a double: in single precision 1.01 + 0.99 already makes 2.
    /// </summary>
    public const double FRACTION_ROUNDING = 0.99;

    public int value;

    public Money(int value) => this.value = value;

    /// <summary>A fractional amount rounds away from zero: 10.2 gives 11 and -10.2 gives -11, 0 stays 0.</summary>
    public Money(float amount) => value = FromFraction(amount);

    public static implicit operator Money(int value) => new(value);

    public static explicit operator Money(float amount) => new(amount);

    public static explicit operator int(Money money) => money.value;

    public static explicit operator float(Money money) => money.value;

    public static bool operator ==(Money a, Money b) => a.value == b.value;

    public static bool operator !=(Money a, Money b) => a.value != b.value;

    public static bool operator <(Money a, Money b) => a.value < b.value;

    public static bool operator >(Money a, Money b) => a.value > b.value;

    public static bool operator <=(Money a, Money b) => a.value <= b.value;

    public static bool operator >=(Money a, Money b) => a.value >= b.value;

    public static Money operator -(Money a) => new(unchecked(-a.value));

    public static Money operator +(Money a, Money b) => new(unchecked(a.value + b.value));

    public static Money operator -(Money a, Money b) => new(unchecked(a.value - b.value));

    public readonly bool Equals(Money other) => value == other.value;

    public override readonly bool Equals(object? obj) => obj is Money other && value == other.value;

    public override readonly int GetHashCode() => value.GetHashCode();

    public override readonly string ToString() => value.ToString(CultureInfo.InvariantCulture);

    private static int FromFraction(float amount)
    {
        var wide = (double)amount;
        return (int)(wide > 0 ? wide + FRACTION_ROUNDING : wide - FRACTION_ROUNDING);
    }
}
