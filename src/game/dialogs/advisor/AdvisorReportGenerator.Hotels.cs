namespace Game.UI;

public static partial class AdvisorReportGenerator
{
    /// <summary>Salt of the guest thoughts' wording, so that the page reads the same each time it opens in a game.</summary>
    public const uint THOUGHT_TEXT_SEED = 123;

    private static HotelManager? Hotel => Game.ctx?.sim?.hotel;

    private static EventSpaceManager? EventSpaces => Game.ctx?.sim?.eventspaces;

    /// <summary>The room kinds of the hotel settings, with their counts, also for kinds with no room built.</summary>
    private static IEnumerable<HotelStats.Category> RoomCategories() =>
        (IEnumerable<HotelStats.Category>?)Hotel?.GenerateAllStats().allcategories.Values ?? [];

    private static string RoomName(HotelStats.Category category) => category.def?.GetRoomName() ?? HotelRoomDef.UNKNOWN_NAME;

    /// <summary>Every room kind: how many rooms, the nightly rate and the share booked tonight.</summary>
    public static ReportDataModel GetHotelRooms()
    {
        var model = new ReportDataModel(Loc.Get("advrep.hotelrooms"), ReportDataModel.Options.InitialSortNone,
        [
            Left(0, 25, "advrep.hotelrooms.type"), Right(1, 10, "advrep.hotelrooms.count"),
            Right(2, 10, "advrep.hotelrooms.rate"), Right(3, 10, "advrep.hotelrooms.occ"),
        ]);
        foreach (var category in RoomCategories())
        {
            model.AddCells(Text(25, RoomName(category)), Int(10, category.total), Cash(10, Hotel!.ComputeRoomRate(category.def)),
                RightText(10, Loc.Percentage(category.occupiedrate)));
        }
        return model;
    }

    /// <summary>Every room kind: yesterday's takings in all and per room.</summary>
    public static ReportDataModel GetHotelRevs()
    {
        var model = new ReportDataModel(Loc.Get("advrep.hotelrevs"), ReportDataModel.Options.InitialSortNone,
        [
            Left(0, 25, "advrep.hotelrevs.type"), Right(1, 10, "advrep.hotelrevs.count"), Right(2, 10, "advrep.hotelrevs.rate"),
            Right(3, 10, "advrep.hotelrevs.total"), Right(4, 12, "advrep.hotelrevs.each"),
        ]);
        foreach (var category in RoomCategories())
        {
            var hotel = Hotel!;
            var revs = hotel.data.dailyrevs.GetYesterdaysRevs(category.def);
            // A fraction of a unit per room rounds away from zero, as every fractional amount does.
            var each = category.total == 0 ? 0 : new Money((float)(int)revs / category.total);
            model.AddCells(Text(25, RoomName(category)), Int(10, category.total), Cash(10, hotel.ComputeRoomRate(category.def)),
                Cash(10, revs), Cash(12, each));
        }
        return model;
    }

    /// <summary>Every room kind: today's and yesterday's ratings, good and bad.</summary>
    public static ReportDataModel GetHotelRoomRatings()
    {
        var model = new ReportDataModel(Loc.Get("advrep.hotelroomratings"), ReportDataModel.Options.InitialSortNone,
        [
            Left(0, 25, "advrep.hotelroomratings.type"), Right(1, 10, "advrep.hotelroomratings.count"),
            Right(2, 12, "advrep.hotelroomratings.total"), Right(3, 10, "advrep.hotelroomratings.pos"),
            Right(4, 10, "advrep.hotelroomratings.neg"),
        ]);
        var ratings = Hotel?.data.allratings;
        foreach (var category in RoomCategories())
        {
            int positive = 0, total = 0;
            if (ratings != null && category.def != null)
            {
                AddRatings(ratings.rtstoday, category.def, ref positive, ref total);
                AddRatings(ratings.rtsyesterday, category.def, ref positive, ref total);
            }
            model.AddCells(Text(25, RoomName(category)), Int(10, category.total), Int(12, total), Int(10, positive),
                Int(10, total - positive));
        }
        return model;
    }

    /// <summary>Counts the stays of the list in rooms of the kind, and the good ones among them.</summary>
    public static void AddRatings(List<HotelManager.RoomThoughts> thoughts, HotelRoomDef def, ref int positive, ref int total)
    {
        foreach (var stay in thoughts)
        {
            if (!RoomMatchesDef(stay.roomid, def))
                continue;
            total++;
            if (HotelManager.AllRatings.WasPeepSatisfiedWithStay(stay.score))
                positive++;
        }
    }

    /// <summary>Whether the room still stands and is of the kind; a demolished room is of none.</summary>
    public static bool RoomMatchesDef(int roomid, HotelRoomDef def) =>
        Entities?.Find(roomid) is { } room && room.config?.template == def.roomtemplate;

    /// <summary>
    /// What the guests of today and yesterday thought, the most often thought first. A thought the hotel's guests have
    /// no words for is left out: the page has nothing to print for it.
    /// </summary>
    public static ReportDataModel GetHotelGuestFeedback()
    {
        var model = new ReportDataModel(Loc.Get("advrep.hotelthoughts"), ReportDataModel.Options.InitialSortNone,
            [Right(0, 6, "advrep.hotelthoughts.count"), Gap(1, 2), Left(2, 55, "advrep.hotelthoughts.thought")]);
        var random = new Xorshift();
        random.Init(unchecked((Ctx?.scenario?.rngseed ?? 0) * THOUGHT_TEXT_SEED));
        var counts = new OrderedDictionary<PeepThought, int>();
        if (Hotel?.data.allratings is { } ratings)
        {
            foreach (var stay in ratings.rtstoday.Concat(ratings.rtsyesterday))
            {
                foreach (var thought in stay.ths)
                    counts[thought] = counts.GetValueOrDefault(thought) + 1;
            }
        }
        var ordered = counts.ToList();
        ReportDataModel.StableSort(ordered, (a, b) => b.Value.CompareTo(a.Value));
        foreach (var (thought, count) in ordered)
        {
            if (Loc.PeepThoughtHotelOrNull(thought, random) is not { } text)
                continue;
            model.AddCells(Int(6, count), Text(2, ""), Text(55, text));
        }
        return model;
    }

    /// <summary>The event spaces that stand, in the manager's order.</summary>
    private static IEnumerable<Entity> EventSpaceEntities()
    {
        if (EventSpaces is not { } manager || Entities is not { } entities)
            yield break;
        foreach (var id in manager.GetAllEventSpacesUnsafe())
        {
            if (entities.Find(id) is { } space)
                yield return space;
        }
    }

    /// <summary>
    /// The space's own name, else its room's, else its category: every event space shares the events category, and a
    /// column of rows that all read the same would not tell the cabaret from the playhouse.
    /// </summary>
    private static string SpaceName(Entity space)
    {
        var unit = space.components?.unit;
        if (unit?.data?.instance?.name is { } own)
            return own;
        return space.config?.unit?.locname is { Length: > 0 } locname ? Loc.Get(locname) : unit?.GetInstanceOrCategoryName() ?? "";
    }

    /// <summary>The performer of the record, once they are in the tower.</summary>
    private static Entity? PerformerOf(PerformerRecord? record) =>
        record is { peepid: not 0 } ? Entities?.Find(record.peepid) : null;

    /// <summary>Every event space: its floor, its state and who performs there; printed from the top floor down.</summary>
    public static ReportDataModel GetEventRooms()
    {
        var model = new ReportDataModel(Loc.Get("advrep.eventrooms"), ReportDataModel.Options.InitialSortDescending,
        [
            Right(0, 5, "advrep.eventrooms.floor"), Gap(1, 2), Left(2, 30, "advrep.eventrooms.name"),
            Left(3, 15, "advrep.eventrooms.status"), Left(4, 15, "advrep.eventrooms.usedby"),
        ]);
        foreach (var space in EventSpaceEntities())
        {
            var state = space.components?.eventspace?.GetCurrentState() ?? EventSpaceComponent.State.Construction;
            var record = EventSpaces!.FindRecordForEventSpace(space);
            string status;
            if (state == EventSpaceComponent.State.Active)
                status = "advrep.eventrooms.status.active";
            else
            {
                status = state == EventSpaceComponent.State.Ready ? "advrep.eventrooms.status.ready" : "advrep.eventrooms.status.notready";
                if (record is { isBooked: true })
                    status = "advrep.eventrooms.status.booked";
            }
            var usedby = PerformerOf(record)?.data?.peep?.name ?? "";
            model.AddCells(Int(5, Floor(space)), Text(2, ""), Text(30, SpaceName(space)),
                Text(15, Loc.Get(status)), Text(15, usedby));
        }
        return model;
    }

    /// <summary>Every event space's show: the performer, the crowd expected and a ticket's price; by performer.</summary>
    public static ReportDataModel GetEventDetails()
    {
        var model = new ReportDataModel(Loc.Get("advrep.eventdetails"), ReportDataModel.Options.InitialSortAscending,
        [
            Left(0, 15, "advrep.eventdetails.performer"), Right(1, 10, "advrep.eventdetails.tickets"),
            Right(2, 10, "advrep.eventdetails.ticketcost"), Gap(3, 4), Left(4, 25, "advrep.eventdetails.spacename"),
            Right(5, 5, "advrep.eventdetails.spacefloor"),
        ]);
        foreach (var space in EventSpaceEntities())
        {
            var performer = Loc.Get("advrep.eventdetails.performer.empty");
            string tickets = "", price = "";
            var record = EventSpaces!.FindRecordForEventSpace(space);
            if (PerformerOf(record) is { } peep)
            {
                performer = peep.data?.peep?.name ?? "";
                var range = record!.GetPeepRangeEffective();
                tickets = Loc.Get("advrep.eventdetails.tickets.value", "min", range.from, "max", range.to);
                price = Loc.MoneyAdvisor(record.GetPeepTicketRev());
            }
            model.AddCells(Text(15, performer), RightText(10, tickets), RightText(10, price), Text(4, ""),
                Text(25, SpaceName(space)), Int(5, Floor(space)));
        }
        return model;
    }
}
