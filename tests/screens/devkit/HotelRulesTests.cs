/*
 * Checks the hotel rules in two passes over one loaded content object. A small hotel of templates,
 * room type, guest pool and schedule is first added to the loaded settings and must raise no
 * message. Faulty templates, pools and a schedule are then added beside it, and the second pass
 * must name each fault without blaming the sound parts. Since the content is changed in place, the
 * clean pass has to come before any fault is added.
 */
using Game.Devkit.Commands.Check;
using Game.Devkit.Commands.Towers;

namespace Game.Tests.Devkit;

/// <summary>The checks of the hotel data: a sound little hotel passes, and each kind of fault is named.</summary>
public class HotelRulesTests
{
    private const string CheckoutScript = "script-go-hotel-maybe-checkout";

    private static T Read<T>(string kesl) => Game.serv!.serializer.Deserialize<T>(KESL.Parse(kesl))!;

    /// <summary>
    /// Stores each template under its own name, so a repeated name replaces the earlier entry. The
    /// session must be open, as Read uses its serializer.
    /// </summary>
    private static void AddTemplates(LoadedContent c, params string[] templates)
    {
        foreach (var template in templates)
        {
            var read = Read<EntityTemplate>(template);
            c.Templates[read.template!] = read;
        }
    }

    [Fact]
    public void A_sound_hotel_passes_and_each_fault_is_named_by_its_rule()
    {
        using var session = TowerSession.Open(seed: 1);
        var problems = new List<string>();
        var c = ContentChecker.Load(session, problems)!;
        Assert.Empty(problems);
        // One sound template for each kind the rules look at: front desk, room, casino and guest.
        // The guest names the schedule check-stay, which is added further down and must exist
        // before the first pass.
        AddTemplates(c,
            "{ident {template check-desk} unit {tags [hotel-front-desk]} placement {onremove SpecialFrontDesk}}",
            "{ident {template check-room} unit {tags [hotel-room]} hotelroom {} layoutswitcher {} placement {onremove SpecialHotelRooms}}",
            "{ident {template check-casino} unit {tags [casino]} service {servicetype Casino}}",
            "{ident {template check-guest} peep {hotelguest Tourist schedule check-stay}}");
        var hotels = c.Settings.hotels;
        var read = Read<HotelSettings>(
            "{roomtypes [{roomtemplate check-room maxguestcount 2 dailyrate {value 80}}]"
            + " guestpools [{id check-guests npctemplates [check-guest] guestcount [1 2] staydays [1 3]"
            + " checkinhour {from 14 to 16} refillmin {value 1} refillmax {value 3}}]}");
        // The check's own hotel joins the shipped one, which must pass as well.
        hotels.roomtypes = [.. hotels.roomtypes ?? [], .. read.roomtypes!];
        hotels.guestpools = [.. hotels.guestpools ?? [], .. read.guestpools!];
        var schedules = c.Settings.schedules;
        // The checkout is a single one-shot of probability 1, so a stay is billed once a day. The
        // evening outing may have probability 0.5 because it bills nothing, and it uses the
        // -afterevent task, which does not send guests to the front desk.
        schedules.definitions!.Add(Read<ScheduleDefinition>(
            "{name check-stay blocks [{from 0 to 24 tasks [go-putter-at-hotel-room]}]"
            + " oneshots [{at 9 prob 1 tasks [go-try-hotel-checkout]} {at 19 prob 0.5 tasks [go-visit-retail-afterevent]}]}"));
        // The guests' nightly bill belongs to the morning checkout.
        var checkout = schedules.FindScriptDefinition(CheckoutScript)!;
        // Inserted only when absent, so that the script does not hold the billing action twice.
        if (checkout.actions!.All(a => a is not ActionHotelDirtyRoom))
            checkout.actions!.Insert(0, new ActionHotelDirtyRoom());
        var rules = HotelRules.All.ToList();
        Assert.Empty(rules.SelectMany(r => r.Find(c).Select(p => r.Name + ": " + p)));

        // check-bare has four faults: no room type, no layoutswitcher, no hotel-room tag and the
        // wrong onremove. The others have one each, and check-wanderer is sound itself but follows
        // the faulty schedule check-wander.
        AddTemplates(c,
            "{ident {template check-bare} hotelroom {} placement {onremove Delete}}",
            "{ident {template check-counter} unit {tags [hotel-front-desk]} placement {onremove Delete}}",
            "{ident {template check-slots} unit {} service {servicetype Casino}}",
            "{ident {template check-wanderer} peep {hotelguest Business schedule check-wander}}",
            "{ident {template check-lost} peep {hotelguest Business schedule nowhere}}");
        // The entry for check-desk breaks three rules: no hotelroom section, maxguestcount 0 and
        // no dailyrate. The one for check-room is valid alone and fails only because the sound
        // hotel already lists that room. Pool check-broken gathers seven faults, while check-late
        // has just one, a check-in span that runs to 25, past the end of the day.
        var broken = Read<HotelSettings>(
            "{roomtypes [{roomtemplate check-desk maxguestcount 0} {roomtemplate check-room maxguestcount 1 dailyrate {value 1}}]"
            + " guestpools [{id check-broken npctemplates [check-desk peep-visitor] guestcount [] staydays [0]"
            + " refillmin {value 3} refillmax {value 1} heatmapthoughts [{map DISABLED}]}"
            + " {id check-late npctemplates [check-guest] guestcount [1] staydays [1] checkinhour {from 20 to 25}}]}");
        hotels.roomtypes!.AddRange(broken.roomtypes!);
        hotels.guestpools!.AddRange(broken.guestpools!);
        // Checkout sits in a block here, not in a one-shot, so the rule counts 0 one-shots and
        // also reports that the block bills on every run. The plain go-visit-retail is the third
        // fault.
        schedules.definitions.Add(Read<ScheduleDefinition>(
            "{name check-wander blocks [{from 0 to 24 tasks [go-try-hotel-checkout go-visit-retail]}]}"));

        // Made into a list because it is searched once per expected message; the rules need not
        // run again each time.
        var found = rules.SelectMany(r => r.Find(c).Select(p => r.Name + ": " + p)).ToList();
        foreach (var expected in new[]
        {
            "hotel-rooms: check-bare: a hotel room needs a room type in the hotels' roomtypes, or it never takes guests",
            "hotel-rooms: check-bare: a hotel room needs a layoutswitcher section to keep its dirty state",
            "hotel-rooms: check-bare: a hotel room is removed with onremove SpecialHotelRooms, not Delete",
            "hotel-rooms: check-bare: a hotel room needs the unit tag hotel-room",
            "hotel-front-desks: check-counter: a front desk is removed with onremove SpecialFrontDesk, not Delete",
            "hotel-casinos: check-slots: a casino needs the unit tag casino, or guests never find it",
            "hotel-room-types: room type check-desk: not a template with a hotelroom section",
            "hotel-room-types: room type check-desk: maxguestcount is 0; a room takes at least one guest",
            "hotel-room-types: room type check-desk: dailyrate must be positive",
            "hotel-room-types: room type check-room: given twice",
            "hotel-guest-pools: guest pool check-broken: check-desk is not a people template",
            "hotel-guest-pools: guest pool check-broken: peep-visitor is no hotel guest (its peep section has no hotelguest)",
            "hotel-guest-pools: guest pool check-broken: guestcount must list party sizes of at least 1",
            "hotel-guest-pools: guest pool check-broken: staydays must list stays of at least 1 night",
            "hotel-guest-pools: guest pool check-broken: checkinhour is missing; the guests would never arrive",
            "hotel-guest-pools: guest pool check-broken: refillmin 3 is above refillmax 1",
            "hotel-guest-pools: guest pool check-broken: a heatmap thought reads no map (DISABLED)",
            "hotel-guest-pools: guest pool check-late: checkinhour 20 to 25 must be a span of [0, 24)",
            "hotel-guest-schedules: schedule check-wander: ActionHotelDirtyRoom must run in exactly one one-shot of probability 1; it runs in 0",
            "hotel-guest-schedules: schedule check-wander: go-try-hotel-checkout from 0 to 24 bills on every run of ActionHotelDirtyRoom",
            "hotel-guest-schedules: schedule check-wander: go-visit-retail would send a guest to its front desk; use the -afterevent task",
            "hotel-guest-schedules: check-lost: a hotel guest needs a schedule; nowhere is not one",
        })
            Assert.Contains(expected, found);
        // The rule name's ending is part of some searches because check-desk and check-room do
        // appear in expected faults. "hotel-room-types: room type check-room: given twice" is
        // allowed, whereas "hotel-rooms: check-room" would blame the sound template.
        Assert.DoesNotContain(found, p => p.Contains("check-stay") || p.Contains("check-guests:")
            || p.Contains("desks: check-desk") || p.Contains("check-casino") || p.Contains("rooms: check-room"));
        session.Stop();
    }
}
