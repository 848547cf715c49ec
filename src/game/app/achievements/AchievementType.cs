namespace Game.Services;

/// <summary>Which part of the game an achievement watches; each kind is tested by its own hook.</summary>
public enum AchievementType
{
    None = 0,
    Daily = 1,
    Ratings = 2,
    BoardStats = 3,
    Buzz = 4,
    Contracts = 5,
    Consultants = 6,
    GoldMedals = 7,
    Loans = 8,
    Renovate = 9,
    Mods = 10,
    CountEachTemplate = 11,
    CountTagged = 12,
    SpecialWallpaper = 13,
    SpecialTutorials = 14,
    SpecialAdvisor = 15,
    HotelCheckin = 16,
    HotelCheckout = 17,
    HotelEvent = 18,
}
