namespace Game.Session.Sim;

/// <summary>
/// Keeps the claims on a unit's seats and beds: slot i holds anchor i of the active layout's reserved list. Claims
/// live in memory only, so a loaded game starts with every anchor free.
/// </summary>
public class ReservationsComponent : BaseComponent
{
    public const int MAX_RESERVATIONS = 8;

    private readonly AnchorReservation[] _reservations = new AnchorReservation[MAX_RESERVATIONS];

    /// <summary>The resident anchors of the active layout, else its patron anchors; none for an empty list or above eight.</summary>
    public List<AnchorReservedDef>? FindAnchorListOrNull()
    {
        if (entity == null || LayoutUtils.FindUnitActiveLayout(entity) is not { } layout)
            return null;
        var list = layout.residentanchors ?? layout.patronanchors;
        return list is { Count: > 0 and <= MAX_RESERVATIONS } ? list : null;
    }

    /// <summary>
    /// Claims a free anchor that suits the peep, starting at a random one and going round: children never take an
    /// adults' anchor nor adults a children's, and sleeping and waking claims keep to their own anchors.
    /// </summary>
    public bool TryClaimAnchor(Entity peep, float hours, bool sleep)
    {
        if (FindAnchorListOrNull() is not { } anchors)
            return false;
        var now = Game.ctx?.clock?.elapsedSimSeconds ?? 0;
        var child = peep.config?.peep?.child ?? false;
        var count = anchors.Count;
        var start = EntityRng.Of(peep).Generate(0, count);
        for (var i = start; i < start + count; i++)
        {
            var index = i % count;
            var anchor = anchors[index];
            if ((anchor.adultonly && child) || anchor.sleep != sleep || (anchor.childonly && !child))
                continue;
            if (TryClaimAnchor(index, peep.id, hours, now))
                return true;
        }
        return false;
    }

    /// <summary>A slot held by someone else is taken only once that claim has run out; the holder may renew it.</summary>
    public bool TryClaimAnchor(int index, int peepid, float hours, float now)
    {
        if (index < 0 || index >= MAX_RESERVATIONS)
            return false;
        ref var slot = ref _reservations[index];
        if (!slot.IsHeldBy(peepid) && slot.IsExpired(now))
            slot = AnchorReservation.EMPTY;
        if (slot.peepid != 0 && !slot.IsHeldBy(peepid))
            return false;
        slot = new AnchorReservation(peepid, now + hours * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR);
        return true;
    }

    /// <summary>Frees every slot the peep holds, run out or not.</summary>
    public void UnclaimAnchor(Entity peep)
    {
        var id = peep.id;
        for (var i = 0; i < MAX_RESERVATIONS; i++)
        {
            if (_reservations[i].IsHeldBy(id))
                _reservations[i] = AnchorReservation.EMPTY;
        }
    }

    /// <summary>The first slot the peep holds that has not run out, or -1.</summary>
    public int FindAnchorIndexIfClaimedAndNotExpired(int peepid, float now)
    {
        for (var i = 0; i < MAX_RESERVATIONS; i++)
        {
            if (peepid != 0 && _reservations[i].IsHeldBy(peepid) && !_reservations[i].IsExpired(now))
                return i;
        }
        return -1;
    }

    public AnchorReservedDef? FindClaimedAnchorOrNull(Entity peep)
    {
        var index = FindAnchorIndexIfClaimedAndNotExpired(peep.id, Game.ctx?.clock?.elapsedSimSeconds ?? 0);
        if (index < 0 || FindAnchorListOrNull() is not { } anchors || index >= anchors.Count)
            return null;
        return anchors[index];
    }

    /// <summary>The claim in a slot, for the unit's info and for tests.</summary>
    public AnchorReservation GetReservation(int index) => _reservations[index];
}
