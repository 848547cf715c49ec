namespace Game.AI.Actions;

/// <summary>Maybe complains about a dirty unit; a place that is no unit is not judged. It always succeeds.</summary>
public class ActionReactToGrime : GameAction
{
    public float grimethreshold;
    public float probability = 1;

    /// <summary>The unit to judge; 0 for the one in the person's cell.</summary>
    public int unitid;

    public float multiplier = -1;

    public override void OnStarted()
    {
        if (agent is { } peep && EntityRng.Of(peep).GenerateFloat() < probability)
        {
            var unit = unitid != 0 ? Game.ctx?.entityman?.Find(unitid) : ActionSetTarget.FindOccupant(peep);
            if (unit?.data?.unit is { } data && data.grime > grimethreshold)
                ActionLogThought.AddThought(peep, PeepThought.TooMuchGrime, data.grime * multiplier);
        }
        Stop(true);
    }

    public override GameAction Clone() => new ActionReactToGrime
    {
        grimethreshold = grimethreshold,
        probability = probability,
        unitid = unitid,
        multiplier = multiplier,
    };
}
