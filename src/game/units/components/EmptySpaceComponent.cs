namespace Game.Session.Sim;

/// <summary>
/// An empty space waiting for a tenant: a cursor shows the move-in layout; once placed, the space raises the move-in
/// icon of its kind instead.
/// </summary>
public class EmptySpaceComponent : ThrottledComponent
{
    private const float FIRST_CHECK_SECONDS = 0.1f;
    private const float LATER_CHECK_SECONDS = 1;

    public static readonly IReadOnlyDictionary<EmptySpaceType, NotifType> NOTIFS = new Dictionary<EmptySpaceType, NotifType>
    {
        [EmptySpaceType.Office] = NotifType.MoveInOffice,
        [EmptySpaceType.Restaurant] = NotifType.MoveInRestaurant,
        [EmptySpaceType.Retail] = NotifType.MoveInRetail,
        [EmptySpaceType.Residential] = NotifType.MoveInApartment,
        [EmptySpaceType.HotelRoom] = NotifType.MoveInHotelRoom,
    };

    private bool _addedNotif;

    public new EmptySpaceConfig? config => base.config as EmptySpaceConfig;

    /// <summary>The move-in icon has been raised.</summary>
    public bool addedNotif => _addedNotif;

    public static NotifType NotifFor(EmptySpaceType type) => NOTIFS.TryGetValue(type, out var notif) ? notif : NotifType.None;

    public override void OnAfterEntityAdded(bool loaded)
    {
        base.OnAfterEntityAdded(loaded);
        entity?.components?.sprite?.ActivateLayout(LayoutType.Movein);
        _minUpdateDeltaSeconds = FIRST_CHECK_SECONDS;
    }

    public override void UpdateThrottled(float dt)
    {
        if (_addedNotif || entity?.data?.placement is not { inserted: true })
            return;
        entity.components?.notif?.Toggle(NotifFor(config?.type ?? EmptySpaceType.None), add: true);
        entity.components?.sprite?.DeactivateLayout(LayoutType.Movein);
        _minUpdateDeltaSeconds = LATER_CHECK_SECONDS;
        _addedNotif = true;
    }
}
