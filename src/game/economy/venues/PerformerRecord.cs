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

    // TODO(unbuilt): the rest of the record's computations.
    public bool CanBeBooked() => false;

    public UIState GetBookingState() => isBooked ? UIState.Booked : CanBeBooked() ? UIState.Available : UIState.Locked;

    public Money GetPeepTicketRev() => 0;

    public RandomRange GetPeepRangeEffective() => new(0, 0);

    public int GetUIImageIndex() => 0;

    public static bool IsAnyEventSpaceOfThisTypeReady(string? template) => false;

    public PerformerDef.PerformerType? FindPerformerTypeOrNull() => null;

    public void ResetNameAndCategory(IRandom rng) { }

    public static PerformerRecord Generate(int eventid, PerformerDef def, PerformerDef.PerformerType type, IRandom rng) =>
        new() { eventid = eventid, performerdef = def.id, performerpool = type.performerpool, gender = type.gender };

    public static int SortByBookedThenCashCost(PerformerRecord a, PerformerRecord b) => 0;
}
