namespace Game.Services.Settings;

/// <summary>The rules of money: loans, favours, move-ins, services, consultants and ratings ("economy").</summary>
public class EconomySettings
{
    // TODO(unbuilt): the section's other fields and lookups.

    /// <summary>The hour of day at which a new game's clock starts.</summary>
    public float startingHour;
}
