namespace Game.Session.Sim;

/// <summary>
/// One performer on the list of offers, or booked into an event space: who it is, what it costs, when its event runs,
/// and how the event went. The definition and the guest pool are looked up when first read and never saved.
/// </summary>
public class PerformerRecord
{
    /// <summary>Offered on the list, or booked for an event.</summary>
    public enum State
    {
        Waiting = 0,
        Booked = 1,
    }

    /// <summary>How the performer list shows the record.</summary>
    public enum UIState
    {
        Available = 0,
        Booked = 1,
        Locked = 2,
    }

    /// <summary>The ticket price factor the player may choose.</summary>
    public static readonly FloatRange MULTIPLIER_RANGE = new(0, 2);

    public int eventid;
    public string? performerdef;
    public string? performerpool;
    public string? name;
    public string? category;

    /// <summary>The booking price; negative, as every cost, and a multiple of 100.</summary>
    public int cashcost;

    public Gender gender = Gender.F;
    public State state = State.Waiting;

    /// <summary>The simulation second at which an offer nobody booked leaves the list.</summary>
    public float waitexpiration;

    /// <summary>The booked event space; 0 before booking.</summary>
    public int eventroom;

    public float ticketpricemultiplier = 1;
    public int eventday;

    /// <summary>Start and end of the event, in simulation seconds.</summary>
    public FloatRange eventtimes;

    public int eventattendees;
    public bool attendeesnotified;
    public int attendeespaid;

    /// <summary>The hotel room the performer stays in.</summary>
    public int roomid;

    /// <summary>The performer once it checked in.</summary>
    public int peepid;

    private PerformerDef? _def;
    private HotelGuestDef? _guestdef;

    public PerformerDef? def => _def ??= Game.serv?.globals?.settings?.hotels?.FindPerformerDefById(performerdef);

    public HotelGuestDef? guestdef => _guestdef ??= Game.serv?.globals?.settings?.hotels?.FindGuestDefById(performerpool);

    public bool isWaiting => state == State.Waiting;

    public bool isBooked => state == State.Booked;

    private static Player? Player => Game.ctx?.sim?.player;

    private static float Now => Game.ctx?.clock?.elapsedSimSeconds ?? 0;

    /// <summary>
    /// An offer can be booked when the player can pay its cash and tokens, its requirements hold, every kind of event
    /// space it needs has one ready, and one of its preferred hotel rooms is free.
    /// </summary>
    public bool CanBeBooked()
    {
        if (isBooked || def is not { } performer)
            return false;
        if (!(cashcost == 0 || (cashcost < 0 && Player is { } player && player.cash >= -cashcost)))
            return false;
        foreach (var token in performer.tokencosts)
        {
            var cost = token.GetCostRounded();
            if (cost > 0 || (Player?.GetTokens(token.token) ?? 0) < -cost)
                return false;
        }
        if (!performer.reqs.AllSatisfied(null))
            return false;
        foreach (var template in performer.eventspaces)
        {
            if (!IsAnyEventSpaceOfThisTypeReady(template))
                return false;
        }
        if (Game.ctx?.sim?.eventspaces is not { } manager)
            return false;
        manager.FindPerformerHotelRoom(performer, out var room, out var preferred);
        return room != null && preferred;
    }

    public UIState GetBookingState() => isBooked ? UIState.Booked : CanBeBooked() ? UIState.Available : UIState.Locked;

    /// <summary>What one attendee pays at the door, whole money away from zero.</summary>
    public Money GetPeepTicketRev() => new((def?.ticketprice.Evaluate() ?? 0) * ticketpricemultiplier);

    /// <summary>The attendance range at the chosen ticket price.</summary>
    public RandomRange GetPeepRangeEffective()
    {
        if (def is not { } performer)
            return new RandomRange(0, 0);
        var factor = performer.pricetopeepconversion.IsEmpty ? 1 : performer.pricetopeepconversion.Eval(ticketpricemultiplier);
        var from = (int)System.Math.Round(performer.minpeeps.Evaluate() * factor, MidpointRounding.ToEven);
        var to = (int)System.Math.Round(performer.maxpeeps.Evaluate() * factor, MidpointRounding.ToEven);
        return new RandomRange(from, to);
    }

    /// <summary>The portrait of the list: entertainers 2 and 3, others 0 and 1; the odd ones are not male.</summary>
    public int GetUIImageIndex()
    {
        var entertainer = def?.IsEntertainer() == true;
        var male = gender == Gender.M;
        return (entertainer ? 2 : 0) + (male ? 0 : 1);
    }

    /// <summary>Some event space of the template is enabled, built, free of bookings and ready.</summary>
    public static bool IsAnyEventSpaceOfThisTypeReady(string? template)
    {
        if (template == null || Game.ctx?.entityman is not { } entities || Game.ctx.sim?.eventspaces is not { } manager)
            return false;
        foreach (var unit in entities.GetCachedEntitiesByTemplateUnsafe(template) ?? [])
        {
            if (manager.IsEventSpaceReadyToAssign(unit))
                return true;
        }
        return false;
    }

    public PerformerDef.PerformerType? FindPerformerTypeOrNull()
    {
        if (performerpool == null || def is not { } performer)
            return null;
        return performer.performers.Find(type => type.performerpool == performerpool);
    }

    /// <summary>Draws the name and category again, as in the language now in use.</summary>
    public void ResetNameAndCategory(IRandom rng)
    {
        if (FindPerformerTypeOrNull() is not { } type)
            return;
        name = DrawName(type, rng);
        category = DrawCategory(type, rng);
    }

    private static string? DrawName(PerformerDef.PerformerType type, IRandom rng) =>
        Game.serv?.loc?.GetPattern(type.locpattern, rng) ?? type.locpattern;

    private static string? DrawCategory(PerformerDef.PerformerType type, IRandom rng) =>
        Game.serv?.loc?.GetValue(type.loccat, rng) ?? type.loccat;

    /// <summary>A new offer: its price drawn around the base and snapped to 100, its name and how long it stays listed.</summary>
    public static PerformerRecord Generate(int eventid, PerformerDef def, PerformerDef.PerformerType type, IRandom rng)
    {
        var spread = def.cashcostplusminus.Evaluate();
        var days = rng.Generate(def.daysonlist);
        var basecost = def.cashcost.Evaluate();
        var drawn = (int)System.Math.Round(rng.Generate(basecost - spread, basecost + spread), MidpointRounding.ToEven);
        var cost = MathUtil.SnapTo(drawn, CASH_STEP);
        var name = DrawName(type, rng);
        var category = DrawCategory(type, rng);
        return new PerformerRecord
        {
            eventid = eventid,
            performerdef = def.id,
            name = name,
            category = category,
            cashcost = cost,
            gender = type.gender,
            state = State.Waiting,
            performerpool = type.performerpool,
            waitexpiration = Now + days * GameClock.SIM_SECONDS_PER_CALENDAR_DAY,
            ticketpricemultiplier = 1,
        };
    }

    /// <summary>Booked first; then the dearest (the most negative cost) first; then by name.</summary>
    public static int SortByBookedThenCashCost(PerformerRecord a, PerformerRecord b)
    {
        if (a.isBooked != b.isBooked)
            return a.isBooked ? -1 : 1;
        if (a.cashcost != b.cashcost)
            return a.cashcost.CompareTo(b.cashcost);
        return string.Compare(a.name, b.name, StringComparison.Ordinal);
    }

    /// <summary>Listed prices are whole hundreds.</summary>
    public const int CASH_STEP = 100;
}
