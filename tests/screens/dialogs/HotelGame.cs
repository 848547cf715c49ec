using Game.Tests.InfoDialogs;
using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.HotelDialogs;

/// <summary>
/// A new game on a cleared lot with a small hotel of the test's own: two kinds of room (at 300 and 100 a night), one
/// kind of event hall, and performers of the test's own making. The settings' room types and performers are the
/// fixture's while it runs and the shipped ones again afterwards.
/// </summary>
internal sealed class HotelGame : IDisposable
{
    public const string ROOM_A = "test-hotel-room-a";
    public const string ROOM_B = "test-hotel-room-b";
    public const string HALL = "test-event-hall";
    public const string DESK = "test-front-desk";
    public const string SHOW = "test-show-small";
    public const string TALK = "test-talk-large";
    public const string GALA = "test-show-large";

    private const string Templates = """
        [
          {ident {template test-hotel-room-a}
           unit {locname unitname.office.small.empty tags [hotel-room]}
           placement {size {x 4 y 1} insertinmap #true onremove SpecialHotelRooms reqs [{#type LotBoundariesRequirement}]}
           selection {mode HotelRoom}
           sprite {atlas HDCom layouts [office-level-one-a]}
           hotelroom {cleanhours {value 1}}
           layoutswitcher {}}
          {ident {template test-hotel-room-b parent test-hotel-room-a}
           unit {locname unitname.office.large.empty}}
          {ident {template test-event-hall}
           unit {locname unitname.office.large.empty}
           placement {size {x 4 y 1} insertinmap #true onremove SpecialEvents reqs [{#type LotBoundariesRequirement}]}
           selection {mode EventSpace}
           sprite {atlas HDCom layouts [office-level-one-a]}
           eventspace {setupworkhours 1}
           layoutswitcher {}}
          {ident {template test-front-desk}
           unit {locname unitname.office.small.empty tags [hotel-front-desk]}
           placement {size {x 4 y 1} insertinmap #true onremove SpecialFrontDesk reqs [{#type LotBoundariesRequirement}]}
           selection {mode HotelFrontDesk}
           sprite {atlas HDCom layouts [office-level-one-a]}}
        ]
        """;

    private const string RoomTypes = """
        [
          {roomtemplate test-hotel-room-a maxguestcount 2 dailyrate {value 300}}
          {roomtemplate test-hotel-room-b maxguestcount 1 dailyrate {value 100}}
        ]
        """;

    // One act of each kind the list's filters tell apart; the large talk cannot be had without prestige.
    private const string Performers = """
        [
          {id test-show-small tags [entertainment small]
           performers [{performerpool test-pool locpattern x loccat x gender M}]
           cashcost {value -1000} roomtemplates [test-hotel-room-a] eventspaces [test-event-hall]
           minpeeps {value 10} maxpeeps {value 20} ticketprice {value 50}
           pricetopeepconversion {x [0 1 2] y [1.5 1 0.5]} daysinadvance 2 eventstarthour 20 eventlengthhours 2}
          {id test-talk-large tags [business large]
           performers [{performerpool test-pool locpattern x loccat x gender F}]
           reqs [{#type PrestigeRequirement value 50}]
           cashcost {value -2000} roomtemplates [test-hotel-room-a] eventspaces [test-event-hall]
           minpeeps {value 30} maxpeeps {value 40} ticketprice {value 80}
           pricetopeepconversion {x [0 1 2] y [1.5 1 0.5]} daysinadvance 1 eventstarthour 10 eventlengthhours 3}
          {id test-show-large tags [entertainment large]
           performers [{performerpool test-pool locpattern x loccat x gender F}]
           cashcost {value -500} roomtemplates [test-hotel-room-a] eventspaces [test-event-hall]
           minpeeps {value 40} maxpeeps {value 60} ticketprice {value 90}
           pricetopeepconversion {x [0 1 2] y [1.5 1 0.5]} daysinadvance 1 eventstarthour 21 eventlengthhours 2}
        ]
        """;

    public readonly InfoGame world;
    private readonly List<HotelRoomDef> _shippedRooms;
    private readonly List<PerformerDef> _shippedPerformers;
    private int _eventids;

    public HotelGame(int startingMoney = 200000)
    {
        world = new InfoGame(startingMoney);
        world.game.Expect("Replacing template: ");
        Ctx.entityman!.LoadDefinitions(EntitySession.Definitions(Templates), modid: null);
        var hotels = Game.serv!.globals.settings!.hotels;
        // The lists are kept, as the settings' lookups search them; only their entries are swapped.
        hotels.roomtypes ??= [];
        hotels.eventperformers ??= [];
        _shippedRooms = [.. hotels.roomtypes];
        _shippedPerformers = [.. hotels.eventperformers];
        hotels.roomtypes.Clear();
        hotels.roomtypes.AddRange(Read<List<HotelRoomDef>>(RoomTypes));
        hotels.eventperformers.Clear();
        hotels.eventperformers.AddRange(Read<List<PerformerDef>>(Performers));
        world.Floors(-12, 12, 0);
        world.Floors(-12, 12, 1);
        world.Floors(-12, 12, 2);
        world.game.Step(2);
    }

    public GameDriver game => world.game;

    public static SessionContext Ctx => Game.ctx!;

    public static HotelManager Hotel => Ctx.sim!.hotel;

    public static EventSpaceManager Events => Ctx.sim!.eventspaces;

    public static BasePopup? Top => Game.serv!.dialogs.TopPopupUnsafe();

    public static HotelRoomDef RoomType(string template) => Game.serv!.globals.settings!.hotels.FindRoomDefByTemplate(template)!;

    /// <summary>A finished unit, placed as the build tool places it.</summary>
    public Entity Build(string template, int x, int y)
    {
        var unit = world.Build(template, x, y);
        Ctx.events.SendImmediate(GameEventType.EntityAfterCreatedByPlayer, unit.id, new GridPos(x, y));
        return unit;
    }

    /// <summary>An offer (or, booked, a booking) of one of the fixture's performers, put on the list.</summary>
    public PerformerRecord Offer(string def, string name, int cashcost, bool booked = false, Gender gender = Gender.M)
    {
        var record = new PerformerRecord
        {
            eventid = ++_eventids, performerdef = def, performerpool = "test-pool", name = name, category = "Act of " + name,
            cashcost = cashcost, gender = gender,
        };
        if (booked)
        {
            record.state = PerformerRecord.State.Booked;
            record.eventday = Ctx.clock.currentDayNumber + 3;
        }
        Events.data.performers.Add(record);
        return record;
    }

    /// <summary>The text of a label as written, tags and line breaks included, by its path from the canvas.</summary>
    public static string Label(string path) => UIUtil.GetLabel(UIUtil.FindCanvas()!, path).text;

    /// <summary>Clicks as a player does and lets the click's frame run.</summary>
    public void Click(string path)
    {
        game.Click(path);
        game.Step();
    }

    /// <summary>Opens the dialogs drawer and clicks one of its buttons.</summary>
    public void OpenFromDrawer(string button)
    {
        Click("DialogDrawer/Toggle/Button");
        game.Wait(BaseDrawer.SLIDE_TIME + 0.1);
        Click("DialogDrawer/Shelf/Contents/" + button);
        game.Step();
    }

    private static T Read<T>(string kesl) =>
        Game.serv!.serializer.Deserialize<T>(((DataTable)KESL.Parse("{list " + kesl + "}")!)["list"])!;

    public void Dispose()
    {
        try
        {
            if (Game.serv?.globals.settings?.hotels is { } hotels)
            {
                hotels.roomtypes!.Clear();
                hotels.roomtypes.AddRange(_shippedRooms);
                hotels.eventperformers!.Clear();
                hotels.eventperformers.AddRange(_shippedPerformers);
            }
        }
        finally
        {
            world.Dispose();
        }
    }
}
