namespace Game.Session.Sim;

/// <summary>An amount of whole currency units; negative amounts are costs.</summary>
public struct Money
{
    // TODO(unbuilt): the conversion from fractional amounts, the operators and comparisons.
    public int value;

    public Money(int value) => this.value = value;

    public static implicit operator Money(int value) => new(value);

    public static explicit operator int(Money money) => money.value;

    public override readonly string ToString() => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
