namespace Game.AI.Actions;

/// <summary>A visit to a unit that grants tokens may earn the player Buzz.</summary>
public class ActionMaybeGenerateBuzz : GameAction
{
    public bool happy;

    public override void OnStarted()
    {
        if (agent is { } peep && Game.ctx?.entityman?.Find(context?.targetid ?? 0)?.components?.tokens is { } tokens)
            tokens.MaybeGenerateBuzz(peep, happy);
        Stop(true);
    }

    public override GameAction Clone() => new ActionMaybeGenerateBuzz { happy = happy };
}
