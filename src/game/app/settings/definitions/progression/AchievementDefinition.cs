namespace Game.Services.Settings;

/// <summary>One achievement: its ids in the game and on each store, and the rule that grants it.</summary>
public sealed class AchievementDefinition
{
    /// <summary>Which figure of its type the rule reads.</summary>
    public enum Sub
    {
        None = 0,
        DailyRevs = 1,
        DailyProfit = 2,
        DailyCash = 3,
        DailyPop = 4,
        DailyPrestige = 5,
        DailyVisitors = 6,
        DailyOfficePop = 7,
        DailyApartmentPop = 8,
        DailyUtilPower = 9,
        DailyUtilPhone = 10,
        DailyUtilCable = 11,
        DailyUtilWater = 12,
        DailyUtilGas = 13,
        DailyTrashOverflow = 14,
        DailyServiceSuccess = 15,
        DailyUnitsOld = 16,
        DailyUnitsHappy = 17,
        DailyUnitsVeryHappy = 18,
        DailyMoveoutAge = 19,
        DailyProfitableStores = 20,
        DailyProfitableRestaurants = 21,
        BoardStatsFloors = 22,
        BoardStatsTiles = 23,
        BuzzCampaign = 24,
        BuzzTotalCampaigns = 25,
        ConsultantUpgradeAny = 26,
        ConsultantUpgrade = 27,
        LoanRepaid = 28,
        RenovateAny = 29,
        RenovateAll = 30,
        ModDownload = 31,
        ModUse = 32,
        DailyHotelRevenues = 33,
        DailyUtilHVAC = 34,
        HotelReviews = 35,
    }

    public string id = "";
    public string? storea;
    public string? storeb;
    public AchievementType type;
    public Sub sub;
    public string? subid;

    /// <summary>The threshold the figure must reach.</summary>
    public int value;

    public List<string>? templates;
    public TagList? tags;
}
