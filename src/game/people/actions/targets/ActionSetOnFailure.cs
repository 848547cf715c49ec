namespace Game.AI.Actions;

/// <summary>Names the script that runs when a script of this person fails; none clears it.</summary>
public class ActionSetOnFailure : GameAction
{
    public string? handler;

    public override void OnStarted()
    {
        if (context is { } ctx)
            ctx.onfail = handler;
        Stop(true);
    }

    public override GameAction Clone() => new ActionSetOnFailure { handler = handler };
}
