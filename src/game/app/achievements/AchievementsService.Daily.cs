/*
 * Tests the achievements of type Daily in two passes, one after the day's money run and one after
 * the support tasks change day. Each hook hands GrantPassing a test, which is run on the
 * definitions of that type not yet granted, and those that pass are granted at once. Both hooks
 * walk the same list, so each must answer false for a sub that belongs to the other. They keep no
 * state of their own; the grants and the disabled flags are shared with the rest of the class.
 */
namespace Game.Services;

public sealed partial class AchievementsService
{
    /// <summary>
    /// After the day's money run: the daily figures. "Yesterday" is the ledger of the day just closed. The figures
    /// every run needs are read once; the rest only when a definition asks for them.
    /// </summary>
    public void OnAfterDailyMoneyUpdate()
    {
        // GrantPassing checks the disabled flags again; testing them here as well spares the reads
        // below when nothing could be granted.
        if (IsDisabled || Game.ctx is not { sim: { } sim } ctx)
            return;
        var yesterday = sim.player.history.yesterday;
        var revs = (int)yesterday.SumRevs();
        // Expenses are added, not subtracted, so this relies on the ledger holding them as
        // negative amounts: 500 in and -200 out give 300.
        var profit = revs + (int)yesterday.SumExps();
        var cash = (int)sim.player.cash;
        var tracker = ctx.board?.peeppos;
        // Without a board or tracker the count is 0, which still meets a threshold of 0 or less.
        var locals = tracker?.GetCountLocals() ?? 0;
        var prestige = sim.prestige.GetPrestigeCurrent();
        var units = sim.biz.GetDailyUnitStats();
        var utilities = sim.infra.stats;

        // The switch runs once per ungranted definition, so a query inside an arm costs nothing
        // once its achievement is granted. The trash arm looks at the definition's templates and
        // ignores its value.
        GrantPassing(AchievementType.Daily, definition => definition.sub switch
        {
            AchievementDefinition.Sub.DailyRevs => revs >= definition.value,
            AchievementDefinition.Sub.DailyProfit => profit >= definition.value,
            AchievementDefinition.Sub.DailyCash => cash >= definition.value,
            AchievementDefinition.Sub.DailyPop => locals >= definition.value,
            AchievementDefinition.Sub.DailyPrestige => prestige >= definition.value,
            AchievementDefinition.Sub.DailyVisitors => sim.spawners.CountSpawnedVisitors(yesterday: true) >= definition.value,
            AchievementDefinition.Sub.DailyOfficePop => (tracker?.GetCountByType(PeepType.OfficeWorker) ?? 0) >= definition.value,
            AchievementDefinition.Sub.DailyApartmentPop => (tracker?.GetCountByType(PeepType.Resident) ?? 0) >= definition.value,
            AchievementDefinition.Sub.DailyUtilPower => utilities.GetClaimed(RangeType.UtilPower) >= definition.value,
            AchievementDefinition.Sub.DailyUtilPhone => utilities.GetClaimed(RangeType.UtilPhone) >= definition.value,
            AchievementDefinition.Sub.DailyUtilCable => utilities.GetClaimed(RangeType.UtilCable) >= definition.value,
            AchievementDefinition.Sub.DailyUtilWater => utilities.GetClaimed(RangeType.UtilWater) >= definition.value,
            AchievementDefinition.Sub.DailyUtilGas => utilities.GetClaimed(RangeType.UtilGas) >= definition.value,
            AchievementDefinition.Sub.DailyUtilHVAC => utilities.GetClaimed(RangeType.UtilHVAC) >= definition.value,
            AchievementDefinition.Sub.DailyTrashOverflow => CollectorComponent.DoesFullRoomExist(definition.templates),
            AchievementDefinition.Sub.DailyUnitsOld => units.oldestUnitAge >= definition.value,
            AchievementDefinition.Sub.DailyUnitsHappy => units.countHappy >= definition.value,
            AchievementDefinition.Sub.DailyUnitsVeryHappy => units.countVeryHappy >= definition.value,
            AchievementDefinition.Sub.DailyMoveoutAge => sim.moveins.stats.GetDaysSinceLastMoveOut() >= definition.value,
            AchievementDefinition.Sub.DailyProfitableStores => sim.biz.GetProfitableServiceCount(ScoringType.Retail) >= definition.value,
            AchievementDefinition.Sub.DailyProfitableRestaurants =>
                sim.biz.GetProfitableServiceCount(ScoringType.Restaurant) >= definition.value,
            AchievementDefinition.Sub.DailyHotelRevenues => (int)yesterday.SumByReason(Reason.HotelRevenues) >= definition.value,
            // The service figure has its own hook, after the support tasks turn to a new day.
            _ => false,
        });
    }

    /// <summary>After the support tasks turn to a new day: yesterday's completed services, building work aside.</summary>
    public void OnAfterDailyServiceUpdate()
    {
        // The disabled flags need no test here, since GrantPassing returns before calling the test
        // when one is set.
        if (Game.ctx?.sim?.support is not { } support)
            return;
        // The sub is compared first, so services are counted only for a matching definition.
        // Without it, 10 services would also grant a DailyPop definition with a value of 10.
        GrantPassing(AchievementType.Daily, definition =>
            definition.sub == AchievementDefinition.Sub.DailyServiceSuccess
            && support.GetServiceCountExceptBuilding() >= definition.value);
    }
}
