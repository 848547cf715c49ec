/*
 * Draws once from the person's own random stream and, when the draw falls below the chance, passes
 * the script's task name and place id to PeepComponent, which decides whether a favourite changes.
 * The step succeeds either way.
 */
namespace Game.AI.Actions;

/// <summary>Maybe makes the script's unit a favourite for its errand, or drops it as one.</summary>
public class ActionUpdateFavorites : GameAction
{
    public enum Order
    {
        TrySet = 0,
        Reset = 1,
    }

    public Order action = Order.TrySet;
    public float prob = 1;

    public override void OnStarted()
    {
        if (agent?.components?.peep is { } peep && EntityRng.Of(agent).GenerateFloat() < prob)
        {
            var poi = gamescript?.ctx.poi ?? 0;
            if (action == Order.TrySet)
            {
                if (poi != 0 && Game.ctx?.entityman?.Find(poi) is { data.unit: not null } unit)
                    peep.TryAddAsFavoriteIfAppropriate(taskname, unit);
            }
            else
            {
                // An id of 0 removes nothing, because the callee drops only a nonzero favourite
                // equal to it.
                peep.TryRemoveSpecificFavorite(taskname, poi);
            }
        }
        Stop(true);
    }

    public override GameAction Clone() => new ActionUpdateFavorites { action = action, prob = prob };
}
