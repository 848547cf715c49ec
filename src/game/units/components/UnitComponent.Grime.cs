namespace Game.Session.Sim;

public partial class UnitComponent
{
    /// <summary>Clamped to [0, 1]; the tint shows from the renovation threshold up.</summary>
    public void SetGrime(float grime)
    {
        if (data is not { } unit)
            return;
        unit.grime = MathUtil.Clamp(grime, 0, 1);
        entity?.components?.sprite?.SetGrimeAlphaFromGrime(unit.grime, UnitConfig.GRIME_REPAIR_THRESHOLD);
    }

    /// <summary>
    /// Age and the busiest cell's traffic wear the unit; a broom closet on its floor slows the wear but never
    /// cleans, since the day's wear is clamped at 0 before it is added.
    /// </summary>
    private void DoDailyGrimeUpdate()
    {
        if (!IsRunning || config is not { grimeenabled: true } unit || data is not { } saved)
            return;
        var pos = entity!.components?.placement?.GetGridPosition() ?? default;
        var traffic = MathF.Max(FindMaxTraffic(pos), 0);
        var closet = 0f;
        if (Game.ctx?.sim?.biz?.docks?.IsConsumerPresent(DockConfig.Type.Custodian, pos.y) == true)
            closet = Game.serv?.globals?.settings?.economy.broomClosetGrimeDelta?.Evaluate() ?? 0;
        var wear = MathUtil.Clamp(closet + unit.dailyagewear + unit.dailytrafficwear * traffic, 0, 1);
        SetGrime(saved.grime + wear);
    }

    private float FindMaxTraffic(GridPos pos)
    {
        if (Game.ctx?.board?.heatmaps is not { } heatmaps || entity?.config is not { } template)
            return 0;
        return heatmaps.GetHeatmap(HeatmapType.trafficHeatmap).GetMaxValueUnderEntity(pos, template, 0);
    }
}
