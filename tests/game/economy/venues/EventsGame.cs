/*
 * Sets up a playable session for event tests by changing process-wide game data first and starting
 * the session second. The constructor adds the unit templates, swaps the live hotel settings for
 * its own and writes the texts, then Start opens a new game, empties the lot and sets the clock.
 * Tests then place units, make offers and visitors, move the clock and read states through the
 * helpers, which all work on the current session in Game.ctx. Dispose takes the people out and
 * puts the hotel settings back before it disposes the driver, because those settings are shared
 * through Game.serv.
 */
using Game.Tests.Session.Context;
using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Economy.Venues;

/// <summary>
/// A new game on a cleared lot with a small event business of its own: two kinds of hall, a sign, two kinds of hotel
/// room, a front desk, a preparation service open 8 to 18 and a gate that always takes visitors, with one performer
/// kind, its pools and the texts the event code shows. The templates survive a save and load of the game.
/// </summary>
internal sealed class EventsGame : IDisposable
{
    /// <summary>
    /// These ids are spelled out again as plain text inside Templates and HotelData, so renaming
    /// one means changing both places.
    /// </summary>
    public const string Hall = "ev-hall";
    public const string Annex = "ev-annex";
    public const string Sign = "ev-sign";
    public const string Suite = "ev-suite";
    public const string Single = "ev-single";
    public const string Desk = "ev-desk";
    /// <summary>
    /// The id comes from the manager, while the template text spells it service-hotel-eventprep.
    /// The two must agree, or the fixture's template would not take the place of the game's own.
    /// </summary>
    public const string Prep = EventSpaceManager.PREP_SERVICE_TEMPLATE;
    public const string Gate = "ev-gate";
    public const string Casino = "ev-casino";
    public const string Band = "ev-band";
    public const string Stars = "ev-stars";
    public const string Fans = "ev-fans";

    // The hall borrows the loading dock's look: its four bay pieces stand in for the crowd.
    private static readonly string[] Templates =
    [
        "{ident {template ev-hall} unit {tags [ev-venue]} eventspace {setupworkhours 2 crowdimageroot dockbay-}"
            + " layoutswitcher {selector Eventspaces} placement {size {x 4 y 1} insertinmap #true onremove SpecialEvents}"
            + " sprite {atlas HDServices layouts [dock-bay]}}",
        "{ident {template ev-annex} unit {tags [ev-venue]} eventspace {setupworkhours 1} layoutswitcher {selector Eventspaces}"
            + " placement {insertinmap #true onremove SpecialEvents}}",
        "{ident {template ev-sign} unit {} marquee {size {x 100 y 40}} placement {insertinmap #true}"
            + " sprite {atlas HDServices layouts [dock-bay]}}",
        "{ident {template ev-suite} unit {tags [hotel-room]} hotelroom {} placement {insertinmap #true onremove SpecialHotelRooms}}",
        "{ident {template ev-single} unit {tags [hotel-room]} hotelroom {} placement {insertinmap #true onremove SpecialHotelRooms}}",
        "{ident {template ev-desk} unit {tags [hotel-front-desk]} placement {insertinmap #true onremove SpecialFrontDesk}}",
        "{ident {template service-hotel-eventprep} unit {} workplace {workers 0 workhours {from 8 to 18}}"
            + " placement {insertinmap #true}}",
        "{ident {template ev-guest parent figure-guest} peep {schedule hotel-tourist hotelguest Tourist}}",
        "{ident {template ev-casino} unit {tags [casino] pays {value 700}} placement {insertinmap #true}}",
        "{ident {template ev-gate} spawner {spawnprob {value 1} capacity {value 100}} placement {insertinmap #true}}",
    ];

    /// <summary>
    /// One band with narrow ranges, so results are easy to predict: a price of -2000 give or take
    /// 500, 2 Buzz, 40 to 41 visitors, and a show that starts at 20 and lasts 3 hours, to 23. Only
    /// ev-suite is listed as its room and only ev-hall as its space, which leaves ev-single and
    /// ev-annex as the units that do not match. Performers check in from 10 to 11 and fans from 12
    /// to 14, both before the show.
    /// </summary>
    private const string HotelData =
        "{roomtypes [{roomtemplate ev-suite maxguestcount 2 dailyrate {value 300}}"
        + " {roomtemplate ev-single maxguestcount 1 dailyrate {value 100}}]"
        + " guestpools [{id ev-stars performer #true npctemplates [ev-guest] guestcount [1] staydays [1]"
        + " checkinhour {from 10 to 11}}"
        + " {id ev-fans npctemplates [ev-guest] guestcount [1 2] staydays [1] checkinhour {from 12 to 14}}]"
        + " thoughtscores []"
        + " eventperformers [{id ev-band tags [entertainment small] daysonlist {from 2 to 2} dailyrefill {value 0}"
        + " performers [{performerpool ev-stars locpattern #pattern-ev-name loccat ev.cat gender M}]"
        + " cashcost {value -2000} cashcostplusminus {value 500} tokencosts [{token Buzz cost {value -2}}]"
        + " roomtemplates [ev-suite] visitors [peep-visitor] minpeeps {value 40} maxpeeps {value 41}"
        + " ticketprice {value 25} pricetopeepconversion {x [0 1 2] y [2 1 0.5]} eventspaces [ev-hall]"
        + " daysinadvance 2 guestpools [ev-fans] eventstarthour 20 eventlengthhours 3}]}";

    /// <summary>
    /// The name pattern refers to another key, so "The {ev.word}" resolves to "The Lanterns". The
    /// marquee has special texts for the suffixes 0 and 2 only, beside the general one without a
    /// suffix.
    /// </summary>
    private static readonly Dictionary<string, string> Texts = new()
    {
        ["#pattern-ev-name"] = "The {ev.word}",
        ["ev.word"] = "Lanterns",
        ["ev.cat"] = "Brass band",
        ["ui.performertime.marquee"] = "{name} IN {time}",
        ["ui.performertime.marquee.0"] = "{name} TONIGHT {time}",
        ["ui.performertime.marquee.2"] = "{name} IN TWO DAYS {time}",
        ["ui.performerticker.roomnotideal.m"] = "{name} has to make do with his room.",
        ["ui.performerticker.roomnotideal.f"] = "{name} has to make do with her room.",
        ["ui.performerticker.roommissing.m"] = "{name} found no room and went home.",
        ["ui.performerticker.roommissing.f"] = "{name} found no room and went home.",
        ["ui.info.specialevents.booked"] = "Cancel the booked show?",
        ["ui.info.specialevents.free"] = "Remove the hall?",
        ["marquee-message"] = "WELCOME TO {hotelname}",
    };

    /// <summary>
    /// A field initializer runs before the constructor body, which needs Game.serv to be there
    /// already.
    /// </summary>
    public readonly GameDriver game = GameDriver.Start();

    /// <summary>
    /// Holds references to the earlier lists, not copies. That is enough because the constructor
    /// replaces the lists on the live settings and does not edit them.
    /// </summary>
    private readonly HotelSettings _saved;

    public EventsGame()
    {
        // Has to come before the loop, since adding the Prep template there replaces one already
        // registered under that id and reports it.
        game.Expect("Replacing template: " + Prep);
        foreach (var template in Templates)
            Game.serv!.globals.entitydefs!.Add((DataTable)KESL.Parse(template)!);
        var hotels = Game.serv!.globals.settings!.hotels;
        _saved = new HotelSettings
        {
            roomtypes = hotels.roomtypes, guestpools = hotels.guestpools, thoughtscores = hotels.thoughtscores,
            eventperformers = hotels.eventperformers, goaldefs = hotels.goaldefs,
        };
        // Read into a separate object and then moved over list by list, so the live settings
        // object stays the same one for whoever holds it. HotelData has no goaldefs, so the
        // existing ones are kept, or an empty list is used if there are none.
        var ours = Game.serv.serializer.Deserialize<HotelSettings>(KESL.Parse(HotelData))!;
        hotels.roomtypes = ours.roomtypes;
        hotels.guestpools = ours.guestpools;
        hotels.thoughtscores = ours.thoughtscores;
        hotels.eventperformers = ours.eventperformers;
        hotels.goaldefs ??= [];
        var english = Game.serv.loc.locdata.builtins.strings[LocalizationService.defaultLang];
        foreach (var (key, text) in Texts)
            english[key] = [text];
        // Comes last so that the new session already finds the templates, settings and texts in
        // place.
        Start();
    }

    /// <summary>A new game at 9:00 on day 5, with the lot and its spawners cleared and money to book with.</summary>
    private void Start()
    {
        SessionRun.StartNew(game, new ScenarioConfig
        {
            bldgname = "Lantern Court", rngseed = 3, startup = new StartupSettings { startingMoney = 100_000 },
        });
        Sim.economy.SetDailyBudgetEnabled(false);
        // ToList takes a snapshot first, because destroying entities while enumerating them would
        // change the collection underneath. Entities with neither a unit nor a spawner config are
        // left alone.
        foreach (var unit in Ctx.entityman.GetAllEntities().Where(e => e.config?.unit != null || e.config?.spawner != null).ToList())
            Ctx.board.DestroyEntity(unit, playerInitiated: false, "clearing the lot");
        // At 2 Buzz a booking, this pays for five bookings of the band.
        Player.SetTokens(TokenType.Buzz, 10);
        SetTime(5, 9);
    }

    /// <summary>
    /// Read anew on each use, so after SaveAndLoad it gives the loaded session. Entities a test
    /// kept from before still belong to the old one.
    /// </summary>
    public SessionContext Ctx => Game.ctx!;

    public SimManager Sim => Ctx.sim!;

    public EventSpaceManager Events => Sim.eventspaces;

    public Player Player => Sim.player;

    public PerformerDef BandDef => Game.serv!.globals.settings!.hotels.FindPerformerDefById(Band)!;

    /// <summary>
    /// Day 5 at hour 9 becomes five calendar days plus nine calendar hours in sim seconds, and
    /// fractions such as 9.5 work too. It only assigns the clock and does not step the game.
    /// </summary>
    public void SetTime(int day, float hour) =>
        Ctx.clock.elapsedSimSeconds = day * GameClock.SIM_SECONDS_PER_CALENDAR_DAY + hour * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR;

    /// <summary>Built at once and announced as the player's; the listeners hear of it before this returns.</summary>
    public Entity Build(string template, int x)
    {
        // A refused placement comes back as null and is turned into an exception here, so a bad x
        // fails with the template's name. The hall is 4 cells wide, so neighbours need that much
        // distance.
        var unit = KeyboardShortcutManager.InsertIntoBuilding(template, new GridPos(x, 0))
            ?? throw new InvalidOperationException("No " + template + " at " + x);
        game.Step();
        return unit;
    }

    public void Remove(Entity unit)
    {
        // Passed as the player's own act, unlike the clearing of the lot and the removal of
        // people.
        Ctx.board.DestroyEntity(unit, playerInitiated: true, "test");
        game.Step();
    }

    /// <summary>A waiting offer of the band made as the daily list makes them.</summary>
    public PerformerRecord Offer()
    {
        // The list is sorted before the pick, so with several waiting offers the result is the
        // last in list order, which need not be the one just made. Last throws if no offer is
        // waiting.
        Events.GenerateNewPerformer(BandDef);
        Events.SortPerformers();
        return Events.data.performers.Last(r => r.isWaiting);
    }

    /// <summary>A person who came for the event (visiting the place), standing on the ground floor.</summary>
    public Entity Attendee(int eventid, Entity place)
    {
        var peep = Sim.peeps.SpawnVisitor("peep-visitor", 0, place.id, 0) ?? throw new InvalidOperationException("No visitor");
        // The event id is written after the spawn; this is what ties the visitor to the event.
        peep.data!.peep!.eventstate.eventid = eventid;
        return peep;
    }

    /// <summary>
    /// Adds up the requests still queued at all spawners for this event, and gives 0 when there are
    /// none. Visitors who have already been spawned are not looked at.
    /// </summary>
    public int VisitorRequests(int eventid) => Ctx.entityman.GetAllEntities()
        .Where(u => u.data?.spawner != null)
        .Sum(u => u.data!.spawner!.pendingrequests.Count(r => r.eventid == eventid));

    /// <summary>
    /// Meant for units built from Hall or Annex, the two templates with an eventspace block.
    /// </summary>
    public static EventSpaceComponent.State StateOf(Entity space) => space.components!.eventspace!.GetCurrentState();

    /// <summary>Saves, leaves and loads the game again under the name.</summary>
    public void SaveAndLoad(string name)
    {
        // Checked before leaving, since the running session is given up next. The people are
        // removed only after the save is written, so the file still contains them. Fetch entities
        // again after the load.
        Assert.True(Game.serv!.saveload.SaveGame(Ctx.CreateSaveFile(name), null));
        LeaveGame();
        SessionRun.Load(game, name);
        game.Step();
    }

    private void LeaveGame()
    {
        foreach (var peep in Ctx.entityman.MakeListOfAllPeeps())
            Ctx.board.DestroyEntity(peep, playerInitiated: false, "test-leave");
        Ctx.QuitGame();
    }

    public void Dispose()
    {
        // There may be no session any more, in which case there are no people to remove.
        if (Game.ctx is { } ctx)
        {
            foreach (var peep in ctx.entityman.MakeListOfAllPeeps())
                ctx.board.DestroyEntity(peep, playerInitiated: false, "test-leave");
        }
        // Done while the services still exist, before the driver is disposed. Later tests read the
        // same settings object and would otherwise find this fixture's rooms and band.
        var hotels = Game.serv?.globals?.settings?.hotels;
        if (hotels != null)
        {
            hotels.roomtypes = _saved.roomtypes;
            hotels.guestpools = _saved.guestpools;
            hotels.thoughtscores = _saved.thoughtscores;
            hotels.eventperformers = _saved.eventperformers;
            hotels.goaldefs = _saved.goaldefs;
        }
        game.Dispose();
    }
}
