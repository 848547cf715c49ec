namespace Game.AI.Actions;

/// <summary>The person leaves the game; its scripts go with it, so the step never ends by itself.</summary>
public class ActionDie : GameAction
{
    public override void OnStarted()
    {
        if (agent is { } peep)
            Game.ctx?.sim?.peeps?.KillAndRemovePeep(peep.id);
    }

    public override GameAction Clone() => new ActionDie();
}
