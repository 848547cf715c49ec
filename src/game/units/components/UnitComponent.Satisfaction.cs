namespace Game.Session.Sim;

public partial class UnitComponent
{
    public const int SAT_REASON_COUNT = (int)SatisfactionReason.TOTAL;

    /// <summary>How far above the move-out threshold a tenant already counts as in danger of leaving.</summary>
    public const float MOVE_OUT_DANGER_MARGIN = 0.05f;

    public const string UPSET_HINT = "hints.unit.upset";

    /// <summary>Now, or at the unit's next simulation second.</summary>
    public void UpdateSatisfaction(bool immediate)
    {
        if (immediate)
            UpdateSatisfactionNow();
        else
            _needToRefreshSatisfaction = true;
    }

    /// <summary>Recomputes the goal and its reasons; the current value only follows in the hourly step.</summary>
    public void UpdateSatisfactionNow()
    {
        if (data is not { } unit || config is not { } unitConfig || entity is not { } owner)
            return;
        ClearSatReasons(unit);
        var baseValue = unitConfig.satisfaction.Evaluate(owner, _satCallback);
        var failed = ComputeFailedRequirements(owner);
        var penalty = ComputeServiceRequestPenalty();
        var goal = Cheats?.forcehappy == true ? 1 : baseValue + failed + penalty;
        unit.satvalue.SetGoal(goal);
        RefreshUpsetNotif();
    }

    private void RefreshUpsetNotif()
    {
        if (entity?.components?.notif is not { } notif)
            return;
        var upset = IsInDangerOfMovingOut();
        var showing = notif.IsAdded(NotifType.UnitUpset);
        if (!showing && upset)
        {
            notif.Add(NotifType.UnitUpset);
            OneTimeHintUtil.ShowHint(UPSET_HINT, entity);
        }
        else if (showing && !upset)
        {
            notif.Remove(NotifType.UnitUpset);
        }
    }

    /// <summary>Exactly the reason slots, all zero; a longer list keeps its tail.</summary>
    public static void ClearSatReasons(UnitData unit)
    {
        var reasons = unit.satreasons;
        if (reasons.Count < SAT_REASON_COUNT)
        {
            reasons.Clear();
            for (var i = 0; i < SAT_REASON_COUNT; i++)
                reasons.Add(0);
            return;
        }
        for (var i = 0; i < SAT_REASON_COUNT; i++)
            reasons[i] = 0;
    }

    /// <summary>The later modifier of a reason overwrites the earlier one's share.</summary>
    public void OnSatisfactionChange(ISmartValueModifier mod, float change)
    {
        if (change == 0 || mod is not ISatisfactionModifier reasoned || data is not { } unit)
            return;
        var slot = (int)reasoned.GetReason();
        if (slot >= 0 && slot < unit.satreasons.Count)
            unit.satreasons[slot] = change;
    }

    /// <summary>
    /// The offsets of the placement rules the unit fails now, once for each role a rule plays; a loss is also
    /// recorded as the placement reason.
    /// </summary>
    public float ComputeFailedRequirements(Entity caller)
    {
        var sum = 0f;
        foreach (var req in caller.config?.placement?.reqs ?? [])
        {
            if (req is IGameStateRequirement state && !state.IsSatisfied(caller))
                sum += state.SatisfactionOffsetOnFailure();
            if (req is IPlacementWithSathitRequirement kept && !kept.IsPlacementStillValid(caller))
                sum += kept.SatisfactionOffsetOnFailure();
        }
        if (sum < 0 && data is { } unit && unit.satreasons.Count > (int)SatisfactionReason.ReasonPlacementReq)
            unit.satreasons[(int)SatisfactionReason.ReasonPlacementReq] = sum;
        return sum;
    }

    /// <summary>The penalties of the requests that are past their timeout.</summary>
    public float ComputeServiceRequestPenalty()
    {
        var sum = 0f;
        var now = Now;
        foreach (var request in data?.servicereqs ?? [])
        {
            if (now > request.timeout)
                sum += request.failurepenalty;
        }
        return sum;
    }

    public float GetMoveOutThreshold() =>
        config?.moveout.threshold is { } threshold && entity is { } owner ? threshold.Evaluate(owner) : 0;

    public bool IsInDangerOfMovingOut() =>
        data is { } unit && unit.satvalue.current - GetMoveOutThreshold() + MOVE_OUT_DANGER_MARGIN < 0;

    /// <summary>The explanations of the placement rules the unit no longer meets.</summary>
    public void GetFailedRequirementsStrings(Entity caller, List<string> results, string prefix)
    {
        foreach (var req in caller.config?.placement?.reqs ?? [])
        {
            if (req is IGameStateRequirement state && !state.IsSatisfied(caller) && state.Explain() is { } why
                && !string.IsNullOrEmpty(why.text))
                results.Add(prefix + why.text);
        }
    }

    /// <summary>One step towards the goal, then the daily move-out draw is armed or disarmed.</summary>
    private void StepSatisfaction()
    {
        if (data is not { } unit)
            return;
        unit.satvalue.Update();
        if (Clock is not { } clock)
            return;
        if (IsInDangerOfMovingOut())
        {
            if (moveOutAlarm.isNull)
                moveOutAlarm = clock.ScheduleDailyAlarm(moveOutHour, MoveOut);
        }
        else if (!moveOutAlarm.isNull)
        {
            clock.UnscheduleDailyAlarm(ref moveOutAlarm);
        }
    }

    /// <summary>The daily draw of a tenant in danger: it may leave, never during a tutorial.</summary>
    public void MoveOut()
    {
        if (Game.serv?.tutorial?.IsAnyRunning == true || Cheats?.ignoremodifiers == true || entity is not { } owner)
            return;
        var probability = config?.moveout.dailyprob is { } daily ? daily.Evaluate(owner) : 0;
        var draw = owner.data?.ident?.rng?.GenerateFloat() ?? 1;
        if (probability > draw)
            Game.ctx?.sim?.moveins?.MoveOutAndReplaceWithTrash(owner, MoveOutType.LeftUnhappy);
    }
}
