/*
 * Asks the running game's quest manager whether the quest is completed; with no game or manager,
 * the null chain compares unequal to true, so it fails.
 */
namespace Game.Systems.Requirements;

/// <summary>Holds once a quest has been completed in this game.</summary>
public class QuestCompleteRequirement : BaseGameStateRequirement
{
    public string? id;

    public override bool IsSatisfied(Entity? caller) => Game.ctx?.quest?.IsQuestCompleted(id) == true;

    public override RequirementExplanation Explain()
    {
        // A null id skips the lookup and shows as "?".
        var quest = id == null ? null : Game.ctx?.quest?.settings?.FindItem(id);
        return Loc.Get("reqs.questcompleted", "name", quest != null ? Loc.Get(quest.locname) : "?");
    }
}
