/*
 * Turns what a paying guest thought during its stay into a review, and counts rooms, bookings and
 * revenue for display. Thoughts gather on the room's booking entry as they are logged; at checkout
 * RecordGuestThoughtsAtCheckout adds the last reactions, scores the list and empties it for the
 * next guest. The summaries and statistics are worked out afresh from data.entries on each call,
 * so they show the bookings as they stand at that moment.
 */
namespace Game.Session.Sim;

public partial class HotelManager
{
    /// <summary>The paying guest's thoughts are kept on its room's booking, each once, until its review.</summary>
    public void OnHotelGuestLoggedThought(Entity guest, PeepThought thought, float valence)
    {
        if (guest.data?.peep is not { } peep || !peep.IsPrimaryHotelRoomGuest)
            return;
        if (thought is PeepThought.Noop or PeepThought.GoingToWork or PeepThought.GoingHome)
            return;
        // Because a repeated thought is not added again, it weighs on the score once, however
        // often the guest had it.
        if (data.FindEntryForRoom(FindGuestHotelRoom(guest)) is { } entry && !entry.guestthoughts.Contains(thought))
            entry.guestthoughts.Add(thought);
    }

    /// <summary>
    /// The guest looks at the room's surroundings and at the special requests nobody came for, then rates the stay
    /// from everything it thought.
    /// </summary>
    public void RecordGuestThoughtsAtCheckout(Entity room, Entity guest)
    {
        if (data.FindEntryForRoom(room) is not { } entry)
            return;
        // Both reactions come before the scoring, so that thoughts they log for the guest can
        // still reach the entry's list and count.
        ReactToHeatmaps(room, guest);
        ReactToUnfilledRequests(room, guest);
        ScoreGuestThoughtsAndRateRoom(entry.guestthoughts, room, guest);
        entry.guestthoughts.Clear();
    }

    private void ReactToHeatmaps(Entity room, Entity guest)
    {
        if (settings?.FindGuestDefById(guest.data?.peep?.hotelguestid) is not { heatmapthoughts: { } checks })
            return;
        foreach (var check in checks)
            check.Evaluate(room, guest);
    }

    private void ReactToUnfilledRequests(Entity room, Entity guest)
    {
        if (Session?.sim?.support is not { } support)
            return;
        // The two arrays are read by the same index, so a new request type needs its thought at
        // the same position.
        for (var i = 0; i < SPECIAL_SUPPORT_TYPES.Length; i++)
        {
            var kind = SPECIAL_SUPPORT_TYPES[i];
            // Only a request that waits with nobody assigned counts as unmet; one that somebody
            // has already taken on is not held against the hotel.
            if (!support.IsTargetTaskWaiting(kind, room.id) || support.IsTargetTaskAssigned(kind, room.id))
                continue;
            room.components?.unit?.ForceExpireAllServiceRequestsOfType(kind);
            ActionLogThought.AddThought(guest, SPECIAL_SUPPORT_TYPES_THOUGHTS[i], FAIL_VALENCE);
        }
    }

    /// <summary>Each thought adds its points to the room's review line of today; the sum decides the vote.</summary>
    public void ScoreGuestThoughtsAndRateRoom(List<PeepThought> thoughts, Entity room, Entity guest)
    {
        var ratings = data.allratings;
        float score = 0;
        if (thoughts.Count == 0)
            ratings.AddThoughtToday(room, guest, PeepThought.HotelOkay, 0);
        else
        {
            foreach (var thought in thoughts)
            {
                // A thought without a score in the settings is still listed in the review, with 0
                // points.
                var points = settings?.FindThoughtScore(thought) ?? 0;
                ratings.AddThoughtToday(room, guest, thought, points);
                score += points;
            }
            // Thoughts that cancel out, such as 2 and -2, also get the neutral line, just as a
            // stay without thoughts does.
            if (score == 0)
                ratings.AddThoughtToday(room, guest, PeepThought.HotelOkay, 0);
        }
        if (score < 0)
            OneTimeHintUtil.ShowHint(HINT_FIRST_BAD_REVIEW);
        ratings.AddScoreToday(score);
        OnRatingsChanged.Invoke();
    }

    // ---- Summaries and statistics ----

    /// <summary>Rooms and booked rooms per room kind, and of all rooms; then today's expected revenue.</summary>
    public void UpdateReservationSummaries()
    {
        _summaries.Clear();
        var reserved = 0;
        foreach (var entry in data.entries)
        {
            if (entry.hasReservation)
                reserved++;
            // A room without a known kind is left out of the summaries by kind but still counts in
            // the totals.
            if (entry.roomdefid is not { } id)
                continue;
            var summary = _summaries.TryGetValue(id, out var found) ? found : new HotelReservationSummary(id, 0, 0);
            summary.roomstotal++;
            if (entry.hasReservation)
                summary.roomsreserved++;
            // Storing the summary adds a kind met for the first time and keeps the new counts even
            // if the value was copied out. Two rooms of a kind, one of them booked, end as 2 and
            // 1.
            _summaries[id] = summary;
        }
        // Added after the kinds, so the totals come last in the dictionary's order.
        _summaries[ID_TOTALS] = new HotelReservationSummary(ID_TOTALS, data.entries.Count, reserved);
        UpdateExpectedDailyRevenue();
        OnReservationsChanged.Invoke();
    }

    public void UpdateExpectedDailyRevenue()
    {
        var sum = 0;
        foreach (var entry in data.entries)
        {
            if (entry.hasReservation)
                sum += (int)ComputeRoomRate(settings?.FindRoomDefByTemplate(entry.roomdefid));
        }
        data.dailyrevs.todayexpected = sum;
    }

    public HotelStats GenerateAllStats()
    {
        var stats = new HotelStats();
        var today = Today;
        // Each kind gets its category before the rooms are counted, so a kind without rooms
        // appears with zeros.
        foreach (var def in settings?.roomtypes ?? [])
            stats.allcategories[def] = new HotelStats.Category { def = def };
        foreach (var entry in data.entries)
        {
            var room = entry.FindRoomEntity();
            var def = room != null ? settings?.FindRoomDefByTemplate(room.config?.template) : null;
            // On the checkout day the room no longer counts as occupied: with checkoutday 7 it is
            // occupied on day 6 and free on day 7.
            var occupied = entry.hasReservation && today < entry.checkoutday;
            var dirty = IsRoomDirty(room);
            stats.allrooms.Add(new HotelStats.Room(room, def, occupied, dirty));
            // A room that is gone or of no known kind stays in allrooms but adds to no category.
            if (def == null || !stats.allcategories.TryGetValue(def, out var category))
                continue;
            category.total++;
            if (occupied)
                category.occupiedcount++;
            if (dirty)
                category.dirtycount++;
        }
        return stats;
    }
}
