/*
 * Takes the unit in the guest's cell and, once infrastructure is initialized, has it call
 * LogThought for each utility it lacks. FindThought turns the utility into a thought, which is
 * added with the valence.
 */
namespace Game.AI.Actions;

/// <summary>The guest complains once about each utility its room lacks; it always succeeds.</summary>
public class ActionReactToHotelRoomUtilities : GameAction
{
    /// <summary>
    /// Applies per missing utility: a room without water and gas can give two thoughts of -1 each.
    /// </summary>
    public float valence = -1;

    public override void OnStarted()
    {
        var room = ActionSetTarget.FindOccupant(agent);
        if (room?.components?.unit is { } unit && Game.ctx?.sim?.infra is { IsInfrastructureInitialized: true }
            && !unit.AreAllUtilityNeedsSatisfied())
            unit.ForEachUtilityNotSatisfied(LogThought);
        Stop(true);
    }

    /// <summary>The thought of one missing utility, unless the guest still remembers having it.</summary>
    public void LogThought(RangeType utility)
    {
        if (FindThought(utility) is not { } thought)
        {
            Logger.Warning("Unexpected range type: " + utility);
            return;
        }
        if (agent?.data?.peep is { } data && !data.HasThought(thought))
            ActionLogThought.AddThought(agent, thought, valence);
    }

    /// <summary>
    /// A utility without an arm here gives null, so LogThought warns and adds no thought.
    /// </summary>
    public static PeepThought? FindThought(RangeType utility) => utility switch
    {
        RangeType.UtilWater => PeepThought.HotelRoomMissingWater,
        RangeType.UtilGas => PeepThought.HotelRoomMissingGas,
        RangeType.UtilPower => PeepThought.HotelRoomMissingPower,
        RangeType.UtilPhone => PeepThought.HotelRoomMissingPhone,
        RangeType.UtilCable => PeepThought.HotelRoomMissingCable,
        RangeType.UtilHVAC => PeepThought.HotelRoomMissingHVAC,
        _ => null,
    };

    public override GameAction Clone() => new ActionReactToHotelRoomUtilities { valence = valence };
}
