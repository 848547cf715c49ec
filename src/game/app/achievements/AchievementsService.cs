using Quarnel.Services;

namespace Game.Services;

/// <summary>Tests and grants achievements.</summary>
public sealed class AchievementsService : IService
{
    // TODO(unbuilt): the service itself.
    public void Initialize() { }

    public void Release() { }

    // TODO(unbuilt): grants what the menu is the place for (all tutorials done); until then nothing.
    public void OnMainMenuShowing() { }

    // TODO(unbuilt): grants the height and floor-area achievements after the building statistics were counted.
    public void OnAfterFloorStatsChange() { }

    // TODO(unbuilt): grants the daily achievements whose figures the day's money run reached.
    public void OnAfterDailyMoneyUpdate() { }

    // TODO(unbuilt): called after the tower scores were refreshed for an entity the player made.
    public void OnAfterMoveInScoresUpdate(int eid) { }

    // TODO(unbuilt): grants the loan-repaid achievements.
    public void OnAfterSomeLoanRepaid() { }

    // TODO(unbuilt): grants the consultant-upgrade achievements, for any upgrade or for this one.
    public void OnAfterConsulantUpgrade(string? id) { }

    // TODO(unbuilt): grants the campaign achievements.
    public void OnAfterGoldenAgeStarted(string? optid, string? categoryId, bool completedCategory, int allCategoriesTotal) { }

    // TODO(unbuilt): grants the daily service achievements from yesterday's completed support tasks.
    public void OnAfterDailyServiceUpdate() { }

    // TODO(unbuilt): grants the renovation achievements, those for renovating everything when the flag is set.
    public void OnAfterRenovateStarted(bool all) { }

    // TODO(unbuilt): grants the wallpaper achievement.
    public void OnAfterWallpaperStarted() { }

    // TODO(unbuilt): grants the achievement for reading every kind of the Advisor's reports.
    public void OnAfterAdvisorSeenAll() { }

    // TODO(unbuilt): grants the hotel check-in achievement for a guest who reached its room.
    public void OnAfterCheckin(Entity room) { }

    // TODO(unbuilt): grants the hotel checkout achievement.
    public void OnAfterCheckout() { }

    // TODO(unbuilt): grants the hotel event achievements of the space's kind.
    public void OnAfterEventStarted(Entity space) { }

    // TODO(unbuilt): grants the contract achievements of the quest that was completed.
    public void OnAfterContractCompleted(string? questid) { }

    // TODO(unbuilt): grants the gold-medal achievements that the count reaches.
    public void OnAfterGoldMedalAchieved(int count) { }
}
