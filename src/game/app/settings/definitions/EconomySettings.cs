namespace Game.Services.Settings;

/// <summary>The rules of money: loans, favours, move-ins, services, consultants and ratings ("economy").</summary>
public class EconomySettings
{
    // TODO(unbuilt): the section's fields and lookups.
}
