/*
 * Takes departing units off the board and keeps a record of each departure.
 * MoveOutAndReplaceWithTrash writes the record, destroys the unit, then puts the ids of the new
 * rubble into that record; OnRubbleRemoval takes them out again and prunes. The records sit in the
 * saved statistics, and an unhappy departure also adds a ticker whose clicks walk through them.
 */
namespace Game.Session.Sim;

/// <summary>Move-outs: every departing unit is recorded, removed and, unless plainly deleted, leaves rubble.</summary>
public sealed partial class MoveInsManager
{
    public const string MOVEOUT_RUBBLE_TEMPLATE = "trash-moveout";
    public const string RUBBLE_TICKER_ICON = "ticker.icon.bulldozer";

    private const float RUBBLE_TICKER_SECONDS = 60;
    private const float PAN_SECONDS = 1;

    private static readonly UIEffectType[] MAJOR_SOUNDS =
        [UIEffectType.DestroyDeleteMajor1, UIEffectType.DestroyDeleteMajor2, UIEffectType.DestroyDeleteMajor3];

    private static readonly UIEffectType[] MINOR_SOUNDS =
        [UIEffectType.DestroyDeleteMinor1, UIEffectType.DestroyDeleteMinor2, UIEffectType.DestroyDeleteMinor3];

    /// <summary>The one way a unit leaves: prestige penalty, record, sound, removal and, but for a plain deletion, rubble.</summary>
    public void MoveOutAndReplaceWithTrash(Entity entity, MoveOutType type)
    {
        if (entity.config is not { } template || Game.ctx?.board is not { } board)
            return;
        var pos = entity.components?.placement?.GetGridPosition() ?? default;
        VfxUtil.MaybeSpawnBuildFx(template, pos);
        entity.components?.prestige?.ApplyMoveOutPenalty(wasEvicted: type == MoveOutType.Evicted);
        // Must come before DestroyEntity, since the name, satisfaction and reasons are read from
        // the living unit. The template and position are held in locals because the rubble is laid
        // after it is gone.
        var record = RecordMoveOut(entity, type, pos);
        PlayMoveOutSound(entity, type);
        board.DestroyEntity(entity, playerInitiated: true, "move-out");
        // A plain deletion is still recorded, but with no rubble ids, so FindByRubbleId can't
        // return its record.
        if (type != MoveOutType.DeletedNoTrash)
            LeaveRubble(template, pos, record);
    }

    private void PlayMoveOutSound(Entity entity, MoveOutType type)
    {
        var sound = UIEffectType.MoveOut;
        if (type != MoveOutType.LeftUnhappy)
        {
            var template = entity.config!;
            var major = template.residence != null || template.office != null || template.service != null;
            var choices = major ? MAJOR_SOUNDS : MINOR_SOUNDS;
            // Draws from the unit's own generator; a unit without one gets the first sound.
            sound = entity.data?.ident?.rng is { } rng ? rng.PickElement(choices) : choices[0];
        }
        Game.serv?.audio?.PlayUISFX(sound);
    }

    private MoveOutUnitRecord RecordMoveOut(Entity entity, MoveOutType type, GridPos pos)
    {
        var now = Now;
        // Only unhappy departures restart the count behind GetDaysSinceLastMoveOut; evictions and
        // deletions leave it alone.
        if (type == MoveOutType.LeftUnhappy)
            _state.stats.lastMoveOutTime = now;
        var record = new MoveOutUnitRecord { time = now, type = type, template = entity.config?.template, pos = pos };
        if (entity.data?.unit is { } unit)
        {
            record.name = unit.instance?.name ?? entity.config?.unit?.GetLocalizedNameOrCategory();
            record.satvalue = unit.satvalue.current;
            FeedbackUtil.PopulateSatisfactionReasons(entity, warnOnMoveOut: false, record.reasons);
        }
        _state.stats.records.Add(record);
        // One ticker serves all records, so a second unhappy departure adds none while the first
        // is still listed.
        if (type == MoveOutType.LeftUnhappy && FindRubbleTicker() == null)
        {
            Game.ctx?.hud?.tickers.Add(new TickerEntryIconText(RUBBLE_TICKER_ICON, Loc.Get("ui.unitinfo.rubble.ticker"),
                RUBBLE_TICKER_SECONDS, PanToMoveOutLocations));
        }
        return record;
    }

    private static void LeaveRubble(EntityTemplate template, GridPos pos, MoveOutUnitRecord record)
    {
        if (Game.ctx is not { board: { } board } ctx || template.placement is not { } placement)
            return;
        // One pile per footprint cell inside the grid: a 2x1 unit leaves up to two piles, both ids
        // in the same record.
        placement.ForEachFootprintPosition(board.grid, pos, cell =>
        {
            // Leaves only this cell without rubble; the other cells still get theirs.
            if (board.CreateEntity(MOVEOUT_RUBBLE_TEMPLATE, cell, enabled: true) is not { } rubble)
                return;
            ctx.events?.Send(GameEventType.TrashAdded, rubble.id, cell);
            record.rubbleIds.Add(rubble.id);
        }, insideGridOnly: true);
    }

    private static TickerEntryIconText? FindRubbleTicker()
    {
        foreach (var entry in Game.ctx?.hud?.tickers.entries ?? [])
        {
            if (entry is TickerEntryIconText { icon: RUBBLE_TICKER_ICON } ticker)
                return ticker;
        }
        return null;
    }

    /// <summary>A rubble pile was cleared; relocation rubble belongs to no record.</summary>
    public void OnRubbleRemoval(Entity rubble)
    {
        if (_state.stats.FindByRubbleId(rubble.id) is not { } record)
            return;
        record.rubbleIds.Remove(rubble.id);
        PruneRecords();
    }

    /// <summary>Drops the records that are done with, last to first, each replaced by the last record.</summary>
    private void PruneRecords()
    {
        var records = _state.stats.records;
        var now = Now;
        var removed = false;
        // Going backwards makes the swap work: the record moved into slot i has already been
        // checked. With A, B, C and only B done, C moves to slot 1, the last slot is dropped, and
        // A is checked next. The order of records is not kept.
        for (var i = records.Count - 1; i >= 0; i--)
        {
            if (!records[i].IsReadyForExpiration(now))
                continue;
            records[i] = records[^1];
            records.RemoveAt(records.Count - 1);
            removed = true;
        }
        if (removed && records.Count == 0 && FindRubbleTicker() is { } ticker)
            Game.ctx?.hud?.tickers.Remove(ticker);
    }

    /// <summary>Each click of the rubble ticker visits the next record's place, wrapping round.</summary>
    public void PanToMoveOutLocations()
    {
        var records = _state.stats.records;
        if (records.Count == 0)
        {
            // The next click then starts at record 0.
            _lastMoveOutIndex = -1;
            return;
        }
        // With three records the clicks visit 0, 1, 2, 0. The remainder also pulls the index back
        // into range after pruning: from 4 with two records left, 5 % 2 gives 1.
        _lastMoveOutIndex = (_lastMoveOutIndex + 1) % records.Count;
        var world = Grid.GridPosToWorldPos(records[_lastMoveOutIndex].pos);
        Game.serv?.camera?.SetPosition(world.x, world.y, animate: true, PAN_SECONDS);
    }
}
