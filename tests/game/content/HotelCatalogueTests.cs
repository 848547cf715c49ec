/*
 * Checks that the hotel settings, templates, layouts, schedules, scripts, menus and texts agree
 * with one another. The settings are the starting point: room types lead to room templates and
 * their layouts, guest pools lead to guest templates and their schedules, and thought scores lead
 * to review texts. Most of the larger checks gather faults in a list and assert at the end that it
 * is empty, so one run reports them together. Workers and Sleepers are the shared lookups for a
 * room's staff and a layout's beds.
 */
using Game.AI.Actions;
using Game.Services.Settings;
using Game.Tests.App.Settings;

namespace Game.Tests.Content;

/// <summary>
/// The shipped hotel: rooms the hotel can book and guests can sleep in, desks it can check in at, pools whose parties
/// fit a room they can pay for, a bill once a day, one staffed room for each hotel service, and a review text and a
/// score for everything a stay can leave in the review.
/// </summary>
public class HotelCatalogueTests
{
    private static HotelSettings Hotels => ShippedData.Settings.hotels;

    /// <summary>
    /// Leaves out performers and pools whose id starts with "event-". A pool without an id is kept,
    /// since the comparison with true then also holds.
    /// </summary>
    private static IEnumerable<HotelGuestDef> GuestPools => Hotels.guestpools!.Where(p => !p.performer && (p.id?.StartsWith("event-") != true));

    /// <summary>
    /// Counts the resident anchors marked for sleeping; a layout without anchors has none.
    /// </summary>
    private static int Sleepers(LayoutDefinition layout) => layout.residentanchors?.Count(a => a.sleep) ?? 0;

    [Fact]
    public void Every_room_type_is_a_hotel_room_with_a_clean_and_a_dirty_look_and_a_bed_for_each_guest_it_takes()
    {
        // Pins both the set of room types and their order, which the rate check at the end of this
        // test relies on.
        Assert.Equal(["single", "double", "twin", "family", "deluxe", "suite"],
            Hotels.roomtypes!.Select(r => r.roomtemplate!.Replace("hotel-room-", "")));
        var faults = new List<string>();
        foreach (var def in Hotels.roomtypes!)
        {
            var room = ShippedTemplates.Get(def.roomtemplate!);
            var name = def.roomtemplate;
            if (room.hotelroom == null || room.hotelroom.cleanhours.value <= 0)
                faults.Add(name + ": no hotelroom section with cleaning hours");
            if (room.unit?.tags?.Contains("hotel-room") != true)
                faults.Add(name + ": not tagged hotel-room");
            if (room.layoutswitcher?.selector != LayoutSelector.Hotelrooms)
                faults.Add(name + ": no hotel room layout switcher");
            if (room.placement?.onremove != RemoveType.SpecialHotelRooms)
                faults.Add(name + ": removed without asking for its performer");
            if (room.reservations == null)
                faults.Add(name + ": its beds cannot be claimed");
            // Each layout is checked, not just the first, so that no variant of a room is short of
            // beds or lacks a dirty look.
            foreach (var layoutName in room.sprite!.layouts!)
            {
                var layout = ShippedArt.Layouts[layoutName];
                if (layout.open is not { Count: > 0 } open || layout.closed is not { Count: > 0 } closed)
                    faults.Add(layoutName + ": no open (clean) or closed (dirty) look");
                else if (open.Select(p => p.img).SequenceEqual(closed.Select(p => p.img)))
                    faults.Add(layoutName + ": a dirty room looks like a clean one");
                if (Sleepers(layout) < def.maxguestcount)
                    faults.Add($"{layoutName}: {Sleepers(layout)} beds for {def.maxguestcount} guests");
            }
            foreach (var request in def.needservices ?? [])
            {
                // Housekeeping is not among the services a room type may request, so listing it
                // here is a fault.
                if (request.tasktype is not (SupportTaskType.ServiceHotelRoomService or SupportTaskType.ServiceHotelLuggage
                    or SupportTaskType.ServiceHotelSpa))
                    faults.Add($"{name} asks for {request.tasktype}, no hotel service");
                if (request.probability is <= 0 or > 1 || request.timeouthours <= 0 || request.workhours <= 0)
                    faults.Add($"{name} {request.tasktype}: no sensible request");
            }
        }
        Assert.Empty(faults);

        // Dearer rooms are larger and cost more to keep.
        var rates = Hotels.roomtypes!.Select(r => r.dailyrate!.value).ToList();
        // Rates must not fall along the list; equal neighbours pass. The line after it asks that
        // each room's opx be below zero.
        Assert.Equal(rates.Order(), rates);
        Assert.All(Hotels.roomtypes!, r => Assert.True(ShippedTemplates.Get(r.roomtemplate!).unit!.opx.value < 0, r.roomtemplate));
    }

    [Fact]
    public void Every_guest_pool_has_parties_that_fit_a_room_it_likes_and_can_pay_for_and_guests_who_are_hotel_guests()
    {
        Assert.Equal(6, GuestPools.Count());
        var faults = new List<string>();
        foreach (var pool in GuestPools)
        {
            // Moves on to the next pool because the checks below read these lists.
            if (pool.guestcount is not { Count: > 0 } || pool.staydays is not { Count: > 0 } || pool.npctemplates.Count == 0)
            {
                faults.Add(pool.id + ": no party sizes, stays or guests");
                continue;
            }
            // Hours run from 0 to below 24 and may not wrap past midnight, as the start must not
            // exceed the end.
            if (pool.staydays.Any(d => d < 1) || pool.checkinhour is not { } hour || hour.from < 0 || hour.to >= 24 || hour.from > hour.to)
                faults.Add(pool.id + ": a stay under a night or a check-in hour off the clock");
            // At least one must come per refill, and the maximum may not be below the minimum.
            if (pool.refillmin.value < 1 || pool.refillmax.value < pool.refillmin.value)
                faults.Add(pool.id + ": never refilled");
            // Rooms this pool would take: the daily rate is within its spending limit and its
            // scores for the room's tags add up to more than 0. A tag without a score counts as 0,
            // so scores of 2 and -1 accept a room, while 1 and -1 do not.
            var rooms = Hotels.roomtypes!.Where(r => r.dailyrate!.value <= pool.maxspend.value
                && ShippedTemplates.Get(r.roomtemplate!).unit!.tags!.Sum(t => pool.roomscores.GetValueOrDefault(t)) > 0).ToList();
            // One single room must hold the whole party, so a party of 4 needs an acceptable room
            // for 4 or more.
            foreach (var size in pool.guestcount.Distinct().Where(size => !rooms.Any(r => r.maxguestcount >= size)))
                faults.Add($"{pool.id}: a party of {size} fits no room it would take");
            foreach (var template in pool.npctemplates)
            {
                var guest = ShippedTemplates.Get(template);
                if (guest.peep is not { isHotelGuest: true } peep)
                    faults.Add(template + " is no hotel guest");
                else if (ShippedData.Settings.schedules.FindSchedule(peep.schedule) is not { } schedule)
                    faults.Add(template + " has no schedule");
                else
                {
                    var checkouts = (schedule.oneshots ?? []).Where(o => o.tasks?.Contains("go-try-hotel-checkout") == true).ToList();
                    // Matches exactly one checkout entry with a probability of at least 1. None,
                    // two, or one at 0.5 is a fault.
                    if (checkouts is not [{ prob: >= 1 }])
                        faults.Add($"{template}: {checkouts.Count} morning checkouts a day, or one left to chance");
                }
            }
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void A_guest_is_billed_once_a_day_checks_in_at_the_desk_and_notices_what_its_room_lacks()
    {
        var scripts = ShippedData.Settings.schedules.scripts!;
        // Single makes a missing or doubled script name fail at once instead of yielding the wrong
        // steps.
        List<GameAction> Steps(string name) => scripts.Single(s => s.name == name).actions!;

        var checkout = Steps("script-go-hotel-maybe-checkout");
        Assert.Single(checkout.OfType<ActionHotelDirtyRoom>());
        Assert.Single(checkout.OfType<ActionHotelCheckOutOrAbort>());
        // The first billing step must come before the first walk. If the script had no walk, its
        // index would be -1 and the check would fail.
        Assert.True(checkout.FindIndex(a => a is ActionHotelDirtyRoom) < checkout.FindIndex(a => a is ActionNavigate),
            "the night is billed only once the guest reaches the desk, so a load on the way loses it");
        // No other script a guest runs bills the room.
        Assert.Single(scripts, s => s.actions!.OfType<ActionHotelDirtyRoom>().Any());

        var checkin = Steps("script-go-hotel-checkin");
        // Check-in has to be the last step of its script.
        Assert.IsType<ActionHotelCheckIn>(checkin[^1]);
        Assert.Contains(Steps("script-putter-at-hotel-room"), a => a is ActionReactToHotelRoomUtilities);
    }

    [Fact]
    public void Each_hotel_service_has_one_listed_room_whose_staff_do_it_alone_with_a_trolley_of_their_own()
    {
        SupportTaskType[] kinds = [SupportTaskType.ServiceHotelHousekeeping, SupportTaskType.ServiceHotelRoomService,
            SupportTaskType.ServiceHotelLuggage, SupportTaskType.ServiceHotelSpa];
        var entries = ShippedData.Settings.economy.services.Single(d => d.servicetype == ServiceType.HotelService).entries!;
        var carts = new HashSet<string>();
        foreach (var kind in kinds)
        {
            var rooms = entries.Where(e => Workers(e.template!).Any(w => w.peep?.tasktypes?.Contains(kind) == true)).ToList();
            // Looked up through the menu's staff, so a room that exists but is not listed counts
            // as none.
            Assert.True(rooms.Count == 1, $"{kind}: {rooms.Count} rooms");
            var room = ShippedTemplates.Get(rooms[0].template!);
            Assert.True(room.service?.servicetype == ScoringType.Service && room.workplace is { workers: > 0 }, room.template);
            foreach (var worker in Workers(room.template!))
            {
                Assert.Equal([kind], worker.peep!.tasktypes!);
                Assert.True(ShippedTemplates.All.ContainsKey(worker.peep.cart!), worker.template + " has no trolley");
                carts.Add(worker.peep.cart!);
            }
        }
        // Four services need four different trolleys in all: two services sharing one leave three,
        // and a service using an extra one makes five.
        Assert.Equal(kinds.Length, carts.Count);
    }

    [Fact]
    public void Desks_and_casinos_are_found_by_their_tags_and_have_places_for_guests_and_staff()
    {
        var desks = ShippedTemplates.All.Values.Where(t => t.unit?.tags?.Contains("hotel-front-desk") == true).ToList();
        Assert.Equal(2, desks.Count);
        foreach (var desk in desks)
        {
            Assert.Equal(RemoveType.SpecialFrontDesk, desk.placement!.onremove);
            var layout = ShippedArt.Layouts[desk.sprite!.layouts![0]];
            // A layout without workstations fails too, because comparing a missing count gives
            // false. The first layout stands for the desk here.
            Assert.True(layout.visitoranchors is { Count: > 0 } && layout.workstations?.Count >= desk.workplace!.GetWorkerCount(), desk.template);
        }
        var casinos = ShippedTemplates.All.Values.Where(t => t.unit?.tags?.Contains("casino") == true).ToList();
        Assert.Equal(2, casinos.Count);
        foreach (var casino in casinos)
        {
            Assert.Equal(ScoringType.Casino, casino.service!.servicetype);
            var layout = ShippedArt.Layouts[casino.sprite!.layouts![0]];
            Assert.True(layout.patronanchors?.Count >= casino.service.seatcapacity, casino.template + " seats fewer than it serves");
            Assert.NotNull(casino.reservations);
        }
        // The desks, the casinos and (a shelf further) the rooms are sold on the Hotel ribbon.
        var ribbons = ShippedData.Settings.ui.ribbons!;
        var hotel = ribbons.Single(r => r.id == "hotel");
        // Follows the hotel ribbon's buttons that open another ribbon, matched by id, one level
        // deep. The hotel ribbon is put in front so its own buttons count as sold.
        var shelves = hotel.buttons!.Where(b => b.type == UIButtonType.ribbon).Select(b => ribbons.Single(r => r.id == b.id)).Prepend(hotel);
        var sold = shelves.SelectMany(r => r.buttons!).Select(b => b.id).ToHashSet();
        var wanted = desks.Select(d => d.template).Concat(casinos.Select(c => c.template)).Concat(Hotels.roomtypes!.Select(r => r.roomtemplate));
        // Works one way only: the ribbons may sell more than is wanted here.
        Assert.Empty(wanted.Except(sold));
    }

    [Fact]
    public void Every_thought_a_stay_can_leave_has_a_score_and_a_review_text()
    {
        PeepThought[] utilities = [PeepThought.HotelRoomMissingPower, PeepThought.HotelRoomMissingPhone, PeepThought.HotelRoomMissingCable,
            PeepThought.HotelRoomMissingWater, PeepThought.HotelRoomMissingGas, PeepThought.HotelRoomMissingHVAC];
        PeepThought[] requests = [PeepThought.HotelFailedServiceHotelLuggage, PeepThought.HotelFailedServiceHotelRoomService,
            PeepThought.HotelFailedServiceHotelSpa];
        // These thoughts come from the guest pools' own checks, so a thought added there needs a
        // score without any change to this test.
        var fromChecks = GuestPools.SelectMany(p => p.heatmapthoughts ?? []).Select(c => c.thought);
        var reviewed = utilities.Concat(requests).Concat(fromChecks).Append(PeepThought.HotelNoCleanRooms).Distinct().ToList();
        var scored = Hotels.thoughtscores!.Select(s => s.thought).ToHashSet();
        Assert.Empty(reviewed.Except(scored));
        // Failed utilities, failed requests and the lack of a clean room must cost points;
        // thoughts from the pools' checks may score either way. Single also demands exactly one
        // score per thought.
        Assert.All(utilities.Concat(requests).Append(PeepThought.HotelNoCleanRooms),
            t => Assert.True(Hotels.thoughtscores!.Single(s => s.thought == t).points < 0, t + " does not spoil a stay"));

        using var game = GameDriver.Start();
        // Covers all scored thoughts, including any not gathered above, plus HotelRandom, which
        // needs a text but is not asked to have a score.
        var missing = scored.Append(PeepThought.HotelRandom).Where(t => Loc.PeepThoughtHotelOrNull(t, null) is not { Length: > 0 }).ToList();
        Assert.Empty(missing);
        Assert.Equal(" ", Loc.Get("peep.hotelthought.separator"));
    }

    /// <summary>
    /// A room without a workplace yields no workers, so menu searches pass over it instead of
    /// failing.
    /// </summary>
    private static IEnumerable<EntityTemplate> Workers(string room) =>
        (ShippedTemplates.Get(room).workplace?.workertemplates ?? []).Select(ShippedTemplates.Get);
}
