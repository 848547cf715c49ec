namespace Game.Systems.Requirements;

/// <summary>At least this many people in the tower, of one kind or of all kinds.</summary>
public class PeepCountRequirement : BaseGameStateRequirement
{
    public PeepType type = PeepType.NotYetComputed;
    public bool total;
    public int count;

    public override bool IsSatisfied(Entity? caller)
    {
        if (Game.ctx?.board?.peeppos is not { } peeps)
            return false;
        return (total ? peeps.GetCountTotal() : peeps.GetCountByType(type)) >= count;
    }

    public override RequirementExplanation Explain() => total
        ? Loc.Get("reqs.peepcount.total", "total", Text(count))
        : Loc.Get("reqs.peepcount.bytype", "total", Text(count), "type", Loc.Peep(type, count));
}
