namespace Game.Systems.Requirements;

/// <summary>
/// Fewer entities than the prestige allows: none below the start, then a further allowance at every step of prestige
/// above it.
/// </summary>
public class EntityCountPerPrestigeLevelRequirement : AbstractEntityCountRequirement
{
    public int prestigestart;
    public int prestigestep = 1;
    public int countperstep = 1;

    public override bool IsSatisfied(Entity? caller) => CountCurrent() < GetAllowance().maxCount;

    public override RequirementExplanation Explain()
    {
        var allowance = GetAllowance();
        return Loc.GetPluralized("reqs.prescount.lessthan", allowance.maxCount,
            "name", FigureOutName(), "num", Text(allowance.maxCount), "pres", Text(allowance.nextPrestige));
    }

    public PrestigeAllowance GetAllowance() => ComputeAllowance(Game.ctx?.sim?.prestige?.GetPrestigeCurrent() ?? 0);

    public PrestigeAllowance ComputeAllowance(float prestige)
    {
        if (prestige < prestigestart)
            return new PrestigeAllowance(0, 0, prestigestart);
        // A step of zero or less would divide the prestige into endlessly many steps; the data means one step then.
        var steps = prestigestep > 0 ? (int)System.Math.Floor((prestige - (double)prestigestart) / prestigestep) : 0;
        return new PrestigeAllowance(countperstep * (steps + 1), prestigestart + prestigestep * steps,
            prestigestart + prestigestep * (steps + 1));
    }
}
