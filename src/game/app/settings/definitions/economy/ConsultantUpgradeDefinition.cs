namespace Game.Services.Settings;

/// <summary>One upgrade a consultant sells for Favors; ids are unique across all consultants.</summary>
public class ConsultantUpgradeDefinition : IComparable<ConsultantUpgradeDefinition>
{
    public string? id;
    public string? locname;
    public string? locdesc;

    /// <summary>The picture laid over the upgrade's card.</summary>
    public string? overlayname;

    public GameStateRequirements reqs = new();
    public GameStateRequirements visreqs = new();

    /// <summary>The factor on the running Favors price; 0, the default, would make the upgrade free.</summary>
    public GameStateModifierConfig costmultiplier = new();

    /// <summary>The text key of a special information text; without it the description is shown.</summary>
    public string? mouseover;

    /// <summary>A named action performed on purchase; when it fails, the purchase is refused.</summary>
    public string? action;

    public string? imagename;

    /// <summary>
    /// Display order in the running game: first what can be bought now, then what can be neither bought nor used,
    /// then what was bought; within each group by base cost multiplier, then by id.
    /// </summary>
    public int CompareTo(ConsultantUpgradeDefinition? other)
    {
        if (other == null)
            return -1;
        var consultants = Game.ctx?.sim?.consultants;
        return Order(Status(this, consultants), Status(other, consultants), this, other);
    }

    internal readonly record struct UpgradeStatus(bool active, bool activatable);

    private static UpgradeStatus Status(ConsultantUpgradeDefinition upgrade, ConsultantManager? consultants)
    {
        if (consultants == null)
            return default;
        var active = consultants.IsUpgradeActive(upgrade.id);
        return new UpgradeStatus(active, !active && consultants.CanUpgradeBeActivated(upgrade));
    }

    internal static int Order(UpgradeStatus a, UpgradeStatus b, ConsultantUpgradeDefinition x,
        ConsultantUpgradeDefinition y)
    {
        if (a.activatable != b.activatable)
            return a.activatable ? -1 : 1;
        if (!a.activatable && a.active != b.active)
            return a.active ? 1 : -1;
        var byCost = System.Math.Sign(x.costmultiplier.value - y.costmultiplier.value);
        return byCost != 0 ? byCost : System.Math.Sign(string.CompareOrdinal(x.id, y.id));
    }
}
