/*
 * Places a single entity by dragging a cursor, asking for confirmation in the bubble, and then
 * turning that cursor entity itself into the built one. Init must set the template before
 * CreateCursor runs. PayAndPaint only opens the confirm box; ConfirmPayAndPaint takes the money,
 * inserts the entity and handles lobby cells around it, while OnFailedPaint explains a refusal.
 * The cursor, its position and the optional backing sprite are the state these steps share.
 */
using System.Text;

namespace Game.Tools;

/// <summary>
/// The tool that places one entity of a template: an office, a shop, a flat, a decoration, stairs... The cursor
/// starts in the middle of the screen; the player drags it into place, lets go, sees the cost in the bubble and
/// confirms; the tool then pays, builds and, unless the template may be placed several in a row, ends.
/// </summary>
public class BuyEntityInputMode : AbstractPaintInputMode
{
    public const string BG_1W = "cursor-backing-1w";
    public const string BG_2W = "cursor-backing-2w";
    public const string BG_3W = "cursor-backing-3w";

    protected Action<bool>? _finishCallback;
    protected EntityTemplate? _backingtemplate;
    /// <summary>
    /// Owned by the tool: made once in CreateCursor, kept while several entities are placed in a
    /// row, and destroyed on deactivation.
    /// </summary>
    protected Entity? _backing;

    public BuyEntityInputMode(string templateName, Action<bool>? finishCallback)
    {
        var template = Game.ctx?.entityman?.FindTemplate(templateName);
        if (template == null)
            Logger.Warning("Unknown template for the build tool: " + templateName);
        // Runs for an unknown template too; with a null template there is no cursor, the cost is 0
        // and confirming does nothing.
        Init(template, finishCallback);
    }

    /// <summary>
    /// For subclasses, which have to call Init themselves before the cursor is created.
    /// </summary>
    protected BuyEntityInputMode() { }

    public Entity? backing => _backing;

    public void Init(EntityTemplate? template, Action<bool>? finishCallback)
    {
        _cursortemplate = template;
        _finishCallback = finishCallback;
        _backingtemplate = null;
        if (template?.placement is { decotype: not DecoType.None } placement)
        {
            // Only the width counts: a decoration 2 wide takes BG_2W whatever its height, and one
            // wider than 3 gets no backing.
            var name = placement.size.x switch { 1 => BG_1W, 2 => BG_2W, 3 => BG_3W, _ => null };
            _backingtemplate = name != null ? Game.ctx?.entityman?.FindTemplate(name) : null;
        }
    }

    /// <summary>What building the template costs where the cursor stands; negative.</summary>
    public Money GetBuyCost()
    {
        if (Game.serv?.globals?.settings?.cheats?.ignoreallrequirements == true || _cursortemplate == null)
            return 0;
        return UnitConfig.GetBuildCost(_cursorpos, _cursortemplate);
    }

    protected override void CreateCursor()
    {
        _successful = false;
        _cursor = _cursortemplate != null ? CreateCursorEntity(_cursortemplate) : null;
        _cursor?.components?.layoutswitcher?.SelectLayout(null);
        // ConfirmPayAndPaint calls this method again for templates placed in a row, and the
        // backing from the first round is then reused.
        if (_backingtemplate != null && _backing == null)
        {
            // Starts at an invalid position; the centring at the end of this method moves it, so
            // it has to exist by then.
            _backing = Game.ctx?.board?.CreateEntity(_backingtemplate, PlacementData.INVALID_POS_VECTOR, enabled: false);
            _backing?.components?.sprite?.SetLayerOverride(AnimationLayer.MobileCursorBG);
        }
        ToggleInitialCursorOverlay(true);
        // A zero offset puts the entity's middle at the camera position.
        CenterCursorWithMessageBox(new WorldPos(0f, 0f));
    }

    /// <summary>The empty overlay background while the cursor waits in the middle of the screen.</summary>
    protected virtual void ToggleInitialCursorOverlay(bool show)
    {
        if (Game.ctx?.sim?.infra?.display is not { } display)
            return;
        if (show)
            display.SetPipeOverride(this, []);
        else
            display.ClearPipeOverride(this);
    }

    /// <summary>Re-centres the cursor, shifted by a world offset.</summary>
    public void TutorialOffsetCursorPosition(WorldPos offset) => CenterCursorWithMessageBox(offset);

    private void CenterCursorWithMessageBox(WorldPos offset)
    {
        if (_cursor == null || Camera is not { } camera)
            return;
        var c = camera.GetPosition();
        var size = _cursortemplate?.placement?.size ?? new GridPos(1, 1);
        // The position is the entity's corner, so half its size is taken off. If a cell measured
        // 10 by 20, an entity of 4 by 1 would start 20 less in x and 10 less in y than the camera
        // position.
        var pos = new WorldPos(offset.x + c.X - size.x * Grid.CELLSIZE.X * 0.5f, offset.y + c.Y - size.y * Grid.CELLSIZE.Y * 0.5f);
        DoMoveCursor(pos);
        // Needed before the next call, because ShowBoxWithMessage does nothing while a bubble is
        // showing.
        HideConfirmBox();
        ShowBoxWithMessage(Loc.Get("ui.mode.movecursor"), CancelPayAndPaint, new WorldPos(c.X, pos.y), snapdown: false, finger: false);
    }

    public override void OnHandlerDeactivated()
    {
        // Covers the case where the tool ends before any drag, which would otherwise leave the
        // overlay override in place.
        ToggleInitialCursorOverlay(false);
        if (_backing != null && !_backing.destroyed)
            Game.ctx?.entityman?.DestroyEntity(_backing, shutdown: false);
        // Cleared so that CreateCursor makes a new backing if the tool is activated again.
        _backing = null;
        base.OnHandlerDeactivated();
    }

    public override bool OnZoom(System.Numerics.Vector2? pos, float zoomfactor, bool tween)
    {
        if (UIUtil.IsInputOverUI)
            return false;
        // The bubble was placed at a screen position worked out when it opened, which no longer
        // matches the cell once the camera moves.
        HideConfirmBox();
        return base.OnZoom(pos, zoomfactor, tween);
    }

    public override bool OnPan(System.Numerics.Vector2 delta, bool tween)
    {
        HideConfirmBox();
        return base.OnPan(delta, tween);
    }

    protected override void DoDragStart(System.Numerics.Vector2 pos)
    {
        _panTarget = null;
        HideConfirmBox();
        // The first drag ends the waiting state, so the normal overlay returns while the player
        // looks for a place.
        ToggleInitialCursorOverlay(false);
    }

    protected override void DoMoveCursor(WorldPos pos)
    {
        base.DoMoveCursor(pos);
        _backing?.components?.sprite?.MoveAnimation(pos);
    }

    protected override void DoUpdateCursorVisuals()
    {
        // Cursor and backing share one colour, which depends on both the money and the position.
        var color = GetCursorColor(CanPay() & CanPaint());
        _cursor?.components?.sprite?.SetColor(color, false);
        _backing?.components?.sprite?.SetColor(color, false);
    }

    /// <summary>
    /// False without a player, since the missing result is compared with true.
    /// </summary>
    public override bool CanPay() => Player?.CanSpend(GetBuyCost()) == true;

    public override bool CanPaint() => CursorFitsFootprint();

    public override void PayAndPaint()
    {
        // Falls back to the cursor's cell when the entity has no placement component.
        var anchor = _cursor?.components?.placement?.GetFootprintCenter(snaptofloor: true) ?? (GridPosF)_cursorpos;
        ShowBoxConfirmCancel(GetBuyCost(), anchor, CancelPayAndPaint, ConfirmPayAndPaint);
    }

    public void CancelPayAndPaint() => OnCancel();

    /// <summary>The player pressed OK: pay, place, build, and leave the tool unless the template is placed in a row.</summary>
    public void ConfirmPayAndPaint()
    {
        // The bubble calls this later than PayAndPaint, so the cursor may be gone by then; nothing
        // is paid in that case.
        if (_cursor is not { destroyed: false } entity || _cursortemplate is not { } template || _grid is not { } grid)
            return;
        var multiplace = template.placement?.multiplace == true;
        // The cost is negative, so adding it takes money away: a cost of -500 lowers the balance
        // by 500.
        Player?.DoAdd(GetBuyCost(), Reason.BuildCost, entity);
        PlayPaintSound(true);
        VfxUtil.MaybeSpawnBuildFx(template, _cursorpos);
        var cell = grid.FindGridCell(_cursorpos);
        var lobbycandidate = template.placement?.lobbycandidate == true;
        // Must come before the entity is inserted, so that it does not land on cells still written
        // as lobby.
        if (lobbycandidate)
            ClearLobby(cell);
        PlaceCursorEntity();
        // The event is sent here unless HandleLobby has converted the unit to its lobby version.
        if (!lobbycandidate || !HandleLobby(cell))
            Game.ctx?.events?.Send(GameEventType.EntityAfterCreatedByPlayer, entity.id, _cursorpos);
        // The entity now belongs to the building and must no longer be treated as the cursor; the
        // local variable keeps it for the selection below.
        _cursor = null;
        if (multiplace)
        {
            CreateCursor();
            return;
        }
        Game.ctx?.board?.DoDeselectAll();
        DefaultInputMode.Start(force: false);
        // The entity can have been destroyed by the steps above, so this is checked before
        // selecting; only one with an emptyspace component is selected.
        if (!entity.destroyed && entity.components?.emptyspace != null)
            Game.ctx?.board?.DoSelect(entity);
    }

    /// <summary>Every lobby cell under the footprint's bottom row turns back into plain floor.</summary>
    private void ClearLobby(GridCell cell)
    {
        var width = _cursortemplate?.placement?.size.x ?? 1;
        // A footprint 3 wide at x 10 visits x 10, 11 and 12. Columns outside the grid or without
        // lobby are skipped.
        for (var dx = 0; dx < width; dx++)
        {
            // The footprint may touch an upper cell of a tall lobby, so the bottom is looked up
            // first; the cell itself serves if none is found.
            if (_grid?.FindGridCellOrNull(cell.pos.Add(dx, 0)) is { hasLobby: true } lobby)
                LobbyUtil.UnwriteLobby(LobbyUtil.FindLobbyBottom(lobby) ?? lobby);
        }
    }

    /// <summary>A unit that ends up between two lobbies becomes its lobby version, and so do its neighbours.</summary>
    private bool HandleLobby(GridCell cell)
    {
        if (_grid is not { } grid)
            return false;
        // The cells just beyond the two ends decide: with ends at x 10 and x 13, both x 9 and x 14
        // must be lobby. Otherwise nothing changes and the caller sends its event.
        var l = LobbyUtil.FindEnd(cell, -1);
        var r = LobbyUtil.FindEnd(cell, 1);
        if (grid.FindGridCellOrNull(l.pos.Add(-1, 0)) is not { hasLobby: true } left
            || grid.FindGridCellOrNull(r.pos.Add(1, 0)) is not { hasLobby: true } right)
            return false;
        var t = LobbyUtil.ChooseFloortype(left.floorType, right.floorType);
        LobbyUtil.OverwriteEntity(cell, t);
        LobbyUtil.MaybeUpdateNeighbors(cell, 1, t);
        LobbyUtil.MaybeUpdateNeighbors(cell, -1, t);
        return true;
    }

    protected virtual void PlaceCursorEntity()
    {
        if (_cursor is not { } entity || entity.components?.placement is not { } placement)
            return;
        // Goes into the grid before it is enabled and drawn in its normal layer; construction
        // starts last, on an entity already in place.
        placement.Insert(_cursorpos);
        entity.enabled = true;
        entity.components.sprite?.ClearLayerOverride();
        placement.StartBuilding(placement.NeedsBuiltInstantly());
    }

    /// <summary>
    /// Gathers every cause instead of the first: lack of money and whatever the footprint check
    /// reports can appear in one message.
    /// </summary>
    protected override void OnFailedPaint(bool dragging)
    {
        PlayPaintSound(false);
        var text = new StringBuilder();
        if (!CanPay())
        {
            text.Append(Loc.Get("ui.mohint.cost")).Append('\n');
            text.Append(Loc.Get("ui.iconcostline", "text", Loc.Cost(GetBuyCost()),
                "icon", Loc.Get("ui.icon.cross"))).Append('\n');
        }
        if (_grid != null && _cursortemplate != null)
            GridUtil.HandleFailureModes(_grid.CanInsertIntoFootprint(_cursorpos, _cursortemplate, _cursortemplate.placement?.reqs),
                text, _cursor, _cursorpos);
        var message = text.ToString().TrimEnd('\n');
        // No box opens when neither check added any text.
        if (message.Length > 0)
            ShowBoxWithMessage(message, CancelPayAndPaint, _cursor);
    }

    protected override UIEffectType GetPaintSound(bool start, bool end)
    {
        if (end)
            return UIEffectType.CantBuildHere;
        // Compared with zero rather than tested for a positive value, because costs are negative;
        // a free entity gives the plain click.
        return GetBuyCost() != 0 ? UIEffectType.Purchase : UIEffectType.ButtonClick;
    }

    public override void GetInfoText(out string title, out string body, out bool delete)
    {
        var unit = _cursortemplate?.unit;
        var size = _cursortemplate?.placement?.size ?? new GridPos(1, 1);
        // The category text stands in when the unit has no name of its own.
        title = Loc.Get("ui.mode.place", "name", Loc.Get(unit?.locname ?? unit?.loccat));
        body = Loc.Get("ui.mode.costandsize", "cost", Loc.Cost(GetBuyCost()), "x", size.x, "y", size.y);
        delete = false;
    }

    protected override void OnFinish(bool successful) => _finishCallback?.Invoke(successful);
}
