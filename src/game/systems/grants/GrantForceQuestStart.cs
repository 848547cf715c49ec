namespace Game.Systems.Grants;

/// <summary>Starts a follow-up quest as an ordinary start, with its start cash and notice.</summary>
public class GrantForceQuestStart : IGrant
{
    public string? questid;

    public void Perform() => Game.ctx?.quest?.StartQuest(questid, false);

    public string? Describe() => null;
}
