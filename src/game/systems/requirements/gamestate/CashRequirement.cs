namespace Game.Systems.Requirements;

/// <summary>Holds while the player has at least this much cash, in whole currency units.</summary>
public class CashRequirement : BaseGameStateRequirement
{
    public int value;

    public override bool IsSatisfied(Entity? caller) =>
        Game.ctx?.sim?.player is { } player && (int)player.cash >= value;

    public override RequirementExplanation Explain() => Loc.Get("reqs.cash", "amount", Loc.Money(value));
}
