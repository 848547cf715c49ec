namespace Game.Session.Sim;

/// <summary>
/// A hotel room: its kind, the hour today's guests arrive, and whether it is dirty. The booking itself is the hotel's;
/// the dirty state is the room's persisted layout, closed while dirty.
/// </summary>
public class HotelRoomComponent : BaseComponent, IUpdatable
{
    public const string PERFORMER_WARNING_KEY = "ui.info.specialhotelrooms.performer";

    private const uint CHECKIN_SALT = 0;

    public HotelRoomDef? roomdef;

    /// <summary>The hour of day today's guests arrive; -1 for none. Worked out again from the booking after a load.</summary>
    private float _checkinHour = -1;

    public new HotelRoomConfig? config => base.config as HotelRoomConfig;

    public float checkinHour => _checkinHour;

    public bool isDirty => entity?.data?.layoutswitcher?.currenttype == LayoutType.Closed;

    public override void OnAfterEntityAdded(bool loaded)
    {
        base.OnAfterEntityAdded(loaded);
        roomdef = Game.serv?.globals?.settings?.hotels?.FindRoomDefByTemplate(entity?.config?.template);
        Game.ctx?.sim?.hotel?.OnReservationLoadingFinished.Add(OnReservationChanged);
        if (entity?.components?.layoutswitcher is { } switcher && switcher.data is { } data)
            switcher.ForceRefresh(data.currenttype);
    }

    public override void OnBeforeEntityRemoved(bool shutdown)
    {
        Game.ctx?.sim?.hotel?.OnReservationLoadingFinished.Remove(OnReservationChanged);
        roomdef = null;
        _checkinHour = -1;
        base.OnBeforeEntityRemoved(shutdown);
    }

    /// <summary>Only a change of state switches the layout.</summary>
    public void SetDirty(bool dirty)
    {
        if (dirty == isDirty)
            return;
        entity?.components?.layoutswitcher?.ReplaceAndPersist(dirty ? LayoutType.Closed : LayoutType.Open);
    }

    /// <summary>The same room always takes the same hour for guests of the same pool.</summary>
    public void OnReservationChanged()
    {
        _checkinHour = -1;
        if (entity == null || Game.ctx?.sim?.hotel?.GetRoomReservationUnsafe(entity) is not { hasReservation: true } entry)
            return;
        if (entry.FindGuestDef()?.checkinhour is not { } range || entity.components?.ident is not { } ident)
            return;
        _checkinHour = ident.ConvertIdToHashFloat(range, CHECKIN_SALT);
    }

    public void Update()
    {
        if (_checkinHour < 0 || entity == null || Game.ctx?.clock is not { } clock)
            return;
        if (clock.currentHourOfDayF > _checkinHour)
        {
            _checkinHour = -1;
            Game.ctx.sim?.hotel?.ProcessCheckInTime(entity);
        }
    }

    /// <summary>A room that houses a booked performer goes only when the player confirms, and takes the booking with it.</summary>
    public void InterceptRemove(Action okCallback)
    {
        var events = Game.ctx?.sim?.eventspaces;
        if (events?.FindRecordForPerformerHotelRoom(entity) is not { } record)
        {
            okCallback();
            return;
        }
        OkCancelPopup.Show(Loc.Get(PERFORMER_WARNING_KEY, "name", record.name ?? ""), () =>
        {
            events.CancelPerformer(record);
            okCallback();
        }, null);
    }
}
