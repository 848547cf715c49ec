namespace Game.Session.Entities;

/// <summary>Visitors a unit draws: who, when and how many an hour.</summary>
public class VisitorRequestConfig
{
    /// <summary>The visitor's template.</summary>
    public string? template;

    public float probability;
    public DailyInterval time;

    /// <summary>When present, it gives the hourly count in place of the plain number.</summary>
    public GameStateModifierConfig? hourlycountmod;

    public int hourlycount;

    /// <summary>The modifier's value rounds to the nearest count, halves to the even one.</summary>
    public int GetHourlyCount() =>
        hourlycountmod == null ? hourlycount : (int)MathF.Round(hourlycountmod.Evaluate(), MidpointRounding.ToEven);
}
