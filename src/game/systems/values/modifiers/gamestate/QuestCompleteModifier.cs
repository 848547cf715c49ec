namespace Game.Systems.Values;

/// <summary>Applies once a quest has been completed in this game.</summary>
public class QuestCompleteModifier : AbstractMultiplierDeltaModifier
{
    public string? id;

    public override bool IsActive() => Game.ctx?.quest?.IsQuestCompleted(id) == true;
}
