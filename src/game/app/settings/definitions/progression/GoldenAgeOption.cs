namespace Game.Services.Settings;

/// <summary>One Buzz campaign.</summary>
public class GoldenAgeOption : IComparable<GoldenAgeOption>
{
    public string? id;
    public string? locname;
    public string? locdesc;
    public GameStateRequirements? reqs;
    public GameStateRequirements? visreqs;

    /// <summary>The factor on the running Buzz price; every option needs one, as prices and ordering read it.</summary>
    public GameStateModifierConfig? costmultiplier;

    /// <summary>The picture laid over the option's card.</summary>
    public string? overlayname;

    public int category;
    public string? imagename;

    /// <summary>
    /// Display order in the running game: the campaign running now first, then what can be bought now, then the
    /// rest; within each group by base cost multiplier, then by category.
    /// </summary>
    public int CompareTo(GoldenAgeOption? other)
    {
        if (other == null)
            return -1;
        var ages = Game.ctx?.sim?.goldenage;
        var running = ages?.GetActiveAgeIdOrNull();
        return Order(this, other, running, CanBuyNow(this, ages), CanBuyNow(other, ages));
    }

    private static bool CanBuyNow(GoldenAgeOption option, GoldenAgeManager? ages) =>
        ages != null && (option.reqs?.AllSatisfied(null) ?? true) && ages.CanPay(option);

    /// <summary>
    /// Two options that are both the running one (an option beside itself, or two sharing its id) are equal: a sort
    /// may check that an item does not come before itself.
    /// </summary>
    internal static int Order(GoldenAgeOption x, GoldenAgeOption y, string? running, bool xBuyable, bool yBuyable)
    {
        var xRuns = running != null && x.id == running;
        var yRuns = running != null && y.id == running;
        if (xRuns || yRuns)
            return xRuns == yRuns ? 0 : xRuns ? -1 : 1;
        if (xBuyable != yBuyable)
            return xBuyable ? -1 : 1;
        var byCost = System.Math.Sign(BaseMultiplier(x) - BaseMultiplier(y));
        return byCost != 0 ? byCost : System.Math.Sign(x.category - y.category);
    }

    private static float BaseMultiplier(GoldenAgeOption option) => option.costmultiplier?.value ?? 0;
}
