using System.Numerics;

namespace Game.Tools;

/// <summary>
/// The base of the tools that work on a strip of cells: the player presses on a cell and drags along the row; one
/// marker per cell shows whether the tool can act there. A release sums the cost of the cells it can act on and asks
/// in the bubble; OK books the total once and paints every cell it still can.
/// </summary>
public abstract class AbstractMaskingInputMode : AbstractPaintInputMode
{
    protected MaskingMarkers? _mask;
    protected bool _isConfirmShowing;

    public MaskingMarkers? mask => _mask;

    public bool isConfirmShowing => _isConfirmShowing;

    public override void OnHandlerActivated()
    {
        base.OnHandlerActivated();
        _mask = new MaskingMarkers(this, _cursortemplate);
        _cursor?.go?.SetActive(false);
    }

    public override void OnHandlerDeactivated()
    {
        _mask?.Reset();
        _mask = null;
        _isConfirmShowing = false;
        base.OnHandlerDeactivated();
    }

    // A strip tool shows its markers, never its cursor.
    protected override void DoUpdateCursorVisuals() => _cursor?.go?.SetActive(false);

    protected override void DoMouseDown(Vector2 pos)
    {
        _panTarget = null;
        UpdateCursorPosition(pos);
        if (_mask == null)
            return;
        if (_mask.isstarted && _isConfirmShowing)
        {
            // A press elsewhere instead of an answer withdraws the question with its strip.
            _mask.Reset();
            _isConfirmShowing = false;
            HideConfirmBox();
        }
        if (_mask.isstarted || Camera is not { } camera)
            return;
        // The pressed cell itself decides, not the cursor's last cell, which stays put while the bubble shows.
        var pressed = Grid.WorldPosToGridPos(camera.ScreenToWorldPos(pos.X, pos.Y, 0f));
        if (IsInsideLot(pressed))
            _mask.DoStart(pressed);
    }

    protected override void DoDragMove(Vector2 pos, Vector2 lastpos)
    {
        MaybeEdgeScroll(pos);
        UpdateCursorPosition(pos);
        if (_mask is not { isstarted: true } mask)
            return;
        var p = new GridPos(_cursorpos.x, mask.end.y);
        if (IsInsideLot(p))
            mask.DoUpdate(p);
    }

    protected static bool IsInsideLot(GridPos pos) => Game.ctx?.scenario?.board?.lot?.IsInsideBoundaries(pos) == true;

    public virtual Color GetMarkerColor(bool enabled) => enabled ? Color.White : CURSOR_RED;

    public virtual string GetMarkerAnimation(bool valid) => valid ? "default" : "error";

    public abstract Money GetCostAt(GridPos pos);

    public abstract bool CanPaintAt(GridPos pos);

    public abstract void PaintTileAt(GridPos pos);

    public abstract string? GetFailedPaintExplanation();

    public virtual Reason GetMaskedSpendType() => Reason.BuildCost;

    public virtual void PayForMask(Money total, GridPosF centroid) => Player?.DoAdd(total, GetMaskedSpendType(), centroid);

    /// <summary>The cost of the strip: the sum over the cells the tool can paint; nothing without a strip.</summary>
    public Money GetTotalMaskedCost() =>
        _mask is { isstarted: true } mask ? mask.SumEachMaskedPosition((pos, _) => CanPaintAt(pos) ? (int)GetCostAt(pos) : 0) : 0;

    public int GetTotalValidSize() =>
        _mask is { isstarted: true } mask ? mask.SumEachMaskedPosition((pos, _) => CanPaintAt(pos) ? 1 : 0) : 0;

    public override bool CanPaint() =>
        _mask is { isstarted: true } mask && mask.CheckEveryMaskedPosition((pos, _) => CanPaintAt(pos)) != MaskingMarkers.CheckResult.None;

    public override bool CanPay() => Player?.CanSpend(GetTotalMaskedCost()) == true;

    public override void PayAndPaint()
    {
        if (_mask is not { isstarted: true } mask)
            return;
        // A message still showing from before (a start hint or an earlier refusal) gives way to the question.
        HideConfirmBox();
        ShowBoxConfirmCancel(GetTotalMaskedCost(), mask.end.Add(0.5f, 0f), CancelPayAndPaint, ConfirmPayAndPaint);
        _isConfirmShowing = true;
    }

    public virtual void ConfirmPayAndPaint()
    {
        if (_mask is not { isstarted: true } mask)
            return;
        PlayPaintSound(true);
        var total = GetTotalMaskedCost();
        if (total != 0)
            PayForMask(total, mask.MaskCenter);
        mask.ForEachMaskedPosition(pos =>
        {
            if (CanPaintAt(pos))
                PaintTileAt(pos);
        });
        mask.Reset();
        _isConfirmShowing = false;
    }

    public virtual void CancelPayAndPaint()
    {
        _mask?.Reset();
        _isConfirmShowing = false;
    }

    /// <summary>
    /// A refusal drops the strip, so the next press starts afresh; one with an explanation shows it, and the strip
    /// goes on the next frame so the message stays.
    /// </summary>
    protected override void OnFailedPaint(bool dragging)
    {
        var text = GetFailedPaintExplanation();
        if (string.IsNullOrEmpty(text))
        {
            CancelPayAndPaint();
            return;
        }
        ShowBoxWithMessage(text, CancelPayAndPaint, null, snapdown: true, finger: false);
        // A refusal sounds the same in every strip tool; the tool's own end sound is for leaving it.
        Game.serv?.audio?.PlayUISFX(UIEffectType.CantBuildHere);
        var mask = _mask;
        var serial = mask?.serial ?? 0;
        TimerUtil.RunNextFrame(() =>
        {
            // A strip begun since then is the player's next try, not the refused one.
            if (_mask == mask && mask?.serial == serial)
                CancelPayAndPaint();
        });
    }

    protected override void OnFinish(bool successful) => PlayPaintSound(false);

    /// <summary>The strip of one gesture: its cells from the press to the finger's column, one marker each.</summary>
    public sealed class MaskingMarkers
    {
        public enum CheckResult
        {
            All = 0,
            Some = 1,
            None = 2,
        }

        public bool isstarted;
        public bool isbuilt;

        /// <summary>Counts the strips begun, so that work deferred for one strip can tell it from the next.</summary>
        public int serial;
        public GridPos start;
        public GridPos end;
        public readonly AbstractMaskingInputMode input;
        public readonly EntityTemplate? template;
        public readonly List<Entity> shown = new(32);
        public readonly List<Entity> hidden = new(32);

        public MaskingMarkers(AbstractMaskingInputMode input, EntityTemplate? template)
        {
            this.input = input;
            this.template = template;
        }

        public GridPosF MaskCenter => new((start.x + end.x) / 2f, start.y);

        public int cellcount => (Math.Abs(end.x - start.x) + 1) * (Math.Abs(end.y - start.y) + 1);

        public void DoStart(GridPos p)
        {
            end = start = p;
            isstarted = true;
            serial++;
            Rebuild();
            isbuilt = true;
        }

        public void DoUpdate(GridPos p)
        {
            if (!isstarted)
                return;
            end = p;
            Rebuild();
        }

        public void Rebuild()
        {
            if (!isstarted)
                return;
            var n = cellcount;
            while (shown.Count > n)
            {
                var marker = shown[^1];
                shown.RemoveAt(shown.Count - 1);
                marker.go?.SetActive(false);
                hidden.Add(marker);
            }
            while (shown.Count < n)
            {
                if (hidden.Count > 0)
                {
                    var marker = hidden[^1];
                    hidden.RemoveAt(hidden.Count - 1);
                    marker.go?.SetActive(true);
                    shown.Add(marker);
                }
                else if (template != null && input.CreateCursorEntity(template) is { } created)
                {
                    shown.Add(created);
                }
                else
                {
                    break;
                }
            }
            // The strip's cost is the same for every marker, so whether it can be paid is asked once, not per cell.
            var canPay = input.CanPay();
            CheckEveryMaskedPosition((pos, marker) => UpdateMarker(pos, marker, canPay));
        }

        /// <summary>Moves the marker to the cell and tints it by whether the tool can act there.</summary>
        public bool UpdateMarker(GridPos pos, Entity? marker) => UpdateMarker(pos, marker, input.CanPay());

        private bool UpdateMarker(GridPos pos, Entity? marker, bool canPay)
        {
            var enabled = canPay & input.CanPaintAt(pos);
            if (marker?.components?.sprite is { } sprite)
            {
                sprite.MoveAnimation(Grid.GridPosToWorldPos(pos));
                sprite.SetColor(input.GetMarkerColor(enabled), false);
                sprite.SetAnimation(input.GetMarkerAnimation(enabled), false, null);
            }
            return enabled;
        }

        /// <summary>The cells from the lowest row up, each row left to right, with the marker of each.</summary>
        public CheckResult CheckEveryMaskedPosition(Func<GridPos, Entity?, bool> check)
        {
            if (shown.Count == 0)
                return CheckResult.None;
            int yes = 0, no = 0, k = 0;
            var (x0, x1, y0, y1) = Bounds();
            for (var y = y0; y <= y1; y++)
            {
                for (var x = x0; x <= x1; x++)
                {
                    if (check(new GridPos(x, y), k < shown.Count ? shown[k] : null))
                        yes++;
                    else
                        no++;
                    k++;
                }
            }
            return no == 0 ? CheckResult.All : yes == 0 ? CheckResult.None : CheckResult.Some;
        }

        public int SumEachMaskedPosition(Func<GridPos, Entity?, int> value)
        {
            if (shown.Count == 0)
                return 0;
            var sum = 0;
            CheckEveryMaskedPosition((pos, marker) =>
            {
                sum += value(pos, marker);
                return true;
            });
            return sum;
        }

        public void ForEachMaskedPosition(Action<GridPos> action)
        {
            if (!isstarted)
                return;
            var (x0, x1, y0, y1) = Bounds();
            for (var y = y0; y <= y1; y++)
                for (var x = x0; x <= x1; x++)
                    action(new GridPos(x, y));
        }

        private (int x0, int x1, int y0, int y1) Bounds() =>
            (Math.Min(start.x, end.x), Math.Max(start.x, end.x), Math.Min(start.y, end.y), Math.Max(start.y, end.y));

        public void Reset()
        {
            start = end = new GridPos(0, 0);
            isstarted = false;
            foreach (var marker in shown)
                DestroyMarker(marker);
            foreach (var marker in hidden)
                DestroyMarker(marker);
            shown.Clear();
            hidden.Clear();
        }

        private static void DestroyMarker(Entity marker)
        {
            if (!marker.destroyed)
                Game.ctx?.entityman?.DestroyEntity(marker, shutdown: false);
        }
    }
}
