/*
 * Compares the utilities a unit's template needs with the claims held in its saved data, and
 * checks that a pipe reaches it. InfraStats writes the claims: for each unit it first calls
 * ResetClaimedUtilities, then SetUtilityClaimed per need, passing 0 when the supply is short or no
 * pipe connects. Every SetUtilityClaimed call raises a flag for the icons, which
 * RefreshUtilityNotifs derives anew from claims and connections.
 */
namespace Game.Session.Sim;

public partial class UnitComponent
{
    /// <summary>
    /// The first entry of the type decides; 0 means no need, so HasNeededUtility holds for a
    /// utility the template doesn't list.
    /// </summary>
    public float GetUtilityNeeded(RangeType type)
    {
        foreach (var need in config?.needutilities ?? [])
        {
            if (need.type == type)
                return need.value;
        }
        return 0;
    }

    public float GetUtilityClaimed(RangeType type)
    {
        foreach (var claim in data?.utilities ?? [])
        {
            if (claim.type == type)
                return claim.value;
        }
        return 0;
    }

    /// <summary>The unit has claimed at least as much of the utility as its template says it needs.</summary>
    public bool HasNeededUtility(RangeType type) => GetUtilityNeeded(type) <= GetUtilityClaimed(type);

    /// <summary>Some cell of the footprint has a live pipe of the utility.</summary>
    public bool IsConnectedToUtilities(RangeType type)
    {
        if (!IsRunning || entity!.components?.placement is not { } placement || entity.config?.placement is not { } shape)
            return false;
        var infra = Game.ctx?.sim?.infra;
        if (infra == null)
            return false;
        var root = placement.GetGridPosition();
        for (var y = 0; y < shape.size.y; y++)
        {
            for (var x = 0; x < shape.size.x; x++)
            {
                // The footprint grows from its root towards higher x and y: root (3, 2) with size
                // 2 by 1 tests (3, 2) and (4, 2).
                if (infra.DoesHaveActivePipe(type, new GridPos(root.x + x, root.y + y)))
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// A need of 0 passes the claim test without an entry but still requires a pipe.
    /// </summary>
    private bool IsNeedMet(UtilityValuePair need) =>
        GetUtilityClaimed(need.type) >= need.value && IsConnectedToUtilities(need.type);

    public bool AreAllUtilityNeedsSatisfied()
    {
        foreach (var need in config?.needutilities ?? [])
        {
            if (!IsNeedMet(need))
                return false;
        }
        return true;
    }

    public void ForEachUtilityNotSatisfied(Action<RangeType> callback)
    {
        foreach (var need in config?.needutilities ?? [])
        {
            if (!IsNeedMet(need))
                callback(need.type);
        }
    }

    /// <summary>
    /// Leaves the icon flag alone; the SetUtilityClaimed calls that follow raise it.
    /// </summary>
    public void ResetClaimedUtilities() => data?.utilities.Clear();

    /// <summary>A claim of 0 removes the entry; either way the icons are refreshed at the next simulation second.</summary>
    public void SetUtilityClaimed(RangeType type, float value)
    {
        if (data is { } unit)
        {
            var index = unit.utilities.FindIndex(claim => claim.type == type);
            if (index >= 0)
            {
                // Dropping zeros keeps the list to real claims, since a missing entry already
                // reads as 0.
                if (value == 0)
                    unit.utilities.RemoveAt(index);
                else
                    unit.utilities[index].value = value;
            }
            else if (value != 0)
            {
                unit.utilities.Add(new UtilityValuePair { type = type, value = value });
            }
        }
        _needToRefreshUtilityNotifs = true;
    }

    /// <summary>A shortage icon and a connection icon per need, each toggled only when it should change.</summary>
    private void RefreshUtilityNotifs()
    {
        // Returning here leaves icons already shown as they are.
        if (!IsRunning || config?.needutilities is not { } needs || entity!.components?.placement?.NeedsToBeBuilt() == true
            || Cheats?.ignoremodifiers == true)
            return;
        if (entity.components?.notif is not { } notif)
        {
            Logger.Error("Entity missing a notif component! " + entity.GetUniqueName());
            return;
        }
        foreach (var need in needs)
        {
            // With a need of 5 and no pipe, InfraStats claims 0, so both icons show; a connected
            // unit that got no share shows only the shortage.
            var shortage = GetUtilityClaimed(need.type) < need.value;
            var unconnected = need.value > 0 && !IsConnectedToUtilities(need.type);
            ToggleIfChanged(notif, UtilityNotifs.Shortage(need.type), shortage);
            ToggleIfChanged(notif, UtilityNotifs.Connection(need.type), unconnected);
        }
    }

    private static void ToggleIfChanged(NotifComponent notif, NotifType type, bool show)
    {
        if (type != NotifType.None && notif.IsAdded(type) != show)
            notif.Toggle(type, show);
    }
}
