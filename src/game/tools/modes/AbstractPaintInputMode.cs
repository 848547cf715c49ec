using System.Numerics;
using Game.UI;
using Talvoren.Engine.UI;

namespace Game.Tools;

/// <summary>
/// The base of every build tool: a cursor entity made from a template, snapped to the cells under the pointer and
/// tinted by whether the player could pay for and place it there. A release tries to "paint": check, ask in the
/// placement bubble, and on confirmation pay and change the board. Drags near the screen's edges scroll the view.
/// </summary>
public abstract class AbstractPaintInputMode : BaseInputMode
{
    /// <summary>Width of the left and height of the bottom scroll band, in canvas units.</summary>
    public static readonly Vector2 EDGE_SCROLL_BOTTOM_LEFT = new(400, 150);

    /// <summary>Width of the right and height of the top scroll band, in canvas units.</summary>
    public static readonly Vector2 EDGE_SCROLL_TOP_RIGHT = new(50, 110);

    /// <summary>Pan per edge-scroll step, in screen pixels.</summary>
    public static readonly Vector2 EDGE_SCROLL_GAIN = new(5, 5);

    /// <summary>The tint of a cursor or marker where the tool cannot build.</summary>
    public static readonly Color CURSOR_RED = new(1f, 0.45f, 0.4f);

    /// <summary>The tint of a marker the tool passes over without acting.</summary>
    public static readonly Color CURSOR_GREY = new(0.5f, 0.5f, 0.5f);

    protected Grid? _grid;
    protected EntityTemplate? _cursortemplate;
    protected Entity? _cursor;
    protected GridPos _cursorpos;
    protected WorldPos _mousepos;
    protected IRandom _rng = new Xorshift();
    protected bool _successful;
    protected int _paintcount;

    public Entity? cursor => _cursor;

    public GridPos cursorpos => _cursorpos;

    public int paintcount => _paintcount;

    public EntityTemplate? GetTemplate() => _cursortemplate;

    public string? cursorTemplateName => _cursortemplate?.template;

    protected static Player? Player => Game.ctx?.sim?.player;

    protected static bool CheatPlaceAnywhere => Game.serv?.globals?.settings?.cheats?.allowplacementanywhere == true;

    public override void OnHandlerActivated()
    {
        base.OnHandlerActivated();
        var rng = new Xorshift();
        rng.Init((uint)(Game.ctx?.clock?.elapsedSimSeconds ?? 0));
        _rng = rng;
        _grid = Game.ctx?.board?.grid;
        CreateCursor();
        Game.ctx?.board?.DoDeselectAll();
        Game.ctx?.events?.Send(GameEventType.PaintModeAfterStarted);
    }

    public override void OnHandlerDeactivated()
    {
        HideConfirmBox();
        Game.ctx?.events?.SendImmediate(GameEventType.PaintModeBeforeEnded);
        OnFinish(_successful);
        DestroyEntityIfNotPlaced();
        _grid = null;
        base.OnHandlerDeactivated();
    }

    public override bool OnCancel()
    {
        DefaultInputMode.Start(force: false);
        return true;
    }

    protected virtual void CreateCursor()
    {
        _successful = false;
        _cursor = _cursortemplate != null ? CreateCursorEntity(_cursortemplate) : null;
    }

    /// <summary>An entity of the template off the board, not enabled, drawn on the cursor layer; never in the grid.</summary>
    protected virtual Entity? CreateCursorEntity(EntityTemplate template)
    {
        var entity = Game.ctx?.board?.CreateEntity(template, PlacementData.INVALID_POS_VECTOR, enabled: false);
        entity?.components?.sprite?.SetLayerOverride(AnimationLayer.MobileCursor);
        return entity;
    }

    public void DestroyEntityIfNotPlaced()
    {
        if (_cursor != null && !_cursor.destroyed)
            Game.ctx?.entityman?.DestroyEntity(_cursor, shutdown: false);
        _cursor = null;
    }

    protected override void DoMouseDown(Vector2 pos)
    {
        _panTarget = null;
        UpdateCursorPosition(pos);
    }

    protected override void DoMouseMove(Vector2 pos, Vector2 lastpos) => UpdateCursorPosition(pos);

    protected override void DoDragStart(Vector2 pos)
    {
        _panTarget = null;
        HideConfirmBox();
    }

    protected override void DoDragMove(Vector2 pos, Vector2 lastpos)
    {
        MaybeEdgeScroll(pos);
        UpdateCursorPosition(pos);
    }

    protected override void DoMouseUp(Vector2 pos, bool wasDragging)
    {
        UpdateCursorPosition(pos);
        TryPaint(dragging: false);
    }

    /// <summary>Snaps the cursor to the cells under the pointer; nothing moves while the bubble asks about it.</summary>
    public bool UpdateCursorPosition(Vector2 pos)
    {
        if (_cursor == null || Bubble?.showing == true || Camera is not { } camera)
            return false;
        var w = camera.ScreenToWorldPos(pos.X, pos.Y, 0f);
        var size = _cursortemplate?.placement?.size ?? new GridPos(1, 1);
        w.x += Grid.CELLSIZE.X * (size.x - 1) * -0.5f;
        w.y += Grid.CELLSIZE.Y * (size.y - 1) * -0.5f;
        var cell = Grid.WorldPosToGridPos(w);
        DoMoveCursor(Grid.GridPosToWorldPos(cell));
        _cursorpos = cell;
        _mousepos = w;
        DoUpdateCursorVisuals();
        Game.ctx?.events?.Send(GameEventType.PaintModeCursorMoved, _cursor.id, cell);
        return true;
    }

    protected virtual void DoMoveCursor(WorldPos pos) => _cursor?.components?.sprite?.MoveAnimation(pos);

    protected virtual void DoUpdateCursorVisuals() =>
        _cursor?.components?.sprite?.SetColor(GetCursorColor(ShouldShowPositiveCursor()), false);

    protected virtual bool ShouldShowPositiveCursor() => CanPay() & CanPaint();

    protected virtual Color GetCursorColor(bool enabled) => enabled ? Color.White : CURSOR_RED;

    public void MaybeEdgeScroll(Vector2 pos)
    {
        if (UIUtil.FindCanvas()?.GetComponent<Canvas>() is not { } canvas || canvas.scaleFactor <= 0f)
            return;
        var scale = canvas.scaleFactor;
        var p = pos / scale;
        var topRight = new Vector2(Screen.width, Screen.height) / scale;
        if (p.X < EDGE_SCROLL_BOTTOM_LEFT.X)
            DoEdgeScroll(1, 0);
        if (p.X > topRight.X - EDGE_SCROLL_TOP_RIGHT.X)
            DoEdgeScroll(-1, 0);
        if (p.Y < EDGE_SCROLL_BOTTOM_LEFT.Y)
            DoEdgeScroll(0, 1);
        if (p.Y > topRight.Y - EDGE_SCROLL_TOP_RIGHT.Y)
            DoEdgeScroll(0, -1);
    }

    public void DoEdgeScroll(float x, float y) =>
        OnPan(new Vector2(EDGE_SCROLL_GAIN.X * x, EDGE_SCROLL_GAIN.Y * y), tween: false);

    /// <summary>
    /// One paint attempt: only a touch that began here and was not interrupted may paint, not while a control holds
    /// the pointer, and only where the tool may paint and the player can pay; both are always asked.
    /// </summary>
    public void TryPaint(bool dragging)
    {
        _successful = _isDown;
        if (UIPointer.IsCaptured)
            _successful = false;
        if (!CanPaint())
            _successful = false;
        if (!CanPay())
        {
            _successful = false;
            OnFailedPaint(dragging);
            return;
        }
        if (_successful)
        {
            DoUpdateCursorVisuals();
            PayAndPaint();
            _paintcount++;
        }
        else
        {
            OnFailedPaint(dragging);
        }
    }

    public void PlayPaintSound(bool success)
    {
        var sound = GetPaintSound(start: success && _paintcount == 0, end: !success);
        Game.serv?.audio?.PlayUISFX(sound);
    }

    protected virtual UIEffectType GetPaintSound(bool start, bool end)
    {
        if (start)
            return UIEffectType.ConstructionStart;
        if (end)
            return UIEffectType.ConstructionEnd;
        return PickSound(UIEffects.CONSTRUCTION_SNAP);
    }

    protected UIEffectType PickSound(UIEffectType[] variants) => variants[(int)(_rng.Generate() % (uint)variants.Length)];

    protected virtual void OnFailedPaint(bool dragging) { }

    public abstract void GetInfoText(out string title, out string body, out bool delete);

    public abstract bool CanPay();

    public abstract bool CanPaint();

    /// <summary>Whether the cursor's template may go into the cells under it, its placement rules included.</summary>
    protected bool CursorFitsFootprint()
    {
        if (CheatPlaceAnywhere)
            return true;
        if (_grid == null || _cursortemplate == null)
            return false;
        return _grid.CanInsertIntoFootprint(_cursorpos, _cursortemplate, _cursortemplate.placement?.reqs)
            == GridCell.GridAddResult.Success;
    }

    public abstract void PayAndPaint();

    protected virtual void OnFinish(bool successful) { }
}
