namespace Game.Session.Sim;

/// <summary>An amount of whole currency units; negative amounts are costs.</summary>
public struct Money
{
    // TODO(unbuilt): the operators and comparisons.

    /// <summary>Added before truncating, so that a fraction of a unit rounds away from zero.</summary>
    public const float FRACTION_ROUNDING = 0.99f;

    public int value;

    public Money(int value) => this.value = value;

    public static implicit operator Money(int value) => new(value);

    public static explicit operator int(Money money) => money.value;

    /// <summary>A fractional amount rounds away from zero: 10.2 gives 11 and -10.2 gives -11, 0 stays 0.</summary>
    public static explicit operator Money(float amount) =>
        new((int)(amount > 0 ? amount + FRACTION_ROUNDING : amount - FRACTION_ROUNDING));

    public override readonly string ToString() => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
