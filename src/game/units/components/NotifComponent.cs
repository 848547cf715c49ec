/*
 * Raised kinds are kept as bits in a mask, and the icon is derived from that mask. Add, Remove,
 * Toggle and RemoveAll change bits, then Refresh looks up the top one and calls ShowOrHide only
 * when it differs from the kind on display. ShowOrHide replaces the scene object and decides
 * whether Update runs at all. The mask exists only between OnAfterEntityAdded and
 * OnBeforeEntityRemoved; a kind raised outside that span is dropped.
 */
namespace Game.Session.Sim;

/// <summary>
/// Shows the notification icon over a unit: of the kinds raised, only the one with the highest number, pulsing while
/// the game runs.
/// </summary>
public class NotifComponent : BaseComponent, IUpdatable
{
    private static readonly ushort BIT_COUNT = (ushort)NotifType.TOTAL;

    private Bitmask? _showing;

    public NotifComponent() => SkippingUpdates = true;
    private NotifType _topnotif = NotifType.None;
    private SceneObject? _icon;
    private NotifDefinition? _definition;
    /// <summary>
    /// Pulse time in seconds. It is not reset when the icon changes, so a new pulsing icon carries
    /// on from the phase the last one reached.
    /// </summary>
    private float _dt;

    public new NotifConfig? config => base.config as NotifConfig;

    public NotifType topnotif => _topnotif;

    public bool IsShowing => _icon != null;

    /// <summary>The icon object shown now, if any.</summary>
    public SceneObject? icon => _icon;

    public override void OnAfterEntityAdded(bool loaded)
    {
        base.OnAfterEntityAdded(loaded);
        _showing = new Bitmask(BIT_COUNT);
        _showing.Set((ushort)NotifType.None, true);
        _topnotif = NotifType.None;
    }

    public override void OnBeforeEntityRemoved(bool shutdown)
    {
        // Must come before the mask is dropped: without a mask RemoveAll returns early and the
        // icon would not be destroyed.
        RemoveAll();
        _showing = null;
        base.OnBeforeEntityRemoved(shutdown);
    }

    /// <summary>Kinds the template inhibits are ignored.</summary>
    public void Add(NotifType type)
    {
        if (config?.IsInhibited(type) == true || !SetBit(type, true))
            return;
        Refresh();
    }

    /// <summary>
    /// Lower kinds stay raised while hidden: with kinds numbered 3 and 5 raised, 5 shows, and
    /// removing 5 brings 3 back.
    /// </summary>
    public void Remove(NotifType type)
    {
        if (SetBit(type, false))
            Refresh();
    }

    public void Toggle(NotifType type, bool add)
    {
        if (config?.IsInhibited(type) == true)
            return;
        if (add && !IsAdded(type))
            Add(type);
        else if (!add && IsAdded(type))
            Remove(type);
    }

    public bool IsAdded(NotifType type) =>
        _showing != null && IsInRange(type) && _showing.Get((ushort)type);

    public void RemoveAll()
    {
        if (_showing == null)
            return;
        _showing.ClearAll();
        // The None bit stays set so that the search for the highest bit finds something when no
        // kind is raised.
        _showing.Set((ushort)NotifType.None, true);
        Refresh();
    }

    private static bool IsInRange(NotifType type) => type >= NotifType.None && type < NotifType.TOTAL;

    private bool SetBit(NotifType type, bool value)
    {
        // None is refused here, so no caller can clear the bit Refresh relies on.
        if (_showing == null || !IsInRange(type) || type == NotifType.None)
            return false;
        _showing.Set((ushort)type, value);
        return true;
    }

    private void Refresh()
    {
        if (_showing == null)
            return;
        var top = (NotifType)_showing.FindMSBIndex(true);
        if (!IsInRange(top))
        {
            Logger.Warning("Failed to find notif for " + entity?.GetUniqueName());
            top = NotifType.None;
        }
        // Raising a kind below the one shown changes its bit only; the icon and its pulse are left
        // alone.
        if (top != _topnotif)
            ShowOrHide(top);
    }

    private void ShowOrHide(NotifType top)
    {
        if (_icon != null)
            SceneObject.Destroy(_icon);
        _icon = null;
        _definition = null;
        // Only a pulsing icon has anything to update.
        SkippingUpdates = true;
        // Stays None on each early return below, while the kind's bit remains set, so the next
        // Refresh sees a difference and tries to make the icon again.
        _topnotif = NotifType.None;
        if (top == NotifType.None || entity?.go is not { } owner)
            return;
        var definition = Game.serv?.globals?.settings?.notifs.Find(top);
        if (definition == null)
        {
            // A kind the settings do not describe has no look to show.
            Logger.Warning("No notif definition for " + top + " on " + entity.GetUniqueName());
            return;
        }
        var center = entity.components?.placement?.GetFootprintCenter(snaptofloor: false) ?? default;
        var world = Grid.GridPosFToWorldPos(center);
        if (Game.serv?.resources?.GetOrLoadGlobalResource<ScenePrefab>(NotifResource.UNIT_NOTIF) is not { } prefab)
            return;
        var made = prefab.Instantiate(owner);
        made.Position = new System.Numerics.Vector3(world.x, world.y, AnimationEntry.FindDepth(definition.layer));
        made.GetComponent<NotifSpriteMapping>()?.ShowSprite(top);
        _icon = made;
        _definition = definition;
        _topnotif = top;
        SkippingUpdates = !definition.pulse;
    }

    /// <summary>The pulse runs on real time and stands still while the game is paused.</summary>
    public void Update()
    {
        if (_icon == null || _definition is not { pulse: true } definition)
            return;
        if (Game.ctx?.clock is { paused: false })
            _dt += Time.deltaTime;
        // With size 1.2 and speed 0.5 the scale is 1.1 at 0 s, 1.2 at 0.25 s and 1 at 0.75 s, a
        // full cycle taking 1 s.
        _icon.LocalScale = new System.Numerics.Vector3(PulseScale(_dt, definition), PulseScale(_dt, definition), 1);
    }

    /// <summary>Between 1 and the definition's size, a half swing taking its speed in seconds.</summary>
    public static float PulseScale(float t, NotifDefinition definition) =>
        1 + (definition.size - 1) * (MathF.Sin(t * MathF.PI / definition.speed) + 1) / 2;
}
