namespace Game.Session.Sim;

/// <summary>
/// Runs an event space on the board: its state kept as the sprite's layout, the crowd that grows with the paid
/// attendees, the tickets, and the question before the space is removed.
/// </summary>
public class EventSpaceComponent : BaseComponent
{
    /// <summary>What the room is doing, as its layout shows it.</summary>
    public enum State
    {
        Construction = 0,
        Ready = 1,
        Active = 2,
        Dirty = 3,
    }

    public const string BOOKED_REMOVE_KEY = "ui.info.specialevents.booked";
    public const string FREE_REMOVE_KEY = "ui.info.specialevents.free";

    /// <summary>The state of a space without a layout switcher, which keeps it only while the game runs.</summary>
    private LayoutType _unkept = LayoutType.Open;

    public new EventSpaceConfig? config => base.config as EventSpaceConfig;

    private LayoutType KeptType => entity?.data?.layoutswitcher?.currenttype ?? _unkept;

    /// <summary>A new space is under construction until its construction finishes, however quickly that is.</summary>
    public override void OnAfterEntityAdded(bool loaded)
    {
        base.OnAfterEntityAdded(loaded);
        if (!loaded)
            Keep(LayoutType.Construction);
    }

    public State GetCurrentState() => KeptType switch
    {
        LayoutType.Construction => State.Construction,
        LayoutType.Closed => State.Active,
        LayoutType.Broken => State.Dirty,
        _ => State.Ready,
    };

    public static LayoutType GetLayoutType(State state) => state switch
    {
        State.Construction => LayoutType.Construction,
        State.Active => LayoutType.Closed,
        State.Dirty => LayoutType.Broken,
        _ => LayoutType.Open,
    };

    public void SetCurrentState(State state)
    {
        var type = GetLayoutType(state);
        if (entity?.components?.layoutswitcher is { } switcher && entity.data?.layoutswitcher != null)
            switcher.ReplaceAndPersist(type);
        else
        {
            _unkept = type;
            entity?.components?.sprite?.ReplaceLayoutType(type);
        }
        UpdateCrowdVisuals();
    }

    private void Keep(LayoutType type)
    {
        if (entity?.data?.layoutswitcher is { } kept)
            kept.currenttype = type;
        else
            _unkept = type;
    }

    /// <summary>Shows the kept state again without changing it.</summary>
    public void ForceRefresh()
    {
        entity?.components?.sprite?.ReplaceLayoutType(KeptType);
        UpdateCrowdVisuals();
    }

    /// <summary>The crowd of a ready or active space shows the share of attendees who paid.</summary>
    public void UpdateCrowdVisuals()
    {
        var state = GetCurrentState();
        if (state != State.Ready && state != State.Active)
            return;
        var ratio = 0f;
        if (Game.ctx?.sim?.eventspaces?.FindRecordForEventSpace(entity) is { eventattendees: > 0 } record
            && config?.crowdimageroot != null)
            ratio = System.Math.Clamp((float)record.attendeespaid / record.eventattendees, 0, 1);
        SetVisiblePieces(ratio);
    }

    /// <summary>The first share of the crowd pieces, in layout order, is shown and the rest hidden.</summary>
    public void SetVisiblePieces(float ratio)
    {
        if (config?.crowdimageroot is not { } root || entity?.components?.sprite is not { } sprite)
            return;
        var pieces = sprite.GetLayoutPiecesUnsafe().FindAll(piece => IsCrowdPiece(piece.img, root));
        var shown = (int)MathF.Ceiling(ratio * pieces.Count);
        for (var i = 0; i < pieces.Count; i++)
            pieces[i].SetShown(i < shown);
    }

    public static bool IsCrowdPiece(string? image, string root) =>
        image != null && image.StartsWith(root, StringComparison.Ordinal);

    /// <summary>An attendee pays its ticket while a performer holds the space; afterwards nothing is paid.</summary>
    public void PayToAttend(Entity peep)
    {
        if (Game.ctx?.sim?.eventspaces?.FindRecordForEventSpace(entity) is not { } record)
            return;
        Game.ctx.sim.player.DoAdd(record.GetPeepTicketRev(), Reason.EventRevenues, peep);
        record.attendeespaid += 1;
        UpdateCrowdVisuals();
    }

    /// <summary>Asks the player before the space goes; on ok a booked or offered performer here is cancelled.</summary>
    public void InterceptRemove(Action okCallback)
    {
        var manager = Game.ctx?.sim?.eventspaces;
        var record = manager?.FindRecordForEventSpace(entity);
        var key = record is { isBooked: true } ? BOOKED_REMOVE_KEY : FREE_REMOVE_KEY;
        OkCancelPopup.Show(Loc.Get(key), () =>
        {
            if (record != null)
                manager?.CancelPerformer(record);
            okCallback();
        }, null);
    }
}
