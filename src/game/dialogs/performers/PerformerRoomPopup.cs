/*
 * Opens a popup with one toggle card for each event space found for the templates that the
 * performer record's definition lists, and reports the chosen space through a callback.
 * InitializeObject wires the buttons and has MakeCard build and label the cards. Switching a card
 * on runs OnCardValueChange, which unlocks Ok and remembers the card; OnConfirm then passes that
 * card's room to the callback. The record, the callback and the remembered card live until
 * ReleaseObject drops them.
 */
using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>
/// The event spaces a performer can play in, one choice each: a ready space can be picked, one that is booked or being
/// cleaned says so and cannot. Ok hands the chosen space to the caller.
/// </summary>
public sealed partial class PerformerRoomPopup : BasePopup
{
    public const string CLOSE_BUTTON = "Panel/Close Button";
    public const string BACK_BUTTON = "Panel/Back Button";
    public const string OK_BUTTON = "Panel/Ok Button";
    public const string DESCRIPTION = "Panel/Description";
    public const string SCROLL_VIEW = "Panel/Scroll View";
    public const string CONTENTS = "Panel/Scroll View/Contents";
    public const string CARD_LABEL = "Label";

    /// <summary>The event space a card stands for.</summary>
    public sealed class CardContext : Component
    {
        public Entity? room;
    }

    private PerformerRecord? _rec;
    private Action<Entity>? _successFn;
    /// <summary>
    /// Set when a toggle goes on and read by OnConfirm; while it is null, confirming does nothing.
    /// </summary>
    private CardContext? _lastcard;

    public PerformerRoomPopup(PerformerRecord rec, Action<Entity> successFn) : base(pauses: true, RibbonBehavior.Default)
    {
        _rec = rec;
        _successFn = successFn;
    }

    protected override SceneObject? CreateAndAttachObject() =>
        UIUtil.MakeUIAsset(UIAsset.HotelPerformerRoomPopup, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        if (_go == null || _rec == null)
            return;
        UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.SetListener(Close);
        UIUtil.GetButton(_go, BACK_BUTTON).onClick.SetListener(Close);
        var ok = UIUtil.GetButton(_go, OK_BUTTON);
        ok.onClick.SetListener(OnConfirm);
        // No card is on yet, so Ok stays locked until OnCardValueChange finds a selection.
        ok.interactable = false;
        UIUtil.GetLabel(_go, DESCRIPTION).text = Loc.Get("ui.performerroom.desc");

        var container = UIUtil.GetChild(_go, CONTENTS);
        UIUtil.DestroyAllChildren(container);
        var entities = Game.ctx?.entityman;
        // A record without a definition or without a list of spaces gives an empty loop, and the
        // popup opens with no cards.
        foreach (var template in _rec.def?.eventspaces ?? [])
        {
            if (entities?.GetCachedEntitiesByTemplateUnsafe(template) is not { } spaces)
                continue;
            foreach (var space in spaces)
                MakeCard(container, space);
        }
        UIUtil.SetScrollRectElasticity(_go, SCROLL_VIEW);
    }

    protected override void ReleaseObject()
    {
        _rec = null;
        _successFn = null;
        _lastcard = null;
        // The fields above are cleared first, so they are let go even when there is no scene
        // object to take listeners from.
        if (_go == null)
            return;
        foreach (var path in (ReadOnlySpan<string>)[CLOSE_BUTTON, BACK_BUTTON, OK_BUTTON])
            UIUtil.GetButton(_go, path).onClick.RemoveAllListeners();
    }

    /// <summary>A choice for one event space: open to pick when it is ready, else saying why not.</summary>
    public SceneObject? MakeCard(SceneObject container, Entity space)
    {
        if (UIUtil.MakeUIAsset(UIAsset.HotelPerformerRoomCard, container) is not { } card)
            return null;
        var context = card.AddComponent<CardContext>();
        context.room = space;
        card.Name = "Space " + space.id;
        Game.ctx!.sim!.eventspaces.GetRoomAssignmentState(space, out var assigned, out var ready);
        var toggle = card.GetComponent<UIToggle>()!;
        // Switched off quietly and before the listener is attached, so that building a card does
        // not count as picking it.
        toggle.SetOnQuietly(false);
        toggle.group = container.GetComponent<UIToggleGroup>();
        // The lambda captures this card's own context, which is how the shared handler knows which
        // space was picked.
        toggle.onValueChanged.SetListener(on => OnCardValueChange(context, on));
        toggle.interactable = ready;
        var holder = assigned ? Game.ctx.sim.eventspaces.FindRecordForEventSpace(space)?.name : null;
        // Ready is tested first, so the assignment only matters for a space that is not ready: not
        // ready and assigned gives the booked text, neither gives the dirty one.
        var key = ready ? "ui.performerroom.toggle.ready" : assigned ? "ui.performerroom.toggle.booked" : "ui.performerroom.toggle.dirty";
        UIUtil.GetLabel(card, CARD_LABEL).text = Loc.Get(key,
            "roomname", space.components?.unit?.GetInstanceOrCategoryName() ?? "",
            "floor", space.data?.placement?.gridpos.y ?? 0,
            "name", holder ?? "");
        return card;
    }

    public void OnCardValueChange(CardContext card, bool on)
    {
        // Only switching on counts. When the pick moves to another card, the old card's off event
        // stops here and cannot replace the remembered one.
        if (!on || _go == null)
            return;
        UIUtil.GetButton(_go, OK_BUTTON).interactable = IsAnyCardSelected();
        _lastcard = card;
    }

    public void OnConfirm()
    {
        if (_lastcard?.room is { } room)
            _successFn?.Invoke(room);
    }

    /// <summary>
    /// Comparing with true turns a missing toggle group, which yields null, into "nothing
    /// selected".
    /// </summary>
    public bool IsAnyCardSelected() =>
        _go != null && UIUtil.GetChild(_go, CONTENTS).GetComponent<UIToggleGroup>()?.AnyOn() == true;
}
