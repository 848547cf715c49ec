namespace Game.Services.Settings;

/// <summary>A hotel goal and the prestige it grants; the goal's id is the definition's.</summary>
public class HotelGoalDef
{
    public BaseGoal? goal;
    public int prestige;

    /// <summary>The text key of the ticker message when the goal is reached.</summary>
    public string? ticker;
}
