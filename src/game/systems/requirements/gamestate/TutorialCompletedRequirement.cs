namespace Game.Systems.Requirements;

/// <summary>Holds once a tutorial has been completed on this device; it needs no game, as the tutorial list asks it.</summary>
public class TutorialCompletedRequirement : BaseGameStateRequirement
{
    public string? id;

    public override bool IsSatisfied(Entity? caller) =>
        id != null && Game.serv?.saveload?.player?.progress?.tutorials.GetValueOrDefault(id) > 0;

    public override RequirementExplanation Explain()
    {
        var def = Game.serv?.tutorial?.settings.Find(id);
        return Loc.Get("reqs.tutorialcompleted", "name", def != null ? Loc.Get(def.locname) : "?");
    }
}
