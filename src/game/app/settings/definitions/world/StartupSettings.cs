namespace Game.Services.Settings;

/// <summary>The conditions a game starts in: money, the city's economy and the difficulty.</summary>
public class StartupSettings
{
    /// <summary>How hard the game is; the numbers are percentages, not positions.</summary>
    public enum Difficulty
    {
        Easy = 200,
        Standard = 100,
        Harder = 75,
        Hard = 50,
    }

    public string? locname;
    public string? locdesc;
    public int startingMoney;
    public float startingEconomy;
    public bool defaultChoice;
    public Difficulty difficulty = Difficulty.Standard;
}
