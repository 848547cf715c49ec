namespace Game.Session.Sim;

/// <summary>Serves customers of a shop, restaurant or service and books their revenue.</summary>
public class ServiceComponent : BaseComponent
{
    /// <summary>A unit this young or younger is never taken for overloaded.</summary>
    private const float OVERLOAD_GRACE_DAYS = 2;

    // TODO(unbuilt): the component's behaviour, and when a support task counts as needed.

    /// <summary>Yesterday's earnings against the rent, from -1 (nothing earned) up to 1; 0 without rent.</summary>
    public float CalculateProfitabilityFraction()
    {
        var rent = (float)(int)(entity?.components?.unit?.GetRentContractualActuallyPaid() ?? 0);
        if (rent <= 0)
            return 0;
        var revenue = (float)(int)(entity?.data?.service?.yesterday.revs ?? 0);
        return System.Math.Clamp((revenue - rent) / rent, -1, 1);
    }

    /// <summary>Counts a person more or fewer who favours this unit; the count never goes below 0.</summary>
    public void UpdateRegulars(int favdelta)
    {
        if (entity?.data?.service is not { } service)
            return;
        service.today.favoritedby += favdelta;
        if (service.today.favoritedby < 0)
        {
            service.today.favoritedby = 0;
            Logger.Error("Number of peeps favoriting " + entity.GetUniqueName() + " went negative - resetting!");
        }
        // TODO(unbuilt): flag the unit's satisfaction for recomputation at its next tick.
    }

    /// <summary>Whether the unit's request for the task has run past its time.</summary>
    public static bool IsServiceOverloaded(Entity entity, SupportTaskType task)
    {
        if (task == SupportTaskType.None || entity.data?.unit is not { } unit)
            return false;
        if (unit.GetUnitAgeInDays() <= OVERLOAD_GRACE_DAYS || entity.components?.placement?.NeedsToBeBuilt() == true)
            return false;
        var now = Game.ctx?.clock?.elapsedSimSeconds ?? 0;
        foreach (var request in unit.servicereqs)
        {
            if (request.type == task && request.timeout <= now)
                return true;
        }
        return false;
    }
}
