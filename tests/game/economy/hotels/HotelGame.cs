using Game.Tests.Session.Context;
using Game.Tests.Units.Support;

namespace Game.Tests.Economy.Hotels;

/// <summary>
/// A new game with a small hotel of its own: a front desk, a suite at 300 and a single at 100 a night, a room
/// template that names no room kind, a guest pool of parties of three, and a housekeeping room with its maid. The
/// clock stands still unless a test moves it; the guest pool only holds the parties a test gives it.
/// </summary>
internal sealed class HotelGame : IDisposable
{
    public const string Templates =
        "{ident {template ht-desk} unit {locname unitname.support.maintenance tags [hotel-front-desk]}"
        + " placement {size {x 2 y 1} insertinmap true onremove SpecialFrontDesk}}"
        + " {ident {template ht-suite} unit {locname unitname.support.maintenance tags [hotel-room ht-room ht-view]} hotelroom {cleanhours {value 2}}"
        + " placement {size {x 2 y 1} insertinmap true onremove SpecialHotelRooms} sprite {atlas HDCom layouts [office-level-one-a]}"
        + " layoutswitcher {selector Hotelrooms}}"
        + " {ident {template ht-single} unit {locname unitname.support.maintenance tags [hotel-room ht-room]} hotelroom {cleanhours {value 1}}"
        + " placement {size {x 2 y 1} insertinmap true onremove SpecialHotelRooms} sprite {atlas HDCom layouts [office-level-one-a]}"
        + " layoutswitcher {selector Hotelrooms}}"
        + " {ident {template ht-unlisted} unit {locname unitname.support.maintenance tags [hotel-room ht-room]} hotelroom {}"
        + " placement {size {x 2 y 1} insertinmap true onremove SpecialHotelRooms} sprite {atlas HDCom layouts [office-level-one-a]}"
        + " layoutswitcher {selector Hotelrooms}}"
        + " {ident {template ht-powered} unit {locname unitname.support.maintenance tags [hotel-room ht-room] needutilities [{type UtilPower value 5} {type UtilWater value 2}]}"
        + " hotelroom {} placement {size {x 2 y 1} insertinmap true onremove SpecialHotelRooms} sprite {atlas HDCom layouts [office-level-one-a]}"
        + " layoutswitcher {selector Hotelrooms}}"
        + " {ident {template ht-guest parent figure-guest} peep {hotelguest Tourist schedule hotel-tourist} script {} navigation {speed 100}}"
        + " {ident {template ht-maid transient true} peep {tasktypes [ServiceHotelHousekeeping]}"
        + " placement {usepeepmap true snap false}}"
        + " {ident {template ht-housekeeping} unit {locname unitname.support.maintenance} placement {size {x 2 y 1} insertinmap true}"
        + " service {servicetype Service} workplace {workertemplates [ht-maid]}}";

    public const string Suite = "ht-suite";
    public const string Single = "ht-single";
    public const string Pool = "ht-tourists";
    public const string Stars = "ht-stars";

    public const string Settings =
        "{roomtypes [{roomtemplate ht-suite maxguestcount 4 dailyrate {value 300}}"
        + " {roomtemplate ht-single maxguestcount 4 dailyrate {value 100}}"
        + " {roomtemplate ht-powered maxguestcount 2 dailyrate {value 50}}]"
        + " guestpools [{id ht-tourists npctemplates [ht-guest] maxspend {value 500} roomscores {ht-room 1 ht-view 2}"
        + " guestcount [3] checkinhour {from 14 to 16} staydays [2]}"
        + " {id ht-stars performer #true npctemplates [ht-guest] guestcount [1] checkinhour {from 10 to 11} staydays [4]}]"
        + " thoughtscores [{thought HotelRoomMissingPower points -1} {thought HotelNoCleanRooms points -2}"
        + " {thought TooMuchGrime points 2} {thought HotelFailedServiceHotelSpa points -3}"
        + " {thought HotelRoomMissingWater points -1}]}";

    public readonly GameDriver game = GameDriver.Start();

    private int _nextColumn = -20;
    private readonly List<Entity> _offBoard = [];

    public HotelGame(string? settings = null, uint seed = 3)
    {
        foreach (var definition in StaffGame.EntityDefinitions("[" + Templates + "]"))
            Game.serv!.globals.entitydefs!.Add((DataTable)definition!);
        Game.serv!.globals.settings!.hotels = ParseSettings(settings ?? Settings);
        SessionRun.StartNew(game, new ScenarioConfig { bldgname = "Hotel Tower", rngseed = seed });
        Clock.Pause(this);
        Sim.economy.SetDailyBudgetEnabled(false);
        foreach (var unit in Ctx.entityman.MakeListOfAllUnits())
            Ctx.board.DestroyEntity(unit, playerInitiated: false, "clearing the lot");
    }

    public static HotelSettings ParseSettings(string text) =>
        (HotelSettings)Game.serv!.serializer.Deserialize(KESL.Parse(text), typeof(HotelSettings))!;

    public SessionContext Ctx => SessionRun.Context;

    public SimManager Sim => Ctx.sim;

    public HotelManager Hotel => Sim.hotel;

    public GameClock Clock => Ctx.clock;

    public int Today => Clock.currentDayNumber;

    /// <summary>A unit built at once on the ground floor, left of the last, and announced as the player's.</summary>
    public Entity Build(string template)
    {
        var at = new GridPos(_nextColumn, 0);
        _nextColumn += 3;
        var entity = Ctx.board.CreateEntity(template, at, enabled: true)
            ?? throw new InvalidOperationException("No " + template + " at " + at);
        entity.components!.placement!.StartBuilding(instant: true);
        Ctx.events.SendImmediate(GameEventType.EntityAfterCreatedByPlayer, entity.id, at);
        return entity;
    }

    public HotelManager.ReservationEntry Entry(Entity room) =>
        Hotel.GetRoomReservationUnsafe(room) ?? throw new InvalidOperationException("No entry for " + room);

    /// <summary>Parties waiting in the test pool, in the order given.</summary>
    public void Wait(params int[] sizes)
    {
        var list = Hotel.data.waitlist[Pool] = [];
        foreach (var size in sizes)
            list.Add(new HotelManager.HotelRoomCandidate(size, 0));
    }

    /// <summary>Runs the clock at speed from just before the hour of the given day until the game minutes after it.</summary>
    public void RunFrom(int day, float hour, float minutesAfter)
    {
        Clock.Unpause(this);
        Clock.speedMultiplier = 20;
        var start = day * GameClock.SIM_SECONDS_PER_CALENDAR_DAY + hour * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR - 0.5f;
        Clock.elapsedSimSeconds = start;
        var end = start + 0.5 + minutesAfter * GameClock.SIM_SECONDS_PER_CALENDAR_MINUTE;
        game.StepUntil(() => Clock.seconds >= end, 5000, "the clock to pass " + hour + " of day " + day);
        Clock.Pause(this);
    }

    /// <summary>The daily pass of the day, run until it has processed every room.</summary>
    public void RunReservationPass(int day) => RunFrom(day, HotelManager.RESERVATION_UPDATE_HOUR, 4);

    public List<Entity> Guests() =>
        [.. Ctx.entityman.GetAllEntities().Where(e => e.config?.peep is { isHotelGuest: true }).OrderBy(e => e.id)];

    /// <summary>A party of three booked into the room, spawned, held and checked in; the paying guest comes last.</summary>
    public List<Entity> CheckIn(Entity room)
    {
        Wait(3);
        Hotel.ProcessPendingReservation(Entry(room));
        Hotel.ProcessCheckInTime(room);
        var guests = Guests().Where(g => g.data!.peep!.hotelroomid == room.id).ToList();
        Hold(guests);
        foreach (var guest in guests)
            Assert.Same(room, Hotel.GuestCheckIn(guest));
        return guests;
    }

    /// <summary>The guests stop what they do and wait where they are, so that only the test moves them.</summary>
    public static void Hold(IEnumerable<Entity> guests)
    {
        foreach (var guest in guests)
        {
            guest.components!.script!.Abort(success: true);
            guest.components.script.AddScript([new ActionPause { gamehours = 1000 }]);
        }
    }

    /// <summary>A maid of the housekeeping room, off the board, who takes the room's cleaning and finishes it.</summary>
    public void Clean(Entity room)
    {
        var workplace = Build("ht-housekeeping");
        var maid = Ctx.entityman.CreateByName("ht-maid", 0)!;
        _offBoard.Add(maid);
        maid.data!.peep!.workid = workplace.id;
        Assert.True(Sim.support.AssignWaitingTask([SupportTaskType.ServiceHotelHousekeeping], maid.id));
        Assert.Equal(room.id, Sim.support.GetAssignedTaskUnsafe(maid.id)!.targetid);
        Sim.support.FinishClaimedTask(maid, success: true, retry: false);
    }

    public void Save(string id) => Assert.True(Game.serv!.saveload.SaveGame(Ctx.CreateSaveFile(id), null));

    /// <summary>Leaves the game and loads the save; the hotel settings may change in between.</summary>
    public void Reload(string id, string? settings = null)
    {
        foreach (var e in _offBoard.Where(e => !e.destroyed))
            Ctx.entityman.DestroyEntity(e, shutdown: true);
        _offBoard.Clear();
        Ctx.QuitGame();
        if (settings != null)
            Game.serv!.globals.settings!.hotels = ParseSettings(settings);
        SessionRun.Load(game, id);
        Clock.Pause(this);
    }

    /// <summary>The warnings and errors logged so far that contain the text; they no longer fail the run.</summary>
    public List<string> Logged(string fragment)
    {
        game.Expect(fragment);
        return [.. game.Log.Where(e => e.Level != ConsoleLevel.Info && e.Text.Contains(fragment)).Select(e => e.Text)];
    }

    public void Dispose()
    {
        try
        {
            foreach (var e in _offBoard.Where(e => !e.destroyed))
                Game.ctx?.entityman?.DestroyEntity(e, shutdown: true);
        }
        finally
        {
            game.Dispose();
        }
    }
}
